using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

/// <summary>What the tests of the wheel, the boosts and the gadget share.</summary>
internal static class BoostBuying
{
    public static Driver Holding(this Driver game, int gems, string racing = "")
    {
        game.WithCars(racing: racing).Set("@_totalGems", gems);
        return game;
    }

    public static int GemsLeft(this Driver game) => game.Manager().playerProfile.totalGems;

    /// <summary>Those that are due and those that have dropped.</summary>
    public static int GoldenBoxes(this Driver game) => game.Manager().goldenBoxCount + game.Board().Count(mark => mark == 'b');

    public static int AdvertsCounted(this Driver game)
    {
        game.World.MakeCurrent();
        return QuestProgress.Of(1).Counter;
    }

    public static void TapAndSettle(this Driver game, Target target)
    {
        game.Tap(target);
        game.Wait(0.5);
    }

    /// <summary>Presses an advert button and waits for the reward.</summary>
    public static void SitThrough(this Driver game, string button)
    {
        game.Tap(button);
        Assert.True(game.World.IsHeld);
        game.WaitUntil(() => !game.World.IsHeld);
        game.Wait(0.6);
    }

    /// <summary>Two quick touches in the same place, whatever lies there by the second.</summary>
    public static void TapTwice(this Driver game, string name)
    {
        var point = game.World.Display.ToCanvas(game.Find(name)).Translation;
        game.Tap(point);
        game.Tap(point);
    }

    /// <summary>Ends the night scene at once, and goes on in the day scene.</summary>
    public static void CutBy(this Driver game, InterruptionTests.Cut cut)
    {
        if (cut == InterruptionTests.Cut.BoostEnds)
        {
            var leaving = game.Manager();
            leaving.speedBoasterTime = 0;
            game.WaitUntil(() => game.Manager() != leaving, atMost: 1.1);
            return;
        }

        (cut == InterruptionTests.Cut.Kill ? game.Kill : (Action<double>)game.Restart)(0);
        game.Set("@_speedBoasterTime", 0);
        game.Scene(SceneNames.Day);
    }
}
