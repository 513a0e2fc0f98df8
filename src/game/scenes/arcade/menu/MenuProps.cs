using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;

namespace Trovix.Scenes;

/// <summary>The smaller things in the menu's square.</summary>
public static class MenuProps
{
    /// <summary>A little over two units high, standing on its origin.</summary>
    public static SceneObject Cup(Color metal) => Model("Cup " + metal.ToHex(), mesh =>
    {
        var bright = Bright(metal);
        mesh.BevelledBox(1.1f, 0.3f, 1.1f, 0.06f, Trim);
        mesh.Lathe(bright, 12, (0.42f, 0.3f), (0.14f, 0.5f), (0.14f, 0.8f), (0.55f, 1.05f), (0.74f, 1.5f), (0.8f, 2.05f));
        mesh.At(0, 2.05f, 0).Cylinder(0.87f, 0.13f, bright.Lightened(0.14f), 12);
        mesh.BothSides(side => side.Turned(0, 90, 0).Extrude(
            0.16f, bright, (0.7f, 1.95f), (1.3f, 1.95f), (1.2f, 1.4f), (0.55f, 1.05f), (0.6f, 1.25f), (1.05f, 1.5f),
            (1.1f, 1.78f), (0.7f, 1.78f)));
    });

    /// <summary>Turns a model a little to either side for ever, so that it never loses its outline.</summary>
    public static SceneObject Swaying(this SceneObject model) =>
        model.Playing(node => new Clip(4, loop: true).Rotate(node, yaw: Clips.Swing(-28, 28)));

    /// <summary>Centred on its origin, with its axle along z.</summary>
    public static SceneObject Cog() => Model("Cog", mesh =>
    {
        var orange = Bright(Palette.Orange);
        for (var tooth = 0; tooth < 8; tooth++)
            mesh.Turned(0, 0, tooth * 45).At(0, 0.7f, 0).Taper(new(0.5f, 0.38f), new(0.32f, 0.38f), 0.42f, orange);
        mesh.At(0, 0, 0.2f).Turned(-90, 0, 0).Cylinder(0.84f, 0.4f, orange, 16);
        mesh.At(0, 0, -0.22f).Glowing.Disc(0.56f, Chalk, 16).At(0, 0, -0.02f).Disc(0.32f, Palette.Ink, 12);
    });

    /// <summary>A striped pole in a stack of tyres.</summary>
    public static SceneObject Post(float height) => Model($"Post {height}", mesh =>
    {
        const int Bands = 8;
        for (var band = 0; band < Bands; band++)
            mesh.At(0, band * height / Bands, 0).Cylinder(0.17f, height / Bands, band % 2 == 0 ? Chalk : Palette.Red, 8);
        mesh.At(0, height, 0).Cylinder(0.45f, 0.12f, Trim);
        Tyres(mesh, 2);
    });

    public static void Tyres(MeshBuilder mesh, int count)
    {
        for (var tyre = 0; tyre < count; tyre++)
        {
            mesh.At(0, tyre * 0.45f, 0)
                .Lathe(tyre % 2 == 0 ? Palette.Red : Chalk, 12, (0.62f, 0), (0.78f, 0.12f), (0.78f, 0.33f), (0.62f, 0.45f));
        }

        mesh.At(0, count * 0.45f + 0.01f, 0).Turned(90, 0, 0).Disc(0.4f, Rubber, 12);
    }

    /// <summary>A sagging line of pennants along x, centred on the origin.</summary>
    public static void Bunting(MeshBuilder mesh, float width)
    {
        var count = (int)width;
        Vector3 Knot(float index) => new((index / count - 0.5f) * width, -float.SinPi(index / count) * width * 0.06f, 0);
        for (var i = 0; i < count; i++)
            mesh.Glowing.Face(Palette.Party[i % Palette.Party.Count], Knot(i), Knot(i + 1), Knot(i + 0.5f) - Vector3.UnitY);
    }

    /// <summary>An upright chequered board that faces -z, centred on the origin.</summary>
    public static void Chequers(MeshBuilder mesh, int columns, int rows, float size)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            mesh.At((column + 0.5f - columns / 2f) * size, (row + 0.5f - rows / 2f) * size, 0).Glowing
                .Panel(size, size, (row + column) % 2 == 0 ? Chalk : Palette.Ink);
        }
    }

    /// <summary>The sun only grazes what faces the camera, which would look dull without this.</summary>
    private static Color Bright(Color color) => color * new Color(1.36f, 1.3f, 1.1f);
}
