using Trovix.Arcade;
using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>The neon tunnel, its triggers and what flies in it.</summary>
public static class SpaceRig
{
    /// <summary>Where on its piece the car brakes: clear of the first tube, with room for the farthest asteroid.</summary>
    private const float WayIn = -90;
    private const float WayOut = 140;

    public static SceneObject Tunnel()
    {
        var tunnel = NeonTunnel.Build();
        foreach (var backdrop in (string[])["Road_01", "Road_02", "Planets"])
            tunnel.Find(backdrop)!.Add(new neonMovementScript());
        return tunnel.Named("zNeon_Tunnel1").Hidden()
            .Holding(RoadRig.Gate("Hover limit", -RoadPiece.Length / 2 - 50).With(new HoverLimit()));
    }

    public static BoxCollider Trigger(int pieceNumber) =>
        new BoxCollider(new(24, 40, WayOut - WayIn)) { IsTrigger = true, Enabled = false }
            .Named("zspaceTunnelCollider" + pieceNumber.Digits()).At(0, 3, (WayIn + WayOut) / 2).With(new TunnelSpaceCollider());

    /// <summary>It comes from within sight, so it grows out of nothing. Its box is smaller than it looks.</summary>
    public static SceneObject Obstacle(int kind)
    {
        var rock = kind < 3 ? SpaceRocks.Asteroid(kind) : SpaceRocks.BlueCube();
        var looks = Group("Looks", rock).Playing(all => new Clip(0.16f).Scale(all, Curve.Snappy((0, 0.1f), (1, 1))));
        var body = Group("Rock", looks).With(new BoxCollider(new(2, 1.8f, 1.2f)) { IsTrigger = true }, new AsteroidScript());
        return Group("Asteroid", body).Tagged(Arcade.Tags.Asteroid).With(new ObstaclecScript());
    }
}
