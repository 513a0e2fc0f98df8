/*
 * Builds one row for each time warp when it starts, and sells a segment of speed boost for an
 * advert. A press must pass CanSellSpeed before setSpeedReward is handed to the advert as its
 * callback.
 */
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The time warps, and the speed boost for an advert.</summary>
public sealed class BoostScreen() : SpeedOfferScreen(
    new("Boost_Screen", "boastScreen", "boastScreen_disable") { StopAfter = 0.9f }, fullAt: GameManager.LongestSpeedBoost)
{
    private static readonly AdvertOffer Advert = new(AdsType.SPEED_2X, "speed_2x", "BoastScreen");

    public SceneObject ScrollContent = null!;
    public Func<TimeWrapItem> offerRow = null!;
    public Button watchAdButton = null!;

    public void watchAdButtonClickedEvent()
    {
        if (CanSellSpeed())
            Advert.Watch(setSpeedReward);
    }

    public void setSpeedReward()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        Game.AddSpeedSegment();
    }

    protected override void OnStart()
    {
        // Rows are built once; each then follows the earnings through its own listener.
        foreach (var offer in Data.timeWrapReward)
            ScrollContent.Adopt(offerRow()).Init(offer);
    }
}
