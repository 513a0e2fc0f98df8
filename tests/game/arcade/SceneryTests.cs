/*
 * Checks the places along the road without running a game: how many triangles each one draws, and
 * which sky the camera takes on as it moves past them. Both tests share the stage and camera that
 * the constructor prepares, and SkyAt moves that camera and lets the stage run before reading the
 * sky.
 */
using Trovix.Scenes;

namespace Trovix.Tests;

public sealed class SceneryTests
{
    private readonly Stage _stage = new();
    private readonly Camera _camera;

    public SceneryTests() => _camera = _stage.World.Spawn(new Camera(Skies.Sunny).With(new Weather()).Turned(20, 0, 0));

    /// <summary>A software renderer pays for every triangle, and the cars and coins need the rest of its ten thousand.</summary>
    [Fact]
    public void No_place_shows_more_than_its_share_of_triangles()
    {
        Func<SceneObject>[] places =
        [
            () => CityScenery.Build(1).Holding(Roads.Asphalt()),
            () => SnowScenery.Build(1).Holding(Roads.Asphalt()),
            () => DesertScenery.Build(1).Holding(Roads.Asphalt()),
            Tunnels.Brick,
            Tunnels.Tube,
            NeonTunnel.Build,
        ];
        var frame = new DrawList();
        foreach (var place in places.Select(build => _stage.World.Spawn(build())))
        {
            SkyAt(-80);
            _stage.World.Draw(frame);
            // Three entries make a triangle. The lower bound catches a place that draws next to
            // nothing, which an upper bound alone would let through.
            Assert.InRange(frame.Space.Draws.ToArray().Sum(draw => draw.Count) / 3, 1000, 7500);
            // Removed so that the next place is counted alone.
            place.Destroy();
        }
    }

    [Fact]
    public void It_stays_dark_between_two_tunnels_and_the_next_sky_comes_before_the_way_out()
    {
        _stage.World.Spawn(DesertScenery.Build(1).Holding(Tunnels.Tube().As(out var unused)));
        // The tunnel stays in the scene but is not drawn, so it must not darken the desert at 130.
        unused.Get<MeshView>().Enabled = false;
        _stage.World.Spawn(Tunnels.Brick().At(0, 0, 300));
        _stage.World.Spawn(Tunnels.Brick().At(0, 0, 600));
        _stage.World.Spawn(SnowScenery.Build(1).At(0, 0, 900));
        // With 150 to either side of its centre, the first tunnel ends at 450 and the second at
        // 750. So 440 is just before the joint, and 730 is still inside while the night is already
        // there.
        Sky?[] seen = [SkyAt(130), SkyAt(160), SkyAt(440), SkyAt(730)];
        Assert.Equal([Skies.Desert, Skies.BrickTunnel, Skies.BrickTunnel, Skies.Night], seen);
    }

    private Sky? SkyAt(float z)
    {
        _camera.Position = new(0, 6, z);
        _stage.Tick(30);
        return _camera.LocalSky;
    }
}
