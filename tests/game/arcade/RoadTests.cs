/*
 * Drives the endless road and checks that it can be survived, looks unbroken and changes its
 * landscape. DriveUntil steers with the autopilot and evaluates its condition before each tick, so
 * the checks placed inside a condition run throughout the drive. Control and Hero read shared
 * static instances, which is why every test first starts a game of its own.
 */
using Trovix.Arcade;
using static Trovix.Tests.TarvelRun;

namespace Trovix.Tests;

public sealed class RoadTests
{
    [Theory]
    [InlineData(40)]
    [InlineData(70)]
    public void Every_group_and_train_pattern_can_be_passed_unhurt(int speed)
    {
        using var game = OnEmptyRoad(speed);
        // The sign of the height later tells the two kinds apart: 1.1 places a group 170 ahead,
        // -2.2 a train pattern 100 ahead.
        var templates = Control.Group.Select(build => (build, Height: 1.1f))
            .Concat(Control.trainPattern.Select(build => (build, -2.2f)));
        foreach (var (number, (build, height)) in templates.Index())
        {
            var z = Hero.Position.Z + (height > 0 ? 170 : 100);
            var placed = build.Spawn(new(4, height, z))!;
            placed.Find(Names.GiftBox)?.Destroy();
            game.DriveUntil(() =>
            {
                (Car_Script.walkSpeedCount, ThirdPersonController.walkSpeed) = (speed, speed);
                return placed.IsDestroyed || GameControl.IsOver;
            });
            // The number is in the tuple only so that a failure names the template.
            Assert.Equal((number, 200, false), (number, Control.width1, GameControl.IsOver));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_autopilot_reaches_mile_30_on_a_whole_road_whose_tunnels_keep_coming(int seed)
    {
        using var game = Start(seed);
        var (sections, wasInSection) = (0, false);
        var seen = game.World.Scenes.Root.Children.ToHashSet();
        game.DriveUntil(
            () =>
            {
                // Counts rising edges: false, true, true, false, true makes two sections, not
                // three.
                sections += Control.rotateCamera && !wasInSection ? 1 : 0;
                wasInSection = Control.rotateCamera;
                AssertNothingIsSeenToComeOrGo(game, seen);
                Assert.False(GameControl.IsOver);
                return GameControl.Miles == 30;
            },
            atMost: 400);
        Assert.InRange(sections, 3, 7);
        Assert.InRange(game.World.Scenes.Root.Children.Count(found => found.Tag is Tags.Group or Tags.TrainPattern), 1, 4);
    }

    [Fact]
    public void After_a_trip_to_space_the_road_leads_through_snow_until_a_restart()
    {
        using var game = Start();
        TunnelSpaceCollider.spaceCount = 1;
        game.DriveUntil(() => Control.road1.snow.IsShown || Control.road1.HasTunnel);
        Assert.Equal((true, Control.snowBgAudio), (Control.snowfall.IsShown, Control.music.Playing));

        game.PressKey(Key.Escape);
        game.Choose("Restart");
        game.WaitUntil(() => IsDriving);
        Assert.Equal((true, false), (Control.road1.city.IsShown, Control.snowfall.IsShown));
        Assert.Same(Control.sunnySkyBox, Control.view.Sky);
    }

    private static void AssertNothingIsSeenToComeOrGo(Driver game, HashSet<SceneObject> seen)
    {
        var fog = Control.view.Position.Z + Scenes.Skies.Reach;
        var nearEnd = MathF.Min(Control.road1.Position.Z, Control.road2.Position.Z) - 150;
        // Two pieces of 300 reach 600 beyond the near end, which has to lie past the fog or the
        // road's end would show.
        Assert.True(nearEnd + 600 > fog);
        Assert.False(Control.view.ToCanvas(new(4, Lanes.Surface, nearEnd)) is { Y: > 0 and < 800 });
        foreach (var placed in game.World.Scenes.Root.Children.Where(found => found.Tag is Tags.Group or Tags.TrainPattern))
        {
            // Add returns true only once per object, so its props are measured against the fog in
            // the tick it first appears.
            if (seen.Add(placed))
                Assert.All(placed.Children[0].Children, prop => Assert.True(prop.Position.Z > fog));
        }
    }
}
