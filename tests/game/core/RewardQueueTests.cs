/*
 * Checks that claimed rewards, kept as a text of ids such as #3#2, are each applied once, and how
 * far claims can lengthen a boost. The queue has to survive a change of scene and a kill.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class RewardQueueTests
{
    /// <summary>
    /// Id 1 brings the speed boost and with it the night; 7 and x are dropped, and the two ids
    /// after them must still take effect there.
    /// </summary>
    [Fact]
    public void What_follows_a_speed_boost_is_applied_at_night_and_nonsense_is_dropped()
    {
        using var game = WithQueue("#1#7#x#3#2");

        game.WaitUntil(() => game.Manager().isSpeedBoasterOn, atMost: 15);

        var manager = game.Manager();
        Assert.Equal((SceneNames.Night, "", 5), (game.SceneName, manager.rewardClaimedIds, manager.earnMultipier));
        Assert.Equal(4, manager.UnlockedSpots.Count(spot => spot.isTaken));
    }

    [Fact]
    public void A_reward_claimed_while_the_queue_runs_is_applied_once_also_after_a_kill()
    {
        using var game = WithQueue("#3#2");
        game.Manager().ClaimReward(rewardType.EARN5X);
        game.Wait(1.1);

        game.Kill();
        game.Scene(SceneNames.Day);
        game.Wait(8);

        // Two claims of 60 s give 120 s, less the seconds waited. A claim lost or applied twice
        // would miss this range by far.
        Assert.InRange(game.Manager().earnBoasterTime, 105, 115);
        Assert.Equal(4, game.Manager().UnlockedSpots.Count(spot => spot.isTaken));
    }

    /// <summary>Only a whole segment too many is cut back.</summary>
    [Theory]
    [InlineData(65, 719, 125, 779)]
    [InlineData(70, 720, 120, 720)]
    public void A_claim_lengthens_a_running_boost_up_to_its_cap(int speedLeft, int earnLeft, int speedAfter, int earnAfter)
    {
        using var game = Driver.Start().WithCars().WithSpeedBoost(10).WithEarnBoost(10).In(SceneNames.Night);
        var manager = game.Manager();
        (manager.speedBoasterTime, manager.earnBoasterTime) = (speedLeft, earnLeft);

        // Each claim adds 60 s. Speed is capped at 120: 125 may stay, but 130 is a whole 10 s over
        // and is cut. Earnings are capped at 720: 779 stays, 780 is cut.
        manager.setSpeedBoaster();
        manager.setEarnBoaster();

        Assert.Equal((speedAfter, earnAfter), (manager.speedBoasterTime, manager.earnBoasterTime));
    }

    private static Driver WithQueue(string queue)
    {
        var game = Driver.Start().WithCars();
        // The queue must be stored before the scene opens, so that the game finds it there.
        game.Set("@_rewardClaimedIds", queue);
        return game.In(SceneNames.Day);
    }
}
