namespace Trovix.Scenes;

public static class Terrain
{
    /// <summary>Lines along the road: how far out each lies, and how high the land may rise there.</summary>
    private static readonly IReadOnlyList<(float X, float Rise)> Lines =
        [(Roads.Verge, 0), (11, 0), (19, 0.1f), (30, 0.25f), (48, 0.8f), (80, 1.4f), (170, 0.6f)];

    /// <summary>Faceted hills for the right-hand side of a piece. All pieces have the same ends, so any two meet.</summary>
    public static void Hills(MeshBuilder mesh, Color color, float height, Dice dice)
    {
        const int Last = (int)(Roads.Length / Roads.Plot);
        Vector3[] Row(int row) =>
        [
            .. Lines.Select(line => new Vector3(
                line.X, 0.16f + line.Rise * height * (row % Last == 0 ? 0.5f : dice.Value()), Roads.Start + row * Roads.Plot)),
        ];
        Color Shade() => color.Lightened(dice.Range(-0.025f, 0.02f));

        var near = Row(0);
        for (var row = 1; row <= Last; row++)
        {
            var far = Row(row);
            for (var i = 1; i < near.Length; i++)
                mesh.Face(Shade(), near[i - 1], far[i - 1], far[i]).Face(Shade(), near[i - 1], far[i], near[i]);
            near = far;
        }
    }
}
