/*
 * Checks the prize wheel: what a spin costs, which prize it pays, how it survives interruptions
 * and how free spins are limited. Tests that need a certain prize start from AlwaysWinning, which
 * gives the segments the same reward; the others use the shipped ones. Spins are started with gems
 * or by an advert, and Close then takes away the reward before the wheel itself. Boosts won are
 * held back until the wheel is closed, because a speed boost changes the scene.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Tests.InterruptionTests;

namespace Trovix.Tests;

public sealed class WheelTests
{
    private const int Price = 5;

    private static SpinWheelScreen Wheel => UIManager.Instance.spinWheel;

    [Fact]
    public void The_pointer_stops_on_the_prize_that_is_paid()
    {
        using var game = Driver.Start().Holding(gems: 1000).In(SceneNames.Day);
        var prizes = DataManager.Instance.spinRewards;
        game.TapAndSettle("Open.spinWheel");
        HashSet<int> seen = [];
        // Spins until each segment has come up once. The limit of 100 ends the test if one is
        // never reached.
        for (var spins = 0; seen.Count < prizes.Count; spins++)
        {
            Assert.True(spins < 100, "A segment never comes up.");
            var before = game.GemsLeft();
            // The second touch and the Escape fall into the spin: neither may charge again or end
            // it.
            game.TapTwice("SpinGems");
            game.PressKey(Key.Escape);
            game.WaitUntil(() => !Wheel.spinning, atMost: 2.5);

            var pointer = game.Find("Pointer").Position;
            // The segment nearest to the pointer is found from positions on the screen,
            // independently of the reward the wheel reports.
            var under = Enumerable.Range(0, prizes.Count)
                .MinBy(i => Vector3.Distance(Wheel.spinWheel.Find("Segment" + i)!.Children[0].Position, pointer));
            seen.Add(under);
            Assert.Equal(prizes[under], Wheel.current_reward);
            game.TapAndSettle("Close");
            // A spin costs 5, and a gem prize comes on top: from 100 gems, a prize of 3 leaves 98.
            Assert.Equal(before - Price + (prizes[under] is (rewardType.GEMS, var gems) ? gems : 0), game.GemsLeft());
        }

        // Boosts among the prizes have been won by now but must not run while the wheel is open.
        // Closing it starts both, and the speed boost leads into the night scene.
        Assert.Equal((0, 0), (game.Manager().speedBoasterTime, game.Manager().earnBoasterTime));
        game.Tap("Close");
        game.WaitUntil(() => game.Manager() is { speedBoasterTime: > 0, earnBoasterTime: > 0 });
        Assert.Equal(SceneNames.Night, game.SceneName);
    }

    /// <summary>
    /// The cut falls either into the spin or, with hasStopped, after the wheel has come to rest but
    /// before the prize is collected. Gems and adverts are both tried, since either kind of payment
    /// must lead to the prize.
    /// </summary>
    [Theory]
    [InlineData(rewardType.GEMS, Cut.BoostEnds, false)]
    [InlineData(rewardType.GEMS, Cut.Kill, false)]
    [InlineData(rewardType.GEMS, Cut.Quit, true)]
    [InlineData(rewardType.TIMEWRAP, Cut.Kill, false)]
    [InlineData(rewardType.BOX4X, Cut.Quit, false)]
    [InlineData(rewardType.BOX4X, Cut.BoostEnds, true)]
    [InlineData(rewardType.EARN5X, Cut.Kill, false)]
    [InlineData(rewardType.SPEED2X, Cut.BoostEnds, false)]
    [InlineData(rewardType.SPEED2X, Cut.Quit, true)]
    [InlineData(rewardType.GEMS, Cut.BoostEnds, false, "SpinAdvert")]
    [InlineData(rewardType.BOX4X, Cut.Kill, false, "SpinAdvert")]
    [InlineData(rewardType.TIMEWRAP, Cut.Quit, true, "SpinAdvert")]
    public void A_spin_that_is_cut_off_pays_once(rewardType prize, Cut cut, bool hasStopped, string button = "SpinGems")
    {
        // Large enough for the coins of the racing car to vanish when the time warp is rounded
        // below.
        const int Amount = 100_000;
        var isPaidInGems = button == "SpinGems";
        // Exactly one price is held, so gems left at the end can come only from the prize.
        using var game = AlwaysWinning(new(prize, Amount)).Holding(isPaidInGems ? Price : 0, racing: "#5&0").WithSpeedBoost(60);
        game.In(SceneNames.Night).TapAndSettle("Open.spinWheel");
        if (isPaidInGems)
            game.Tap(button);
        else
            game.SitThrough(button);
        game.Wait(hasStopped ? 4 : 0.1);

        game.CutBy(cut);
        game.Wait(3);
        // Loads the scene once more, so that a prize still waiting in storage would be paid a
        // second time and show up.
        game.Scene(game.SceneName);

        // Turns what the player holds into the number of times each prize was paid. CutBy has set
        // the old speed boost to 0, so time found here comes from the prize.
        var manager = game.Manager();
        (rewardType Kind, double Times)[] paid =
        [
            (rewardType.GEMS, game.GemsLeft() / (double)Amount),
            (rewardType.TIMEWRAP, Math.Round(game.Earned() / Amount / InGameScreenScript.Instance.earniningPerSec)),
            (rewardType.BOX4X, (manager.goldenBoxCount + manager.UnlockedSpots.Count(spot => spot.isTaken) - 1) / 4.0),
            (rewardType.EARN5X, Math.Ceiling(manager.earnBoasterTime / 60.0)),
            (rewardType.SPEED2X, Math.Ceiling(manager.speedBoasterTime / 60.0)),
        ];
        // Entries that are not 0 remain, so a double payment, a wrong prize and a missing one each
        // fail here.
        Assert.Equal([(prize, 1)], paid.Where(entry => entry.Times != 0));
        Assert.Equal("", manager.rewardClaimedIds);
    }

    /// <summary>
    /// With 4 gems for a price of 5 the wheel must not turn. The first Close uncovers the wheel,
    /// the second frees the board.
    /// </summary>
    [Fact]
    public void Too_few_gems_open_the_store_over_the_wheel_and_both_give_the_board_back()
    {
        using var game = Driver.Start().Holding(Price - 1).In(SceneNames.Day);
        game.TapAndSettle("Open.spinWheel");
        game.TapAndSettle("SpinGems");
        Assert.True(UIManager.Instance.diamondStore.IsRunning);
        Assert.Equal((false, Price - 1), (Wheel.spinning, game.GemsLeft()));

        game.TapAndSettle("Close");
        Assert.True(game.CanTouch("SpinGems"));
        game.TapAndSettle("Close");
        Assert.False(game.Manager().isUIOpen);
    }

    [Fact]
    public void No_advert_plays_during_a_spin()
    {
        using var game = Driver.Start().Holding(Price).In(SceneNames.Day);
        game.TapAndSettle("Open.spinWheel");
        // The advert button is touched during the spin and must do nothing. The wait is slightly
        // longer than the 2.5 seconds another test allows for a spin.
        game.Run("tap SpinGems\ntap SpinAdvert\nwait 2.6");
        Assert.False(Wheel.spinning);
    }

    /// <summary>
    /// Three spins of 2 gems each give 6, with one advert counted for each.
    /// </summary>
    [Fact]
    public void Three_free_spins_run_out_and_come_back_when_the_countdown_ends()
    {
        using var game = AlwaysWinning(new(rewardType.GEMS, 2)).Holding(gems: 0).In(SceneNames.Day);
        game.TapAndSettle("Open.spinWheel");
        for (var used = 0; used < 3; used++)
        {
            game.Expect($"WATCH ADS ({used}/3)");
            game.SitThrough("SpinAdvert");
            game.WaitUntil(() => !Wheel.spinning, atMost: 3.75);
            game.TapAndSettle("Close");
        }

        Assert.Equal((6, 3), (game.GemsLeft(), game.AdvertsCounted()));
        // With the free spins used up, the advert button gives way to a gem button of its own.
        Assert.Equal((false, true), (game.CanTouch("SpinAdvert"), game.CanTouch("SpinGemsAlone")));
        game.WaitUntil(() => game.Shows("Next Free Spin 00:59:50"), atMost: 10);

        // Shortens the hour's countdown to two seconds; when it ends, the count starts again at 0
        // of 3.
        game.Manager().freeSpinTimer = 2;
        game.WaitUntil(() => game.CanTouch("SpinAdvert"), atMost: 4);
        game.Expect("WATCH ADS (0/3)");
    }

    /// <summary>
    /// A last check on the day before refills the three spins. One on the same day, in the future
    /// or in unreadable text does not.
    /// </summary>
    [Theory]
    [InlineData("2026-02-28T23:59:59", 3)]
    [InlineData("2026-03-01T00:00:00", 0)]
    [InlineData("2026-03-02T10:00:00", 0)]
    [InlineData("no date", 0)]
    public void Only_a_later_day_refills_the_free_spins(string lastCheck, int spins)
    {
        using var game = Driver.Start().Holding(gems: 0);
        game.Set("@_spinCount", 0);
        // Leaves most of the hour to run, so a refill can come only from the change of day.
        game.Set("@_freeSpinTimer", 3000);
        game.Set("@_Pimbo_SpinWheel_id#", lastCheck);
        game.In(SceneNames.Day).TapAndSettle("Open.spinWheel");

        Assert.Equal((spins, spins > 0), (game.Manager().spinCount, game.CanTouch("SpinAdvert")));
        // The stored text must be a proper date afterwards, even where it was unreadable before.
        Assert.StartsWith("2026-03-0", game.Get("@_Pimbo_SpinWheel_id#"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Starts a first game only to read the shipped balance, then starts another with a copy in
    /// which the given prize fills the same number of segments. The outcome no longer depends on
    /// where the wheel stops. The caller disposes the second game.
    /// </summary>
    private static Driver AlwaysWinning(LuckySpinReward prize)
    {
        Balance shipped;
        using (var game = Driver.Start())
            shipped = game.World.Service<Balance>();
        return Driver.Start(services: [shipped with { spinRewards = [.. shipped.spinRewards.Select(_ => prize)] }]);
    }
}
