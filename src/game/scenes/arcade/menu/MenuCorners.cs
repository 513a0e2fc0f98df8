/*
 * Draws the garage and the podium of the menu's square and hangs signs, cones and cups on them.
 * Garage and Podium pass Workshop, Screen and Stand to Model, which has them draw into a
 * MeshBuilder. BothSides repeats a detail on the left and right, so it is written once. Heights in
 * the drawing methods must agree with those at which the props are held.
 */
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>The places that the menu's camera visits. Each faces -z and has its origin at the foot of its front.</summary>
public static class MenuCorners
{
    /// <summary>How high the middle of the screen on the garage's roof is.</summary>
    public const float ScreenCentre = 18.3f;

    private const float ScreenWidth = 13;
    private const float ScreenHeight = 10;

    /// <summary>The settings hang on its door, and the credits roll on its roof.</summary>
    public static SceneObject Garage() => Model("Garage", Workshop).Holding(
        SignBoards.Strip(Palette.Orange, 7, 1.7f, "gear", "SETTINGS", 0.8f).At(0, 8.9f, -1),
        Model("Screen", Screen).At(0, ScreenCentre, 0),
        Hazards.Cone().At(7.4f, 0, -1.6f));

    /// <summary>The achievements lie over its middle, so the cups stand at its ends.</summary>
    public static SceneObject Podium() => Model("Podium", Stand).Holding(
        MenuProps.Cup(Color.Rgb(0xA4B0E0)).At(-8.6f, 2.6f, 0).Scaled(1.7f).Swaying(),
        MenuProps.Cup(Palette.Yellow).At(0, 3.6f, 0).Scaled(2).Swaying(),
        MenuProps.Cup(Color.Rgb(0xC87440)).At(8.6f, 2.6f, 0).Scaled(1.7f).Swaying());

    private static void Workshop(MeshBuilder mesh)
    {
        var wall = Color.Rgb(0x5FC2FF);
        // The block is 10 deep and centred at 5, which puts its front at z 0. Details on the front
        // have a slightly negative z, so the wall does not cover them.
        mesh.At(0, 0, 5).Box(18, 10, 10, wall).At(0, 10, 0).Box(18.8f, 0.6f, 10.8f, Chalk);
        mesh.At(0, 3.9f, -0.04f).Glowing.Panel(13.6f, 7.8f, Palette.Yellow);
        // Ten slats of 0.74 fill 7.4 of the panel's 7.8, leaving a yellow edge of 0.4 at the top,
        // as wide as at the sides.
        for (var slat = 0; slat < 10; slat++)
            mesh.At(0, (slat + 0.5f) * 0.74f, -0.08f).Glowing.Pane(12.8f, 0.74f, Color.Rgb(0x4A569B), Trim);
        MenuProps.Chequers(mesh.At(0, 8.9f, -0.05f), 30, 2, 0.6f);
        MenuProps.Tyres(mesh.At(7.9f, 0, -0.8f), 4);
        mesh.BothSides(side =>
        {
            // The second At counts on from the first, so the glass lies 0.02 in front of its rim.
            side.At(7.9f, 5.4f, -0.05f).Glowing.Disc(0.75f, Chalk, 14).At(0, 0, -0.02f).Disc(0.58f, GlassTop, 14, GlassFoot);
            // The posts stand on the roof slab, whose top is at 10.6, and end at 13.2, behind the
            // screen's frame, which starts at 12.6.
            side.At(4, 10.6f, 0.8f).Box(0.5f, 2.6f, 0.5f, Trim);
        });
    }

    private static void Screen(MeshBuilder mesh)
    {
        mesh.At(0, -ScreenHeight / 2 - 0.7f, 0.4f)
            .BevelledBox(ScreenWidth + 1.4f, ScreenHeight + 1.4f, 0.7f, 0.15f, Palette.Pink);
        mesh.Glowing.Pane(ScreenWidth, ScreenHeight, Color.Rgb(0x3B2A8C), Palette.DeepInk);
        mesh.BothSides(side =>
        {
            // Counts to 10 inclusive, so that both corners get a bulb.
            for (var bulb = 0; bulb <= 10; bulb++)
                Bulb(side.At(ScreenWidth / 2 + 0.3f, (bulb / 10f - 0.5f) * (ScreenHeight + 0.6f), 0));
            // Halving picks one of six columns, and the remainder the lower or upper edge.
            // Starting half a step out keeps the 1.05 spacing across the middle.
            for (var bulb = 0; bulb < 12; bulb++)
                Bulb(side.At((bulb / 2 + 0.5f) * 1.05f, (bulb % 2 - 0.5f) * (ScreenHeight + 0.6f), 0));
        });
    }

    private static void Bulb(MeshBuilder mesh) => mesh.Glowing.Disc(0.17f, Color.White, 8, Lamp);

    private static void Stand(MeshBuilder mesh)
    {
        mesh.At(0, 0, 0.5f).BevelledBox(22, 0.6f, 7, 0.15f, Palette.Red);
        // The blocks' heights, 3.6 here and 2.6 at the sides, are those at which Podium sets its
        // cups.
        mesh.BevelledBox(5, 3.6f, 4, 0.2f, Palette.Yellow);
        mesh.BothSides(side =>
        {
            side.At(8.6f, 0, 0).BevelledBox(3.2f, 2.6f, 3.2f, 0.2f, Palette.Blue);
            MenuProps.Chequers(side.At(8.6f, 1.6f, -1.63f), 5, 2, 0.55f);
            side.At(12.5f, 0, 3).Cylinder(0.18f, 12, Chalk, 6);
        });
        // The bunting is 25 wide to span the poles at 12.5 on either side.
        MenuProps.Bunting(mesh.At(0, 11.8f, 3), 25);
    }
}
