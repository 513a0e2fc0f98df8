namespace Trovix.Scenes;

/// <summary>The right half of a tunnel, shaped from the outline of its opening, which runs from the floor to the crown.</summary>
public static class Bore
{
    private static readonly Vector2 Axis = new(0, 5);

    /// <summary>A stretch of wall, centred on the origin and seen from inside. It has its own light, not the sun's.</summary>
    public static void Lining(MeshBuilder mesh, IReadOnlyList<Vector2> opening, float length, Func<int, Color> faceColor)
    {
        for (var face = 0; face < opening.Count - 1; face++)
        {
            var (low, high, z) = (opening[face], opening[face + 1], length / 2);
            mesh.Glowing.Face(faceColor(face), new(high, z), new(high, -z), new(low, -z), new Vector3(low, z));
        }
    }

    /// <summary>An arch that stands out from the wall by <paramref name="depth"/>.</summary>
    public static void Rib(MeshBuilder mesh, IReadOnlyList<Vector2> opening, float depth, float length, Color color)
    {
        var inner = Grown(opening, -depth);
        Lining(mesh, inner, length, _ => color.Lightened(-0.14f));
        Between(mesh.At(0, 0, -length / 2).Glowing, inner, opening, _ => color);
    }

    /// <summary>The way in: an arch in a hill that hides the void behind it, and slopes so as to rise out of the fog.</summary>
    public static void Portal(MeshBuilder mesh, IReadOnlyList<Vector2> opening, Color arch)
    {
        var (dice, stone) = (new Dice(4), Color.Rgb(0x9C8FD0));
        var (frame, wall) = (Grown(opening, 1.8f), Grown(opening, 26));
        Between(mesh, opening, frame, face => face % 2 == 0 ? arch : arch.Lightened(-0.1f));
        Between(mesh, frame, wall, face => stone.Lightened(face % 2 * -0.03f), lean: 1.3f);
        mesh.At(2.5f, 14.4f, -0.1f).Glowing.Stripes(5, 1.3f, 4, Palette.Yellow, Paints.Rubber);
        for (var x = 24f; x < 170; x += 20)
        {
            mesh.At(x, 0, 14).Scaled(x < 30 ? 12 : 21, dice.Range(18f, 34f), 22)
                .Lump(stone.Lightened(dice.Range(-0.1f, 0.04f)), dice, 7, 5);
        }
    }

    private static Vector2[] Grown(IReadOnlyList<Vector2> opening, float by) =>
        [.. opening.Select(point => point + by * (point.Y == 0 ? Vector2.UnitX : Vector2.Normalize(point - Axis)))];

    private static void Between(
        MeshBuilder mesh, IReadOnlyList<Vector2> inner, IReadOnlyList<Vector2> outer, Func<int, Color> faceColor, float lean = 0)
    {
        Vector3 Outer(int i) => new(outer[i], outer[i].Y * lean);
        for (var i = 0; i < inner.Count - 1; i++)
            mesh.Face(faceColor(i), new(inner[i + 1], 0), Outer(i + 1), Outer(i), new Vector3(inner[i], 0));
    }
}
