/*
 * Builds the coins and the gift box that lie on the road as scene objects. The ordinary and the
 * big coin share one face mesh and one looping clip in `Swinging`, which reads the camera's
 * distance to set the coin's size. The ten coins are a picture that faces the camera, so they need
 * no clip. The gift box is put together from panels, a bow and two spinning halos, and all of
 * these take their places from `BoxSize`.
 */
using static Trovix.Scenes.MeshShelf;

namespace Trovix.Scenes;

/// <summary>What is worth driving into. Each is centred on its origin, and stays upright however that is turned.</summary>
public static class Pickups
{
    /// <summary>
    /// Edge of the gift box. The bow sits at half of it above the centre and the halos 0.2 beyond
    /// half of it behind, so they follow a change here; the halo's own radii do not.
    /// </summary>
    private const float BoxSize = 1.9f;

    public static SceneObject Coin() => Swinging(Model("Coin face", mesh => Coin(mesh.Scaled(0.75f), Palette.Yellow)));

    /// <summary>The one that is worth three.</summary>
    public static SceneObject BigCoin() => Swinging(
        Model("Big coin face", mesh => Coin(mesh, Palette.Orange))
            .Holding(Motions.Glare(4, Palette.Yellow.Faded(0.6f)).At(0, 0, 0.9f)));

    public static SceneObject TenCoins() => Group("Ten coins").With(Picture("Textures/UI/tenCoins", 4.4f));

    /// <summary>Its own material takes the picture of what is inside; its two children are a green and a pink halo.</summary>
    public static SceneObject GiftBox() => Model("Gift box", Box, new()).Holding(
        Halo("Green halo", Palette.Green),
        Halo("Pink halo", Palette.Pink),
        Model("Bow", Bow).At(0, BoxSize / 2, 0));

    /// <summary>
    /// A sprite that can't be found throws here, while the object is being built, instead of
    /// leaving an invisible pickup.
    /// </summary>
    internal static MeshView Picture(string path, float width) =>
        MeshView.Picture(World.Current.Resources.Sprite(path) ?? throw new FileNotFoundException(path), width, facesCamera: true);

    /// <summary>Coins in a row swing as a wave, never edge-on. A missed one shrinks before it fills the picture.</summary>
    private static SceneObject Swinging(SceneObject coin) => Group("Coin", coin).Playing(_ => new Clip(1.1f, loop: true)
        .Track(t => coin.Rotation = Turn.Euler(8, float.SinPi(2 * t + coin.Position.Z / 25) * 34, 0))
        .Track(_ => coin.Scale = Math.Clamp(DistanceFromEye(coin) / 5 - 1, 0, 1)));

    /// <summary>
    /// `Swinging` turns this into a size: full from 10 units away, half at 7.5, nothing at 5 or
    /// nearer. With no camera in the world the infinite distance clamps to full size.
    /// </summary>
    private static float DistanceFromEye(SceneObject thing) =>
        World.Current.Find<Camera>() is { } camera ? Vector3.Distance(thing.Position, camera.Position) : float.PositiveInfinity;

    private static void Coin(MeshBuilder mesh, Color gold)
    {
        const int Sides = 12;
        var face = mesh.Glowing;
        face.Disc(1, Color.Rgb(0x9A5600), Sides);
        // Each layer lies a little nearer to the viewer, who is on the -z side, than the one
        // before. In one plane they would fight for the same pixels.
        face.At(0, 0, -0.06f).Disc(0.88f, Color.Rgb(0xFFE680), Sides);
        face.At(0, 0, -0.08f).Disc(0.7f, gold, Sides);
        foreach (var x in (float[])[-0.2f, 0.22f])
            face.At(x, 0, -0.1f).Turned(0, 0, -90).Scaled(0.8f, 0.55f, 1).Chevron(Color.Rgb(0xA86400));
    }

    private static void Box(MeshBuilder mesh)
    {
        // The lid, then the four walls in quarter turns. The underside gets no panel.
        mesh.Turned(90, 0, 0).At(0, 0, -BoxSize / 2).Panel(BoxSize, BoxSize, Color.White);
        for (var side = 0; side < 4; side++)
            mesh.Turned(0, side * 90, 0).At(0, 0, -BoxSize / 2).Panel(BoxSize, BoxSize, Color.White);
    }

    private static void Bow(MeshBuilder mesh)
    {
        // The origin is the top of the box. The lid stands out from the walls by 0.08 on each
        // side, and the ribbons by 0.1, so they show over it. Their tops, at 0.21 and 0.2, differ
        // so as not to coincide where they cross.
        mesh.At(0, -0.08f, 0).Box(BoxSize + 0.16f, 0.26f, BoxSize + 0.16f, Paints.Chalk);
        mesh.At(0, -0.1f, 0).Box(0.4f, 0.31f, BoxSize + 0.2f, Palette.Yellow).Box(BoxSize + 0.2f, 0.3f, 0.4f, Palette.Yellow);
        mesh.At(0, 0.35f, 0).Sphere(0.2f, Palette.Orange, 6);
        mesh.BothSides(side =>
            side.At(0, 0.3f, 0).Turned(0, 0, -62).Lathe(Palette.Yellow, 5, (0.05f, 0), (0.32f, 0.6f), (0.15f, 0.85f)));
    }

    private static SceneObject Halo(string name, Color color) => Model(name, mesh =>
    {
        var (core, rim) = (color.Lightened(0.25f), color.WithAlpha(0));
        mesh.Glowing.Disc(2.1f, core, 12, rim);
        // The last two corners are both the centre, so each ray is a triangle that widens to 0.9
        // at a distance of 2.7, past the disc's 2.1, and fades out there.
        for (var ray = 0; ray < 8; ray++)
            mesh.Glowing.Turned(0, 0, ray * 45).Fade(rim, core, new(-0.45f, 2.7f, 0), new(0.45f, 2.7f, 0), default, default);
    }, new() { Blend = Blend.Normal }).At(0, 0.2f, BoxSize / 2 + 0.2f).Spinning(Vector3.UnitZ, 5);
}
