/*
 * Checks how merges are counted, how quests and achievements are claimed and when the daily ones
 * start again. Some tests write counters straight into the stored game before the board loads;
 * others raise them by a merge or through AchievementsManager. Claims go through the quest screen,
 * and the results are read from the profile or from storage, which must also hold after a kill or
 * restart.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Id 0 is the daily count of merges, id 2 the achievement for making car 4.
    /// </summary>
    private const string MergeCount = "@_Achievement_collecteditem_id#0";
    private const string CarFourCount = "@_Achievement_collecteditem_id#2";

    /// <summary>
    /// Cars 4, 7 and 11 have achievements of their own; car 5 has none and counts for the daily
    /// quest alone.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(7, 3)]
    [InlineData(11, 4)]
    [InlineData(5, null)]
    public void A_merge_counts_for_the_daily_quest_and_for_its_cars_achievement(int made, int? achievement)
    {
        using var game = Driver.Start();
        game.Set("@_levelId", 30);
        game.Set("@_inactiveCarStatus", PairList.Record(made - 1, 0) + PairList.Record(made - 1, 1));
        game.OnTheBoard().Run("drag Spot0 Spot1\nwait 1");

        // The cast to int? makes an empty result null instead of 0. SingleOrDefault throws if one
        // merge counts for two achievements.
        var counted = Enumerable.Range(2, 12).Where(id => QuestProgress.Of(id).Counter == 1).Cast<int?>();
        Assert.Equal((achievement, "1"), (counted.SingleOrDefault(), game.Get(MergeCount)));
        Assert.Equal(achievement is not null, InGameScreenScript.Instance.achievementTag.IsShown);
    }

    /// <summary>
    /// Goes through the tiers in order, as a claim opens the next one.
    /// </summary>
    [Fact]
    public void Each_tier_pays_its_own_reward_once_and_counting_rests_until_the_claim()
    {
        using var game = Driver.Start().OnTheBoard();
        var entry = DataManager.Instance._achievementsList[2];
        var profile = GameManager.Instance.playerProfile;
        game.Tap("Open.achievementScreen");
        for (var tier = 0; tier < entry.pointsRequired.Length; tier++)
        {
            // Counts one more than the last tier needs, yet the stored counter must stop at what
            // the current tier asks for. Nothing is carried over to the next tier.
            for (var i = 0; i < entry.pointsRequired[^1] + 1; i++)
                AchievementsManager.SharedInstance.Count(2);
            Assert.Equal(entry.pointsRequired[tier].Digits(), game.Get(CarFourCount));
            var (gems, coins) = (profile.totalGems, profile.currentCoinsEarning);

            game.Run("wait 1.1\ntap Claim2");
            // Calls the claim handler again after the tap, as a late second press would; the
            // reward must not double.
            game.Find("achievementScreen").Get<AchievementScreen>().GetAchievementsInfo(2).claimButtonClickedEvent();
            game.Run("wait 1\ntap Close\nwait 1");

            // A tier pays either gems or coins, so the other place of the pair has to stay 0.
            var paid = entry.isRewardGems[tier] ? (entry.rewardPoint[tier], 0f) : (0, entry.rewardPoint[tier]);
            Assert.Equal(paid, (profile.totalGems - gems, profile.currentCoinsEarning - coins));
            Assert.Equal(0, AchievementsManager.SharedInstance.ClaimableAchievement);
        }

        // After the last tier the achievement must have left the list for good, also after a
        // restart.
        game.Run("restart 0\nscene mainGame\ntap Open.achievementScreen\nwait 1");
        Assert.DoesNotContain(game.Look().Texts, text => text.StartsWith(entry.description[0] + " ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The kill follows the tap at once, so storage must already hold both the gems and the step to
    /// tier 1.
    /// </summary>
    [Fact]
    public void A_claim_cut_by_a_kill_is_still_paid()
    {
        using var game = Driver.Start();
        game.Set(CarFourCount, 1);
        game.OnTheBoard().Run("tap Open.achievementScreen\nwait 1\ntap Claim2\nkill 0\nscene mainGame");

        Assert.Equal(DataManager.Instance._achievementsList[2].rewardPoint[0].Digits(), game.Get("@_totalGems"));
        Assert.Equal("1", game.Get("@_Achievement_id#2"));
    }

    [Fact]
    public void Daily_quests_come_back_once_per_new_day()
    {
        using var game = Driver.Start();
        game.Set(MergeCount, 1000);
        game.Set("@_Achievement_collecteditem_id#1", 1000);
        game.OnTheBoard();
        Assert.Equal(2, AchievementsManager.SharedInstance.ClaimableAchievement);
        // The first Close takes away the reward only; Claim1 can then be tapped without opening
        // the list again.
        game.Run("tap Open.achievementScreen\nwait 1\ntap Claim0\nwait 1\ntap Close\nwait 1");
        game.Run("tap Claim1\nwait 1\ntap Close\nwait 1");

        void ReopenAfter(int seconds) =>
            game.Run($"restart {seconds.Digits()}\nscene mainGame\ntap Open.achievementScreen\nwait 1");
        // An hour later it is still the same day, so the finished quests stay away.
        ReopenAfter(3600);
        game.Expect("All done for today!");

        // A full day later the count and the completed mark are both back at 0.
        ReopenAfter(86400);
        Assert.Equal(("0", "0"), (game.Get(MergeCount), game.Get("@_Achievement_DailyQuestCompleted#")));

        AchievementsManager.SharedInstance.Count(0);
        // A restart within the new day must keep the merge just counted, so the reset happens once
        // per day and not per start.
        ReopenAfter(60);
        Assert.Equal("1", game.Get(MergeCount));
    }
}
