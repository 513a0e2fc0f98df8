using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The welcome-back card: the absence's coins once, twice for an advert, or three times for gems.</summary>
public sealed class OfflineEarningScreen() : GameScreen(
    new("Offline_Earning_Screen", "offlineEarningScreen", "offline_disable") { StopAfter = 0.9f })
{
    private static readonly AdvertOffer Doubling = new(AdsType.OFFLINE_EARNING, "double_OfflineEarning", "OfflineEarningScreen");

    public Text offlineEarning = null!;

    private int coinMultiplier;

    /// <summary>Also for a further absence while the card is up, which adds to the amount.</summary>
    public void ShowAmount() => offlineEarning.Value = Game.SetCurrencyIntoString(Game.offlineEarning);

    public void adsButtonClickedEvent() => Doubling.Watch(watchAdsCallBack);

    public void watchAdsCallBack()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        Collect(2);
    }

    public void gemButtonClickedEvent()
    {
        if (!IsClosing && Game.TryPayGems(Data.speedBoaster.cost))
            Collect(3);
    }

    /// <summary>Does nothing.</summary>
    public void extraButtonClickedEvent() { }

    protected override void OnOpened()
    {
        coinMultiplier = 1;
        ShowAmount();
    }

    protected override void OnClosing() => Game.ClaimAbsence(coinMultiplier);

    protected override void OnClosed()
    {
        Game.ShowRewardPopUp();
        if (Game.isTutorialOn)
            Game.setTutorial_Screen();
    }

    /// <summary>When the scene ends under the card, the next one pays what was claimed, or else asks again.</summary>
    protected override void OnGone()
    {
        if (!Scenes.IsLeaving)
            Game.SetCoinAnimation(coinMultiplier);
    }

    private void Collect(int multiplier)
    {
        coinMultiplier = multiplier;
        closeButtonClickedEvent();
    }
}
