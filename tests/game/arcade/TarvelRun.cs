using Trovix.Arcade;
using Trovix.Core;
using Trovix.Scenes;

namespace Trovix.Tests;

/// <summary>Brings a game onto Tarvel's road, and puts things in the car's way.</summary>
internal static class TarvelRun
{
    public static GameControl Control => GameControl.SharedInstance;

    public static Car_Script Hero => Car_Script.SharedInstance;

    public static bool IsDriving => GameControl.Button_Clicked == Game_States.ActualIngame_State;

    /// <summary>A run that has just left the start line, on a device that has seen the demonstration and the hints.</summary>
    public static Driver Start(int seed = 1, int wallet = 0)
    {
        var game = Driver.Start(seed);
        foreach (var key in (string[])[ArcadeKeys.DemonstrationShown, ArcadeKeys.SwipeHintShown, ArcadeKeys.TiltHintShown])
            game.Set(key, 1);
        game.Set(ArcadeKeys.Wallet, wallet);
        game.Scene(SceneNames.TarvelRun);
        game.WaitUntil(() => IsDriving);
        return game;
    }

    /// <summary>A run at a steady speed in the middle lane of a road on which nothing comes by itself.</summary>
    public static Driver OnEmptyRoad(int speed = 40, int wallet = 0)
    {
        var game = Start(wallet: wallet);
        game.Find("CheckPoint1").Hide();
        game.Find("CheckPoint2").Hide();
        Control.DestroyCarObjects();
        game.Cruise(speed);
        return game;
    }

    public static void Cruise(this Driver game, int speed)
    {
        Car_Script.walkSpeedCount = speed;
        game.WaitUntil(() => Hero.motion.GetSpeed() > speed - 0.1f);
    }

    /// <summary>Puts what a letter of the road maps stands for so far ahead of the car.</summary>
    public static SceneObject Put(char letter, float ahead = 20, int lane = 1)
    {
        var group = Obstacles.ObstacleGroup(new string('\n', lane) + letter);
        World.Current.Spawn(group, new(Lanes.Middle, Lanes.Surface + 1, Hero.Position.Z + ahead + 110));
        return group.Children[0].Children[0];
    }

    public static void PickUp(this Driver game, string face)
    {
        var box = Put('?', ahead: 8, Lanes.Nearest(Hero.Position.X));
        box.Get<PowerUpScript>().Fill(face);
        game.WaitUntil(() => box.IsDestroyed, atMost: 1);
    }

    public static void DriveInto(this Driver game, char letter)
    {
        var z = Put(letter, lane: Lanes.Nearest(Hero.Position.X)).Position.Z;
        game.WaitUntil(() => GameControl.IsOver || Hero.Position.Z > z + 8, atMost: 5);
    }

    public static void DriveUntil(this Driver game, Func<bool> condition, double atMost = 60)
    {
        for (var end = game.Ticks + atMost * Clock.TicksPerSecond; !condition() && game.Ticks < end; game.Tick())
        {
            if (Autopilot.NextKey(game.World) is { } key)
                game.PressKey(key);
        }

        Assert.True(condition());
    }

    /// <summary>Waits for a control to come, and taps it.</summary>
    public static void Choose(this Driver game, string control)
    {
        game.WaitUntil(() => game.CanTouch(control));
        game.Tap(control);
    }

    /// <summary>Closes the plain advert that some buttons bring up.</summary>
    public static void SkipAdvert(this Driver game)
    {
        if (game.World.IsHeld)
            game.Choose(Target.Close);
    }

    public static int ScorePosts(this Driver game) =>
        game.LogLines.Count(line => line.StartsWith("postScore", StringComparison.Ordinal));
}
