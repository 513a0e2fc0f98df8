/*
 * Fills its labels from the profile and the data tables at every showing. While the page is up, a
 * coin event keeps the total earnings current. The name and the equipment can each be rewritten
 * alone through a public method, without a full refill.
 */
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The player's name, level, earnings and equipped cards.</summary>
public sealed class PlayerStatsScreen() : CareerPage("Player_Stats_Screen")
{
    public Text levelId = null!;
    public Text playerExperience = null!;
    public Text playerName = null!;
    public Text totalEarning = null!;

    /// <summary>The earning per second, written by the HUD.</summary>
    public Text currentEarning = null!;
    public Image currentDiscountcard = null!;
    public Image currentTrack = null!;
    public Text Text_currentTrack = null!;
    public Text Text_currentDiscount = null!;

    public void setEquipmentForPlayer()
    {
        var (track, coupon) = (Profile.currentTrackId, Profile.currentDiscountCouponId);
        currentTrack.Sprite = ResourceManager.LoadSprite("Tracks/" + track.Digits());
        currentDiscountcard.Sprite = ResourceManager.LoadSprite("DiscountCard/" + coupon.Digits());
        // Track ids count from 1 and 0 means none, so id 1 reads entry 0. The rate is added to a
        // base of 100: an increase of 25 reads 125%.
        Text_currentTrack.Value =
            track > 0 ? $"Car Earning increase {(Data._trackStripe[track - 1].increaseEarningRate + 100).Digits()}%" : "";
        Text_currentDiscount.Value = coupon > 0 ? $"All Cars {Data._discountCards[coupon - 1].discountRate.Digits()}% Off" : "";

        // An empty line shows the hint that it holds.
        Text_currentTrack.Object.Children[0].SetShown(track == 0);
        Text_currentDiscount.Object.Children[0].SetShown(coupon == 0);
    }

    public void SetNameOnPlayerStats(string name) => playerName.Value = name;

    public void onCloseEvent() { }

    /// <summary>Shuts the whole menu at once.</summary>
    public void setToInitialConfig() => UI.Hide(Object.FindAbove<CareerScreen>()!);

    /// <summary>
    /// Events for other currencies are ignored, and so are those that come while the page isn't
    /// running; Fill writes the current total at the next showing.
    /// </summary>
    protected override void OnStart() => Events.Listen<currencyType, float>(GameEvents.UpdateCoins, (currency, _) =>
    {
        if (currency == currencyType.COINS && IsRunning)
            ShowTotalEarning();
    });

    protected override void Fill()
    {
        levelId.Value = Profile.levelId.Digits();
        // Levels count from 1, so level 3 takes its goal from entry 2.
        playerExperience.Value = Profile.playerExperience.Digits() + "/" + Data._ExpPoint[Profile.levelId - 1].Digits();
        SetNameOnPlayerStats(Profile.playerName);
        setEquipmentForPlayer();
        ShowTotalEarning();
    }

    private void ShowTotalEarning() => totalEarning.Value = Game.SetCurrencyIntoString(Profile.totalCoinsEarning);
}
