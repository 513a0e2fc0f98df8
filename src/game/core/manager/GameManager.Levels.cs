/*
 * Adds experience and turns a full bar into a level, in two steps. Reaching the need raises the
 * level at once and records its rewards as a due. While that due stands, experience still
 * accumulates but no further level is gained. Taking the rewards settles the due and empties the
 * bar.
 */
using Trovix.Services;

namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// Level 1 reads entry 0, so the level must stay between 1 and the table's length.
    /// </summary>
    private int ExperienceNeeded => Data._ExpPoint[Profile.levelId - 1];

    public void updatePlayerExperience(int expPoint)
    {
        Profile.playerExperience = Amounts.Plus(Profile.playerExperience, expPoint);
        Hud.updatePlayerExpInUI(getPlayerExperienceSliderValue());
        if (Profile.playerExperience >= ExperienceNeeded)
            levelUpPlayer();
    }

    public float getPlayerExperienceSliderValue() => (float)Profile.playerExperience / ExperienceNeeded;

    /// <summary>The last level of the tables is a cap, and a level's rewards are taken before the next is reached.</summary>
    public void levelUpPlayer()
    {
        if (Profile.levelId >= Data._ExpPoint.Count || Dues.Has(Due.LevelRewards))
            return;
        // Logged before the increment, so the event names the level just finished, while the due
        // and the screen get the new one.
        Analytics.LogEvent(
            "Level_Complete",
            ("level_Id", Profile.levelId.Digits()),
            ("total_coins", SetCurrencyIntoString(Profile.totalCoinsEarning)));
        Profile.levelId++;
        ShowLevelRewards();
    }

    public void updatePlayerDataAfterLevelUp(LevelRewards reward)
    {
        Dues.SettleAll(Due.LevelRewards);
        // Raised before the redraws below, which read these counts.
        Profile.activeTrackStripe = Math.Min(Profile.activeTrackStripe + reward.trackStripe, Balance.MostLanes);
        Profile.activeParkingSpot = Math.Min(Profile.activeParkingSpot + reward.parkingSpace, Balance.MostSpots);
        setParkingSlot();
        setTrackStripe();
        if (reward.coins > 0)
            ChangeCoins(reward.coins);
        ChangeGems(reward.Gems);
        // Surplus is dropped: 120 points against a need of 100 leave 0, not 20.
        Profile.playerExperience = 0;
        Hud.updatePlayerExpInUI(getPlayerExperienceSliderValue());
        Tutorial.LevelRewardsTaken();
    }

    /// <summary>Shows the new-car screen, which stays owed until the player has closed it.</summary>
    public void AnnounceNewCar(int level)
    {
        Dues.Add(Due.NewCar, level);
        UI.Show(UI.unlockScreen).init(level);
    }

    private void ShowLevelRewards()
    {
        Dues.Add(Due.LevelRewards, Profile.levelId);
        UI.Show(UI.levelUpScreen).init(Data.getLevelRewardsDetail(Profile.levelId));
    }
}
