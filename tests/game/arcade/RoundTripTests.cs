/*
 * Repeats the journey from the board to the arcade road and back, to show that nothing is lost,
 * left unpaid or kept in memory. Each trip hands back a weak reference to its run, and these are
 * checked after the last one.
 */
using Trovix.Arcade;
using Trovix.Core;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class RoundTripTests
{
    [Fact]
    public void Ten_trips_to_Tarvel_keep_the_board_pay_the_absence_and_leave_nothing_behind()
    {
        using var game = Driver.Start().WithCars(parked: "#12&1", racing: "#3&0").OnTheBoard();
        game.Set(ArcadeKeys.DemonstrationShown, 1);
        var lasting = game.World.Persistent.Tree().Count();
        var runs = new List<WeakReference>();
        for (var trip = 1; trip <= 10; trip++)
        {
            var board = game.Board();
            runs.Add(RaceAndCrash(game));
            game.WaitUntil(() => game.SceneName == SceneNames.Day);
            Assert.Equal(board, game.Board());
            Assert.True(game.Manager().offlineEarning > 0);

            // Read before closing the screen, because closing it pays the offline earnings into
            // the total.
            var earned = game.Earned() + game.Manager().offlineEarning;
            game.Choose(Target.Close);
            game.WaitUntil(() => game.Earned() >= earned, atMost: 2);
        }

        GC.Collect();
        Assert.DoesNotContain(runs, run => run.IsAlive);
        Assert.Equal(lasting, game.World.Persistent.Tree().Count());
    }

    /// <summary>
    /// The strong reference stays inside this method, so no local of the calling test keeps a run
    /// alive at the collection.
    /// </summary>
    private static WeakReference RaceAndCrash(Driver game)
    {
        game.Choose("Race");
        game.SkipAdvert();
        game.WaitUntil(() => game.SceneName == SceneNames.TarvelRun && IsDriving);
        game.Expect("12");
        game.Time.Move(120);
        game.DriveInto('#');
        var run = new WeakReference(Control);
        game.Choose("Quit");
        game.SkipAdvert();
        return run;
    }
}
