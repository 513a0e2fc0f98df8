/*
 * Builds the still and moving scenery of the menu's square. Build lays paving, outskirts and
 * street around the origin, then adds the gantry, the turning car, coins, traffic and the two
 * corners. OnSide places a corner and turns it to the middle; MenuSigns puts the garage's buttons
 * through it too, so moving Side or Middle moves both together. Meshes are kept by name, so a name
 * used here must not stand for another shape elsewhere.
 */
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>The menu's set: the car before the start gantry, a garage to the right, a podium to the left.</summary>
public static class MenuSquare
{
    /// <summary>From the middle of the square to the front of either corner.</summary>
    public const float Side = 24;

    /// <summary>The z at which the two corners face each other.</summary>
    public const float Middle = -6;

    /// <summary>
    /// Where the paving ends and the road begins: the street is shifted so that Roads.Start lands
    /// on this z, and the gantry stands one unit before it.
    /// </summary>
    private const float StreetStart = 12;
    private const float Slab = 3;

    public static SceneObject Build() => Group(
        "Set",
        Model("Paving", Paving),
        Model("Outskirts", Outskirts),
        Group("Street", Roads.Asphalt(), CityScenery.Build(1)).At(0, 0, StreetStart - Roads.Start),
        Model("Gantry", Gantry).At(0, 0, StreetStart - 1).Holding(Logo().At(0, 11.2f, -1.2f).Playing(Float)),
        Turntable().At(0, 0, 1.2f),
        Group("Coins", Enumerable.Range(0, 6).Select(coin => Pickups.Coin().At(0, 1.4f, 26 + coin * 7))),
        Traffic.Red().At(-4, 0, 30),
        Traffic.Van().At(4, 0, 52),
        OnSide(1, MenuCorners.Garage()),
        OnSide(-1, MenuCorners.Podium()));

    /// <summary>Stands something that faces -z at the right (1) or left (-1) side of the square, facing its middle.</summary>
    public static SceneObject OnSide(int side, SceneObject corner) => corner.At(side * Side, 0, Middle).Turned(0, side * 90, 0);

    private static MeshView Logo() => MeshView.Picture(World.Current.Resources.Sprite("Textures/UI/logo")!, 16);

    private static Clip Float(INode node) => new Clip(3, loop: true).Shift(node, y: Clips.Swing(0, 0.25f));

    private static SceneObject Turntable()
    {
        var plate = Model("Turntable", mesh =>
        {
            mesh.Cone(3.5f, 0.5f, Palette.Yellow, 24, topRadius: 3.3f);
            mesh.At(0, 0.51f, 0).Turned(90, 0, 0).Glowing.Disc(3.05f, Color.Rgb(0x6874BE), 24, Trim);
            // Steps of 2 at 15 degrees give twelve lamps, 30 degrees apart. At half the plate's
            // height its radius is 3.4, so 3.47 keeps them just outside it.
            for (var lamp = 0; lamp < 24; lamp += 2)
                mesh.Turned(0, lamp * 15, 0).At(0, 0.25f, -3.47f).Glowing.Disc(0.13f, Color.White, 8);
        });
        var car = Group("Show car", Shadows.Blob(3, 5), HeroCar.Build()).At(0, 0.52f, 0).Scaled(1.2f);
        car.Find("NumberPlate")!.Hide();
        // Spinning sets the plate's own rotation outright, so the starting angle has to sit on a
        // group around it. The car is held by the plate and turns along.
        return Group("Stage", plate.Holding(car).Spinning(Vector3.UnitY, 16)).Turned(0, 125, 0);
    }

    private static void Gantry(MeshBuilder mesh)
    {
        mesh.At(0, 8.2f, 0).Box(18, 1.9f, 0.8f, Palette.Red);
        // The board is 24 by 0.7, or 16.8 wide, on a beam of 18. Its z of -0.45 is just before the
        // beam's front at -0.4, so the two faces don't coincide.
        MenuProps.Chequers(mesh.At(0, 9.15f, -0.45f), 24, 2, 0.7f);
        MenuProps.Chequers(mesh.At(0, 0.03f, 0).Turned(90, 0, 0), 14, 2, 0.98f);
        mesh.BothSides(side =>
        {
            side.At(8.6f, 0, 0).BevelledBox(1.1f, 10.6f, 1.1f, 0.15f, Chalk).At(0, 11, 0).Sphere(0.65f, Palette.Yellow);
            MenuProps.Bunting(side.At(14.6f, 11.2f, -0.6f).Turned(0, 0, 8), 11);
        });
    }

    private static void Paving(MeshBuilder mesh)
    {
        for (var column = -10; column < 10; column++)
        {
            for (var row = 0; row < 12; row++)
            {
                // Columns start below zero, where an odd sum leaves -1 and not 1; comparing with 0
                // keeps the pattern unbroken.
                var color = Color.Rgb((column + row) % 2 == 0 ? 0xDCE0F2u : 0xCDD2EAu);
                mesh.Glowing.At((column + 0.5f) * Slab, 0, StreetStart - (row + 0.5f) * Slab).Floor(Slab, Slab, color);
            }
        }

        // The grass meets the paving edge to edge: slabs cover x -30 to 30 and z -24 to 12, the
        // sides begin at x 30, and the rear piece ends at z -24. Change the slab counts and these
        // numbers together.
        var grass = Color.Rgb(0x74CC6A);
        mesh.BothSides(side => side.At(100, 0, StreetStart - 18).Floor(140, 36, grass));
        mesh.At(0, 0, StreetStart - 96).Floor(340, 120, grass);
    }

    /// <summary>Trees and a skyline behind both corners.</summary>
    private static void Outskirts(MeshBuilder mesh)
    {
        // Trees and towers draw from this one Dice in turn, so an added or moved draw changes
        // those that come after it.
        var dice = new Dice(4);
        mesh.BothSides(side =>
        {
            for (var z = -34; z < StreetStart; z += 7)
                Plants.RoundTree(side.At(dice.Range(38f, 44f), 0, z).Scaled(1.7f), dice);
            for (var z = -76; z < 70; z += 21)
                Buildings.Tower(side.At(dice.Range(85f, 110f), 0, z), dice);
            Plants.RoundTree(side.At(12.5f, 0, 7), dice);
        });
    }
}
