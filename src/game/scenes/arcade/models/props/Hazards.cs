/*
 * Shapes the obstacles on the road, with their fronts towards -z. A public method names a mesh and
 * shapes it in a callback; MeshShelf keeps the result under that name, so two shapes must not
 * share one. Flashing lights can't be part of a shared mesh, so Blinkers adds them as objects of
 * their own over the lamps that Legs draws. The gravel and the manhole lie flat and go without the
 * blob shadow that the others get.
 */
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>What lies in the way. Even the flat ones have something bright that stands up, to be seen from afar.</summary>
public static class Hazards
{
    public static SceneObject Cone() => Model("Traffic cone", mesh =>
    {
        mesh.Box(1.15f, 0.12f, 1.15f, Color.Rgb(0xF06A10));
        mesh.Lathe(Palette.Orange, 8, (0.48f, 0.1f), (0.08f, 1.5f));
        // The white band must stay just outside the cone. At height 0.62 the cone's radius is
        // about 0.33 and the band's 0.35; at 0.94 they are 0.24 and 0.26.
        mesh.Lathe(Color.White, 8, (0.35f, 0.62f), (0.26f, 0.94f));
    }).Shadowed(1.8f, 1.8f);

    public static SceneObject Barricade() => Model("Barricade", mesh =>
    {
        Legs(mesh, 1.25f, 1.5f, Chalk);
        foreach (var y in (float[])[0.55f, 1.2f])
        {
            // A box stands on its origin but stripes are centred on theirs, hence the drop of half
            // the plank's 0.48.
            mesh.At(0, y - 0.24f, -0.12f).Box(3.2f, 0.48f, 0.1f, Chalk);
            mesh.At(0, y, -0.19f).Glowing.Stripes(3.2f, 0.48f, 7, Palette.Red, Color.White);
        }
    }).Shadowed(3.8f, 1.6f).Holding(Blinkers(1.25f, 1.65f, TailLight));

    public static SceneObject ConstructionBoard() => Model("Construction board", mesh =>
    {
        Legs(mesh, 1.15f, 2.3f, Trim);
        mesh.At(0, 0.6f, -0.14f).Box(3, 1.75f, 0.12f, Rubber);
        // The board's front is at z -0.2, so the picture starts 0.02 before it, and the marks go
        // another 0.02 forward to stay on top.
        var face = mesh.At(0, 0, -0.22f).Glowing;
        face.At(0, 1.7f, 0).Pane(2.84f, 1.14f, Color.Rgb(0xFFE070), Palette.Yellow);
        face.At(0, 0.87f, 0).Stripes(2.84f, 0.4f, 9, Palette.Orange, Color.White);
        face.At(0, 1.92f, -0.02f).Panel(0.2f, 0.55f, Rubber);
        face.At(0, 1.42f, -0.02f).Disc(0.13f, Rubber, 6);
        face.BothSides(side => side.At(0.85f, 1.7f, -0.02f).Turned(0, 0, -90).Scaled(0.85f).Chevron(Rubber));
    }).Shadowed(3.6f, 1.6f).Holding(Blinkers(1.15f, 2.5f, Palette.Orange));

    public static SceneObject Gravel() => Model("Gravel patch", mesh =>
    {
        var dice = new Dice(3);
        mesh.Scaled(1, 1, 1.55f).Lathe(Color.Rgb(0xC99A5E), 9, (1.7f, 0), (1.25f, 0.22f));
        mesh.At(0.1f, 0.1f, 0.8f).Scaled(1.3f, 0.95f, 1.4f).Lump(Color.Rgb(0xE0B87C), dice);
        // A disc of three sides is a triangle, which makes the marker's flag; it is placed from
        // the foot of the pole.
        mesh.At(-0.7f, 0.3f, 0.8f).Box(0.08f, 1.5f, 0.08f, Chalk)
            .At(0, 1.25f, -0.06f).Turned(0, 0, -90).Glowing.Disc(0.5f, Palette.Red, 3);
        for (var stone = 0; stone < 12; stone++)
        {
            mesh.At(dice.Range(-1.3f, 1.3f), 0.25f, dice.Range(-2.3f, 1.2f)).Scaled(dice.Range(0.26f, 0.46f))
                .Lump(stone % 2 == 0 ? Steel : Timber, dice, 4, 2);
        }
    });

    /// <summary>Open, with its cover propped up behind it.</summary>
    public static SceneObject ManHole() => Model("Open manhole", mesh =>
    {
        // Lays what faces -z flat, so a negative z in this frame means height above the road.
        var ground = mesh.Turned(90, 0, 0).Glowing;
        ground.At(0, 0, -0.05f).Ring(1.1f, 1.55f, Palette.Yellow);
        mesh.Cone(1.25f, 0.2f, Steel, 12, topRadius: 1.12f);
        // No hole is cut: a black disc at 0.22 lies just over the collar's top at 0.2.
        ground.At(0, 0, -0.22f).Disc(0.98f, Color.Black, 12, Palette.DeepInk);
        var cover = mesh.At(0, 0.85f, 1.3f).Turned(28, 0, 0);
        cover.Disc(1, Palette.Yellow, 12).At(0, 0, -0.02f).Disc(0.82f, Color.Rgb(0x7C84AC), 12);
        for (var bar = -1; bar <= 1; bar++)
            cover.At(0, bar * 0.36f, -0.04f).Panel(bar == 0 ? 1.3f : 1, 0.14f, Rubber);
    });

    public static SceneObject SnowHeap() => Model("Snow heap", mesh =>
    {
        var dice = new Dice(5);
        mesh.At(0, 0.1f, 0.3f).Scaled(1.5f, 1.1f, 1.5f).Lump(Snow, dice, 7);
        mesh.At(-0.8f, 0, -0.8f).Scaled(0.85f, 0.65f, 1).Lump(Snow, dice);
        mesh.At(0.85f, 0, -0.6f).Scaled(0.8f, 0.55f, 1).Lump(Snow, dice);
        // Shaft, grip and blade share this frame, so the shovel leans as one piece.
        var shovel = mesh.At(0.4f, 0.8f, -0.2f).Turned(0, 0, -18);
        shovel.Box(0.1f, 1.1f, 0.1f, Timber).At(0, 1, 0).Box(0.5f, 0.14f, 0.12f, Palette.Red);
        shovel.At(0, -0.2f, -0.2f).Box(0.6f, 0.55f, 0.08f, Palette.Red);
    }).Shadowed(4, 4.4f);

    public static SceneObject Rocks() => Model("Boulders", mesh =>
    {
        var (dice, stone) = (new Dice(8), Color.Rgb(0xB08D7E));
        // The lump's lowest point is 0.9 of its scale below the centre, here 1.2 - 0.9 * 1.85,
        // about -0.47, so the boulder is sunk into the ground and shows no gap.
        mesh.At(0, 1.2f, 0.3f).Scaled(1.5f, 1.85f, 1.35f).Lump(stone, dice);
        mesh.At(-0.95f, 0.4f, -0.8f).Scaled(0.8f).Lump(stone.Lightened(0.08f), dice, 5);
        mesh.At(1, 0.35f, -0.9f).Scaled(0.66f).Lump(stone.Lightened(-0.08f), dice, 5);
    }).Shadowed(4.2f, 4.2f);

    public static SceneObject Crate() => Model("Crate", mesh =>
    {
        mesh.Box(1.7f, 1.75f, 1.7f, Color.Rgb(0xE0A860));
        for (var side = 0; side < 4; side++)
        {
            var face = mesh.Turned(0, side * 90, 0).At(0, 0.88f, -0.87f);
            face.Turned(0, 0, 45).Panel(2.1f, 0.26f, Timber);
            // A ring of four sides stands on a corner, so 45 degrees squares it up. Its outer
            // corners then lie at 1.25 * 0.71, about 0.88, just past the crate's edge at 0.85, and
            // it covers the ends of the diagonal plank.
            face.At(0, 0, -0.02f).Turned(0, 0, 45).Ring(0.92f, 1.25f, Timber, 4);
        }
    }).Shadowed(2.6f, 2.6f);

    private static void Legs(MeshBuilder mesh, float x, float height, Color color) => mesh.BothSides(side =>
    {
        side.At(x, 0, 0).Box(0.16f, height, 0.16f, color).Taper(new(0.4f, 0.9f), new(0.25f, 0.4f), 0.2f, Rubber);
        side.At(x, height + 0.16f, -0.1f).Glowing.Disc(0.2f, Lamp, 8, Palette.Orange);
    });

    /// <summary>
    /// The two glares show in opposite halves of 0.6 seconds, so they alternate. Pass the x given
    /// to Legs and a y about 0.16 above its height, or the glow leaves the lamps.
    /// </summary>
    private static SceneObject[] Blinkers(float x, float y, Color color) =>
    [
        Motions.Glare(1.7f, color).At(-x, y, -0.4f).Flashing(0.6f),
        Motions.Glare(1.7f, color).At(x, y, -0.4f).Flashing(0.6f, first: false),
    ];
}
