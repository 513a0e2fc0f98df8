namespace Trovix.Scenes;

/// <summary>The sky and the fog of every place on the road.</summary>
public static class Skies
{
    /// <summary>Where the fog closes: well short of the end of the next piece of road.</summary>
    public const float Reach = 175;

    public static Sky Sunny => Make(nameof(Sunny), 0x3E9CFF, 0xCDEBFF, Horizons.City);

    public static Sky Night => Make(nameof(Night), 0x0B1040, 0x4658A8, Horizons.Mountains);

    public static Sky Desert => Make(nameof(Desert), 0xF2709A, 0xFFDDA0, Horizons.Sunset);

    public static Sky Space => Make(nameof(Space), 0x090824, 0x120C3A, Horizons.Stars);

    public static Sky BrickTunnel => Make(nameof(BrickTunnel), 0x2A1420, 0x2A1420);

    public static Sky TubeTunnel => Make(nameof(TubeTunnel), 0x082436, 0x082436);

    private static Sky Make(string name, uint top, uint horizon, Action<MeshBuilder, Color>? scenery = null) =>
        MeshShelf.Once("Skies/" + name, () => new Sky(Color.Rgb(top), Color.Rgb(horizon))
        {
            FogStart = 70,
            FogEnd = Reach,
            Scenery = scenery is null ? null : Mesh.Build(mesh => scenery(mesh.Glowing, Color.Rgb(horizon))),
        });
}
