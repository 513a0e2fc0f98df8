namespace Trovix.Scenes;

/// <summary>The sky and the fog of every place on the road.</summary>
public sealed class Skies
{
    /// <summary>Where the fog closes; a little more than half a piece of road, so the next one is always in place.</summary>
    public const float Reach = 190;

    private readonly Sky _sunny = Open(0x3E9CFF, 0xCDEBFF, Horizons.City);
    private readonly Sky _night = Open(0x0B1040, 0x4658A8, Horizons.Mountains);
    private readonly Sky _desert = Open(0xF2709A, 0xFFDDA0, Horizons.Sunset);
    private readonly Sky _space = Open(0x090824, 0x120C3A, Horizons.Stars);
    private readonly Sky _brickTunnel = Closed(0x2A1420);
    private readonly Sky _tubeTunnel = Closed(0x082436);

    public static Sky Sunny => Own._sunny;

    public static Sky Night => Own._night;

    public static Sky Desert => Own._desert;

    public static Sky Space => Own._space;

    public static Sky BrickTunnel => Own._brickTunnel;

    public static Sky TubeTunnel => Own._tubeTunnel;

    private static Skies Own => World.Current.Shared<Skies>();

    private static Sky Open(uint top, uint horizon, Action<MeshBuilder, Color> scenery) => new(Color.Rgb(top), Color.Rgb(horizon))
    {
        FogStart = 70,
        FogEnd = Reach,
        Scenery = Mesh.Build(mesh => scenery(mesh.Glowing, Color.Rgb(horizon))),
    };

    private static Sky Closed(uint dark) => new(Color.Rgb(dark), Color.Rgb(dark)) { FogStart = 50, FogEnd = Reach };
}
