namespace Engine;

/// <summary>What surrounds a camera. Things fade into the horizon's colour, and nothing is drawn beyond the fog's end.</summary>
public sealed class Sky(Color top, Color horizon)
{
    /// <summary>How far from the camera <see cref="Scenery"/> may lie.</summary>
    public const float Reach = 1000;

    public Color Horizon => horizon;

    public float FogStart { get; init; } = 50;

    public float FogEnd { get; init; } = 170;

    /// <summary>Multiplies every fogged colour: bluish for a night.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>Clouds, stars or far hills around the camera, behind all else. Later shapes cover earlier ones.</summary>
    public Mesh? Scenery { get; init; }

    internal Mesh Dome => field ??= BuildDome();

    private Mesh BuildDome()
    {
        const int Sides = 16;
        (float Degrees, float Share)[] rings = [(1, 0), (4, 0.4f), (11, 0.85f), (30, 1), (90, 1)];
        MeshVertex At(int ring, int side) => new(
            Vector3.Transform(Vector3.UnitZ * 8, Turn.Euler(-rings[ring].Degrees, side % Sides * 360f / Sides, 0)),
            default,
            Color.Lerp(horizon, top, rings[ring].Share));

        var dome = new MeshBuilder().Glowing;
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var side = 0; side < Sides; side++)
                dome.Face(At(ring - 1, side), At(ring, side), At(ring, side + 1), At(ring - 1, side + 1));
        }

        return dome.Build();
    }
}
