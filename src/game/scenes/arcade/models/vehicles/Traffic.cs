/*
 * Builds the other vehicles, each as one mesh facing +z with its origin on the road. The four cars
 * start from Coachwork's Body and Cabin and then add what gives them their outline. The van is put
 * together from Loft, End and Wheels directly, because its box and cab differ in height. Trim is
 * placed by hand against those shapes, so a change to a length or a cabin height has to be carried
 * through to it.
 */
using static Trovix.Scenes.Coachwork;
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;
using static Trovix.Scenes.Shapes;

namespace Trovix.Scenes;

/// <summary>The other cars. Each colour has an outline of its own, so they are told apart without it too.</summary>
public static class Traffic
{
    /// <summary>A hatchback with a white roof.</summary>
    public static SceneObject Green() => Model("Green car", mesh =>
    {
        Body(mesh, Palette.Green, 4.4f);
        Cabin(mesh.At(0, 1.08f, 0), Palette.Green, 0.66f, (-2.05f, 1.05f), (-1.7f, 0.35f));
        // The cabin's top is at 1.08 + 0.66 + 0.07 = 1.81. This slab runs from 1.75 to 1.85 and is
        // wider than the roof, so it covers it.
        mesh.At(0, 1.75f, -0.72f).Taper(new(1.72f, 2.3f), new(1.5f, 2.05f), 0.1f, Chalk);
    }).Shadowed(3.3f, 5.4f);

    /// <summary>A saloon with a lip on its boot.</summary>
    public static SceneObject Red() => Model("Red car", mesh =>
    {
        Body(mesh, Palette.Red, 4.4f);
        Cabin(mesh.At(0, 1.08f, 0), Palette.Red, 0.62f, (-1.5f, 1.1f), (-0.9f, 0.4f));
        mesh.At(0, 1.08f, -2.02f).Taper(new(1.9f, 0.3f), new(2.1f, 0.2f), 0.16f, Palette.Red.Lightened(-0.15f), lean: -0.1f);
        // Lies 0.01 above the cabin's top, which is at 1.77.
        mesh.At(0, 1.78f, -0.25f).Floor(0.9f, 0.6f, GlassFoot);
    }).Shadowed(3.3f, 5.4f);

    /// <summary>A pick-up with a load.</summary>
    public static SceneObject Orange() => Model("Orange car", mesh =>
    {
        Body(mesh, Palette.Orange, 4.4f);
        // The cabin's foot ends at -0.4, which leaves the deck behind it free for the bed and its
        // load.
        Cabin(mesh.At(0, 1.08f, 0), Palette.Orange, 0.68f, (-0.4f, 1.25f), (-0.3f, 0.65f));
        mesh.At(0, 1.13f, -1.2f).Floor(1.8f, 1.4f, Trim);
        mesh.At(0, 1.05f, -2.02f).Box(2.1f, 0.22f, 0.14f, Palette.Orange);
        mesh.BothSides(side => side.At(0.98f, 1.05f, -1.2f).Box(0.14f, 0.22f, 1.6f, Palette.Orange));
        mesh.At(-0.4f, 1.1f, -1.25f).Turned(0, 12, 0).Box(0.7f, 0.42f, 0.8f, Color.Rgb(0xE0B070));
        mesh.At(0.48f, 1.1f, -1.4f).Cylinder(0.3f, 0.5f, Palette.Cyan, 7);
    }).Shadowed(3.3f, 5.4f);

    /// <summary>Too tall to jump, and it looks it.</summary>
    public static SceneObject Van() => Model("Van", mesh =>
    {
        // The box and the cab meet at z = 1.1, so both lofts have to keep that end in common.
        mesh.Loft(Chalk, Section(-2.8f, 2.7f, 0.4f, 3, 0.2f), Section(1.1f, 2.7f, 0.4f, 3, 0.2f));
        mesh.Loft(Palette.Violet, Section(1.1f, 2.5f, 0.34f, 1.3f, 0.1f), Section(2.8f, 2.4f, 0.34f, 1.2f, 0.14f));
        // Foot and roof both begin at 1.1, which makes the back of the cabin upright and flush
        // with the box.
        Cabin(mesh.At(0, 1.25f, 0).Scaled(1.12f, 1, 1), Palette.Violet, 0.95f, (1.1f, 2.6f), (1.1f, 2.1f));
        // Slightly wider than the box, 2.76 against 2.7, so the band stands out 0.03 on either
        // side.
        mesh.At(0, 1.12f, -0.85f).Box(2.76f, 0.5f, 3.8f, Palette.Violet);
        mesh.At(0, 1.3f, -2.82f).Stripes(2.6f, 0.5f, 7, Palette.Violet, Palette.Yellow);
        mesh.At(0, 1.9f, -2.84f).Panel(0.07f, 1.9f, Trim);
        mesh.BothSides(side =>
        {
            side.At(0.6f, 2.25f, -2.82f).Glass(0.85f, 0.75f);
            side.At(0.95f, 2.8f, -2.82f).Glowing.Panel(0.3f, 0.12f, Palette.Orange);
            side.At(1.37f, 2.25f, -0.9f).Turned(0, -90, 0).Disc(0.5f, Palette.Yellow, 8);
        });
        // Body would have added these ends. Their widths repeat those of the outer sections, 2.7
        // at the tail and 2.4 at the nose.
        End(mesh.At(0, 0, -2.8f), 2.7f, TailLight);
        End(mesh.At(0, 0, 2.8f).Turned(0, 180, 0), 2.4f, Lamp);
        Wheels(mesh, 2.3f, 3.6f, 0.52f);
    }).Shadowed(3.7f, 6.8f);

    /// <summary>
    /// The two glares are objects held by the car and not part of its mesh, so they can flash while
    /// the rest stays lit. They hang just above the lamps on the roof, and the blue one differs in
    /// its timing by first: false.
    /// </summary>
    public static SceneObject Police() => Model("Police car", mesh =>
    {
        Body(mesh, Color.Rgb(0x2B3470), 4.6f);
        Cabin(mesh.At(0, 1.08f, 0), Chalk, 0.6f, (-1.4f, 1.1f), (-0.85f, 0.45f));
        mesh.At(0, 0.4f, -0.05f).Box(2.4f, 0.58f, 1.7f, Chalk);
        // The cabin's top is at 1.75, so the bar is sunk into it by 0.01, and the lamps at 1.8 are
        // sunk as much into the bar.
        mesh.At(0, 1.74f, -0.2f).Box(1.5f, 0.07f, 0.42f, Trim);
        mesh.At(-0.4f, 1.8f, -0.2f).Glowing.Taper(new(0.62f, 0.36f), new(0.52f, 0.26f), 0.2f, TailLight);
        mesh.At(0.4f, 1.8f, -0.2f).Glowing.Taper(new(0.62f, 0.36f), new(0.52f, 0.26f), 0.2f, Palette.Blue);
        mesh.At(0, 1.13f, 1.4f).Turned(94, 0, 0).Disc(0.32f, Palette.Yellow, 5);
        mesh.BothSides(side =>
        {
            side.At(1.22f, 0.7f, 0).Turned(0, -90, 0).Disc(0.24f, Palette.Yellow, 5);
            // The nose is at 2.3, half of 4.6, so these uprights stand 0.2 ahead of it.
            side.At(0.4f, 0.3f, 2.5f).Box(0.12f, 0.75f, 0.12f, Steel);
        });
    }).Shadowed(3.3f, 5.6f).Holding(
        Motions.Glare(3.2f, TailLight).At(-0.45f, 2.05f, -0.2f).Flashing(0.5f),
        Motions.Glare(3.2f, Palette.Blue).At(0.45f, 2.05f, -0.2f).Flashing(0.5f, first: false));
}
