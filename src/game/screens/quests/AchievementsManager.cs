using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Counts towards achievements and daily quests, and knows which can be claimed.</summary>
public sealed class AchievementsManager : PopupQueue
{
    private const string CountKey = "AchievementManager_ClaimableAchievement";
    private const int AdvertQuest = 1;

    public static AchievementsManager SharedInstance => World.Single<AchievementsManager>();

    /// <summary>How many tiers wait to be claimed.</summary>
    public int ClaimableAchievement
    {
        get => Store.GetInt(CountKey);
        set => Store.SetInt(CountKey, Math.Max(0, value));
    }

    /// <summary>The goal was reached; counting rests until the next tier or the next day.</summary>
    public bool IsAchievementUnlock(int achievementId) => Store.GetInt(FlagKey(achievementId)) == 1;

    public void UnlockAchievement(int achievementId)
    {
        Store.SetInt(FlagKey(achievementId), 1);
        Recount();
    }

    public void LockAchievement(int achievementId) => Store.SetInt(FlagKey(achievementId), 0);

    /// <summary>Counts one watched advert.</summary>
    public void UnlockedWatchAdsDailyQuest() => Count(AdvertQuest);

    public void Count(int achievementId)
    {
        var progress = QuestProgress.Of(achievementId);
        if (!progress.IsDone && !progress.IsClaimable)
            checkForUnlockedAchievement(achievementId, ++progress.Counter);
    }

    public void checkForUnlockedAchievement(int achievementId, int collectedItem)
    {
        if (collectedItem >= QuestProgress.Of(achievementId).Goal)
            UnlockAchievement(achievementId);
    }

    /// <summary>Takes the claimable count from the progress itself, so that the badge can't drift, and tells the HUD.</summary>
    public void Recount()
    {
        ClaimableAchievement =
            DataManager.Instance._achievementsList.Count(entry => QuestProgress.Of(entry.acheivementId).IsClaimable);
        Events.Broadcast(GameEvents.OnAchievementUnlocked);
    }

    protected override void OnCreate() => KeepFirstCopy();

    private static string FlagKey(int achievementId) => "Pimbo_Achievement" + achievementId.Digits();
}
