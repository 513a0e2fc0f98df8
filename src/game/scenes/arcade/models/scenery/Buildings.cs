using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>Buildings for the right-hand side of the road. Only the walls that a driver can see are given windows.</summary>
public static class Buildings
{
    private const float Storey = 3.4f;
    private const float Shopfront = 4.6f;
    private const float Depth = 11;

    /// <summary>The sun only grazes the fronts, which would look dull without this.</summary>
    private static readonly Color Sunshine = new(1.16f, 1.14f, 1.04f);

    private static readonly IReadOnlyList<Color> Walls =
    [
        .. new uint[] { 0xFFAB8A, 0xB9A2FF, 0xFFCB45, 0x5FC2FF, 0xFF7A59, 0x6FDDB0, 0xFF9CC6, 0xFFF0D2, 0x8E6BFF }
            .Select(Color.Rgb),
    ];

    /// <summary>A shop with flats above it. The origin is at the foot of its front, which faces -x.</summary>
    /// <param name="hidden">The storeys of its gable that the house before it hides.</param>
    /// <returns>Its own storeys.</returns>
    public static int House(MeshBuilder mesh, float width, int colour, int hidden, Dice dice)
    {
        var (wall, storeys) = (Walls[colour % Walls.Count] * Sunshine, dice.Range(1, 4));
        var height = Shopfront + storeys * Storey + 0.6f;
        var front = mesh.Turned(0, 90, 0);
        Shop(front, width, dice.Pick(Palette.Party));
        Windows(front, width, 4, 0, storeys);
        Windows(mesh.At(Depth / 2, 0, -width / 2), Depth, 3, hidden > 0 ? hidden : -1, storeys);

        var block = mesh.At(Depth / 2, 0, 0);
        block.Box(Depth, height, width, wall);
        block.At(0, height, 0).Box(Depth + 0.9f, 0.6f, width + 0.5f, wall.Lightened(0.14f));
        var roof = block.At(0, height + 0.6f, 0);
        if (storeys < 2)
            roof.Taper(new(Depth, width), new(2, width - 5), 3, dice.Pick([Color.Rgb(0xE2574C), Color.Rgb(0x5566B0)]));
        else
            roof.At(dice.Range(-2f, 2f), 0, dice.Range(-4f, 4f)).Box(3.5f, 2, 3.5f, Steel);
        return storeys;
    }

    /// <summary>Windows for the far end of a house, which only a look back over a gap shows.</summary>
    public static void FarGable(MeshBuilder mesh, float width, int storeys) =>
        Windows(mesh.At(Depth / 2, 0, width / 2).Turned(0, 180, 0), Depth, 3, -1, storeys);

    /// <summary>An office block for the skyline, centred on the origin.</summary>
    public static void Tower(MeshBuilder mesh, Dice dice)
    {
        var (height, wall) = (dice.Range(22f, 38f), Color.Lerp(Color.Rgb(0xA8DCFF), Color.Rgb(0xC9B8FF), dice.Value()));
        for (var y = 7f; y < height - 2; y += 6)
        {
            mesh.At(0, y, -8.1f).Glass(13, 3);
            mesh.At(-8.1f, y, 0).Turned(0, 90, 0).Glass(13, 3);
        }

        mesh.Box(16, height, 16, wall);
    }

    /// <summary>A log cabin with its lights on, centred on the origin.</summary>
    public static void Cabin(MeshBuilder mesh, Color wall)
    {
        var gable = mesh.Turned(0, 90, 0);
        gable.Extrude(8, wall, (-3.5f, 0), (-3.5f, 3.6f), (0, 6.4f), (3.5f, 3.6f), (3.5f, 0));
        gable.Extrude(9.2f, Snow, (-4.5f, 2.9f), (-4.5f, 3.6f), (0, 7.3f), (4.5f, 3.6f), (4.5f, 2.9f), (0, 6.4f));
        mesh.At(1.8f, 4.5f, 1).Box(1, 3.2f, 1, Color.Rgb(0xB05A50));
        mesh.At(0, 4.5f, -4.05f).Glowing.Disc(0.6f, Lamp, 6);
        foreach (var along in (float[])[-1.7f, 1.7f])
        {
            mesh.At(along, 2.1f, -4.05f).Glowing.Pane(1.5f, 1.5f, Lamp, Palette.Orange);
            mesh.At(-3.55f, 2, along).Turned(0, 90, 0).Glowing.Pane(1.7f, 1.4f, Lamp, Palette.Orange);
        }
    }

    private static void Windows(MeshBuilder wall, float width, int columns, int lowest, int storeys)
    {
        var pitch = (width - 1) / columns;
        for (var storey = lowest; storey < storeys; storey++)
        {
            var row = wall.At(0, Shopfront + (storey + 0.55f) * Storey, -0.1f);
            row.At(0, -1.15f, 0).Panel(width - 1.2f, 0.3f, Color.White);
            for (var column = 0; column < columns; column++)
                row.At((column + 0.5f - columns / 2f) * pitch, 0, 0).Pane(pitch * 0.58f, 2, GlassTop, Color.Rgb(0x3559A8));
        }
    }

    private static void Shop(MeshBuilder front, float width, Color color)
    {
        const int Stripes = 9;
        front.At(-1.6f, 1.9f, -0.1f).Pane(width - 6.5f, 2.4f, GlassFoot, GlassTop);
        foreach (var x in (float[])[-3.8f, 0.6f])
            front.At(x, 1.9f, -0.15f).Panel(0.16f, 2.4f, Chalk);
        front.At(width / 2 - 2.8f, 1.5f, -0.1f).Panel(1.9f, 3, color);
        front.At(0, 1.65f, -0.05f).Panel(width - 2, 3.3f, Chalk);
        var stripe = (width - 2) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            front.At((i + 0.5f - Stripes / 2f) * stripe, 3.9f, -1).Turned(-28, 0, 0)
                .Floor(stripe, 2.26f, i % 2 == 0 ? color : Color.White);
        }

        front.At(0, 3.17f, -2).Panel(width - 2, 0.4f, color);
    }
}
