/*
 * Grants the gadget's reward for an advert or gems, then closes. Both ways meet in Grant, which
 * applies current_reward and sets isTaken; OnGone reads the two once the screen is hidden and
 * shows the banner. During the merge_4 tutorial the advert button gives golden boxes at once
 * instead, with no advert and no banner.
 */
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>What the gadget brought, on offer for an advert or gems.</summary>
public sealed class GadgetBonusScreen() : GameScreen(new(ScreenName, "gadgetScreen", "gadgetScreen_disable") { StopAfter = 0.9f })
{
    private const string ScreenName = "Gadget_Bonus_Screen";
    private const int ExtraEarnSeconds = 60;

    private static readonly AdvertOffer Advert = new(AdsType.GADGET, "gadget_reward", ScreenName);

    /// <summary>The pictures: golden boxes, then five-times earnings.</summary>
    public SceneObject[] rewardObject = null!;
    public rewardType current_reward;
    public Text watchAd_text = null!;
    public Text rewardTitle = null!;
    public Text cost_Gems = null!;
    public Button watchAdButton = null!;
    public Button gemButton = null!;

    /// <summary>The reward was granted, and its banner is due when the screen is hidden.</summary>
    private bool isTaken;

    public void setRewards(int rewardIndex)
    {
        // The index picks the one picture to show; an index outside the array hides them all.
        for (var i = 0; i < rewardObject.Length; i++)
            rewardObject[i].SetShown(i == rewardIndex);
    }

    public void setRewardTitle(string title) => rewardTitle.Value = title;

    public void OnWatchAddClickedEvent()
    {
        if (IsClosing)
            return;
        // The same test words the button in OnOpened, so a button that reads FREE plays no advert.
        if (Tutorial.IsIn(tutorial.merge_4))
            GrantFreeBoxes();
        else
            Advert.Watch(watchAdsCallBack);
    }

    public void watchAdsCallBack()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        Grant();
    }

    public void gemButtonClickedEvent()
    {
        // IsClosing is tested first, so a press during the closing clip takes no gems.
        if (!IsClosing && Game.TryPayGems(Data.speedBoaster.cost))
            Grant();
    }

    protected override void OnOpened()
    {
        watchAd_text.Value = Tutorial.IsIn(tutorial.merge_4) ? "FREE" : "WATCH ADS";
        cost_Gems.Value = Data.speedBoaster.cost.Digits();
    }

    protected override void OnGone()
    {
        // Leaving the scene also hides the screen, and no banner is opened then. The reward itself
        // was already given in Grant.
        if (!isTaken || Scenes.IsLeaving)
            return;
        UI.Show(UI.rewardPopUp).Init(current_reward);
        (isTaken, current_reward) = (false, rewardType.NONE);
    }

    private void GrantFreeBoxes()
    {
        Tutorial.Notice(Deed.GadgetBonusTaken);
        Game.createGlodenBoxs();
        closeButtonClickedEvent();
    }

    private void Grant()
    {
        // Set before the closing starts, because OnGone relies on it.
        isTaken = true;
        if (current_reward == rewardType.BOX4X)
        {
            Game.createGlodenBoxs();
        }
        else if (Game.earnBoasterTime != 0)
        {
            // A boost that is already running keeps its multiplier and only gains time: 45 seconds
            // left become 105.
            Game.earnBoasterTime = Amounts.Plus(Game.earnBoasterTime, ExtraEarnSeconds);
        }
        else
        {
            Game.earnMultipier = Data.earnBoaster.earnMultiplier;
            Game.startEarnBoasterTimer((int)Data.earnBoaster.effectInterval);
        }

        closeButtonClickedEvent();
    }
}
