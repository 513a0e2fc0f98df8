/*
 * Repeats a round of play and checks that neither the tree of objects nor Footprint.Of grows. Each
 * test brings a game to its starting point and hands a round to AssertFlat, which measures after a
 * first batch and again after a second of the same size. A round has to end where it began, or the
 * two measurements would not compare.
 */
using Trovix.Core;

namespace Trovix.Tests;

/// <summary>Once a game has warmed up, more of the same leaves it no bigger.</summary>
public sealed class LongPlayTests
{
    [Fact]
    public void Laps_and_visits_to_every_screen_pile_nothing_up()
    {
        using var game = PlayedSave.Start().In(SceneNames.Day);

        AssertFlat(game, rounds: 4, () =>
        {
            foreach (var screen in game.Look().Controls.Where(name => name.StartsWith("Open.", StringComparison.Ordinal)))
                game.Taps(screen).ClearTheBoard();
            game.Wait(20);
        });
    }

    [Fact]
    public void Days_and_nights_leave_nothing_behind()
    {
        using var game = PlayedSave.Start().In(SceneNames.Day);

        AssertFlat(game, rounds: 8, () =>
        {
            game.Taps("Open.speedBoast", "SpeedGems").Wait(3);
            Assert.Equal(SceneNames.Night, game.SceneName);
            // The shop is open when the boost runs out, so the change of scene has to let go of an
            // open screen too.
            game.Taps("Open.shop").Manager().speedBoasterTime = 0;
            game.WaitUntil(() => game.SceneName == SceneNames.Day);
            game.Wait(1);
        });
    }

    [Fact]
    public void The_road_behind_the_car_is_let_go()
    {
        using var game = TarvelRun.Start();

        AssertFlat(game, rounds: 2, () =>
        {
            new Bots(game).Play(minutes: 0.7);
            TarvelRun.Control.EndRun(destination: null);
            game.WaitUntil(() => TarvelRun.IsDriving);
        }, slack: 0.1);
    }

    private static void AssertFlat(Driver game, int rounds, Action round, double slack = 0.03)
    {
        (int Objects, long Held) Play()
        {
            for (var i = 0; i < rounds; i++)
                round();
            return (game.World.Root.Tree().Count(), Footprint.Of(game.World));
        }

        // The tuple is evaluated left to right, so warm comes first. With 8 rounds the counts are
        // read after 8 and 16, and at a slack of 0.03 a warm 1000 may become 1030.
        var (warm, later) = (Play(), Play());

        Assert.InRange(later.Objects, 0, warm.Objects * (1 + slack));
        Assert.InRange(later.Held, 0, warm.Held * (1 + slack));
    }
}
