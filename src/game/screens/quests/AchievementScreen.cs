using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The daily quests and the achievements.</summary>
public sealed class AchievementScreen() : GameScreen(
    new("Achievement_Screen", "achievement", "achievement_disable") { StopAfter = 0.9f })
{
    /// <summary>The daily quests' list, then the achievements'. The first child of each is its done panel.</summary>
    public ScrollView[] ScrollContent = null!;

    /// <summary>Makes the row for an entry.</summary>
    public Func<AchievementDetail, Achievement> rowTemplate = null!;

    private readonly Dictionary<int, Achievement> achievementInfo = [];

    public int achievementCompletedInMainTrack
    {
        get => Store.GetInt("AchievementScreen_MainTrack");
        set => Store.SetInt("AchievementScreen_MainTrack", value);
    }

    public Achievement? FirstClaimable => achievementInfo.Values.FirstOrDefault(row => row.Progress.IsClaimable);

    public Achievement GetAchievementsInfo(int key) => achievementInfo[key];

    public void AddItem(AchievementDetail _item, int scrollIndex)
    {
        var row = achievementInfo[achievementInfo.Count] = ScrollContent[scrollIndex].Content.Object.Adopt(rowTemplate(_item));
        row.Claimed = SetSliderVaues;
        row.Init(_item);
    }

    /// <summary>Brings the rows and the done panels up to date, and renews the daily quests on a new day.</summary>
    public void SetSliderVaues()
    {
        foreach (var row in achievementInfo.Values)
        {
            if (row.Progress.TryRenew(Clock.Now))
                AchievementsManager.SharedInstance.LockAchievement(row.id);
            row.Refresh();
        }

        foreach (var rows in ScrollContent.Select(list => list.Content.Object.Children))
            rows[0].SetShown(!rows.Skip(1).Any(row => row.IsShown));
        Profile.Values.Set("_Achievement_DailyQuestCompleted#", ScrollContent[0].Content.Object.Children[0].IsShown);
    }

    protected override void OnOpened()
    {
        if (achievementInfo.Count == 0)
        {
            Data.getDailyQuestList().ForEach(quest => AddItem(quest, 0));
            Data.getAchievementList().ForEach(achievement => AddItem(achievement, 1));
        }

        SetSliderVaues();
        Every(1, SetSliderVaues, firstAfter: 1);
        if (achievementInfo.Values.FirstOrDefault(row => row.Progress.IsClaimable && !row.isdailyQuest) is { } due)
            ScrollContent[1].ScrollTo(due.Object);
    }

    protected override void OnGone() => Cancel(SetSliderVaues);
}
