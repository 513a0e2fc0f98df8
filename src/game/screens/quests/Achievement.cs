using Trovix.Core;

namespace Trovix.Screens;

/// <summary>One row of the achievements screen.</summary>
public sealed class Achievement : MergeComponent
{
    private static readonly RewardItem[] Rewards = [RewardItem.GEMS, RewardItem.COINS, RewardItem.TROPHIES];

    public Text description = null!;
    public Slider progress = null!;

    /// <summary>Gems, coins, and a reward without points.</summary>
    public SceneObject[] reward_image = null!;

    /// <summary>The glow that goes with the claim button.</summary>
    public SceneObject effect = null!;
    public Text reward_amount = null!;
    public Button claimButtonObj = null!;

    /// <summary>Called after a claim, for the list to follow.</summary>
    public Action? Claimed;

    private AchievementDetail _entry = null!;

    public int id => _entry.acheivementId;

    public QuestProgress Progress { get; private set; } = null!;

    public bool isdailyQuest => _entry.isDailyQuest;

    /// <summary>The current tier, from 0.</summary>
    private int achievementLevel => Progress.Tier;

    private int rewardPoints => _entry.rewardPoint[achievementLevel];

    private int RewardKind => _entry.isRewardGems[achievementLevel] ? 0 : rewardPoints > 0 ? 1 : 2;

    public void Init(AchievementDetail _item)
    {
        (_entry, Progress) = (_item, QuestProgress.Of(_item.acheivementId));
        Refresh();
    }

    /// <summary>Shows the stored progress; a row with nothing left to claim is not shown at all.</summary>
    public void Refresh()
    {
        Object.SetShown(!Progress.IsDone);
        for (var i = 0; i < reward_image.Length; i++)
            reward_image[i].SetShown(i == RewardKind);
        (progress.MaxValue, progress.Value) = (Progress.Goal, Progress.Counter);
        description.Value = $"{_entry.description[achievementLevel]} ({Progress.Counter.Digits()}/{Progress.Goal.Digits()})";
        reward_amount.Value = "x" + rewardPoints.Digits();
        claimButtonObj.Object.SetShown(Progress.IsClaimable);
        effect.SetShown(Progress.IsClaimable);
    }

    public void claimButtonClickedEvent()
    {
        if (!Progress.IsClaimable)
            return;
        Sounds.Play(SOUND_CLIPS.button_1);
        UI.Show(UI.congratsScreen).init(Rewards[RewardKind], rewardPoints);
        Progress.Claim(Clock.Now);
        if (!Progress.IsDone)
            UpgradeAchievement();
        AchievementsManager.SharedInstance.Recount();
        Claimed?.Invoke();
        Tutorial.Notice(Deed.AchievementClaimed);
    }

    /// <summary>Opens the next tier.</summary>
    public void UpgradeAchievement()
    {
        AchievementsManager.SharedInstance.LockAchievement(id);
        Refresh();
    }
}
