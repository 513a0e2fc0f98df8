namespace Trovix.Arcade;

public enum Landscape
{
    City,
    Snow,
    Desert,
}

public enum TunnelType
{
    None,

    /// <summary>A train tunnel that may turn the camera upside down.</summary>
    Tube,
    Brick,
    Neon,
}

/// <summary>One of the two stretches of road that leapfrog each other. It is dressed as a landscape or as a tunnel.</summary>
public sealed class RoadPiece : Component
{
    public const float Length = 300;

    public SceneObject asphalt = null!;
    public SceneObject city = null!;
    public SceneObject snow = null!;
    public SceneObject desert = null!;
    public MeshView tube = null!;
    public MeshView brick = null!;

    /// <summary>The trigger into space, which is on while the neon tunnel stands here.</summary>
    public BoxCollider spaceTunnelBox = null!;

    /// <summary>A train tunnel stands on it.</summary>
    public bool HasTunnel => tube.Enabled || brick.Enabled;

    public void MoveTo(float z) => Position = new(Lanes.Middle, Lanes.Surface, z);

    public void Show(Landscape landscape) => Dress(landscape, TunnelType.None);

    /// <summary>The neon tunnel is no part of a piece, which is left bare for it.</summary>
    public void Show(TunnelType tunnel) => Dress(null, tunnel);

    private void Dress(Landscape? landscape, TunnelType tunnel)
    {
        asphalt.SetShown(landscape is not null);
        city.SetShown(landscape == Landscape.City);
        snow.SetShown(landscape == Landscape.Snow);
        desert.SetShown(landscape == Landscape.Desert);
        (tube.Enabled, brick.Enabled) = (tunnel == TunnelType.Tube, tunnel == TunnelType.Brick);
    }
}
