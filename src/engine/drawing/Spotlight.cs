/*
 * Shades the canvas by each point's distance to the nearest opening. Draw has Cut lay grid lines
 * along both axes, close together around the openings' edges; Shaded then sets the alpha at each
 * crossing, and the quads blend between them. The two cut lists hold the grid of the current Draw
 * only. Without openings the grid is a single quad at full strength.
 */
namespace Engine;

/// <summary>A wash over the whole canvas, with rounded, soft-edged openings in it.</summary>
public sealed class Spotlight : Drawable
{
    private const float Corner = 16;

    /// <summary>How far beyond an opening the wash reaches its full strength.</summary>
    private const float Feather = 32;
    private const float CellSize = 6;

    private readonly List<float> _columns = [];
    private readonly List<float> _rows = [];

    /// <summary>In canvas pixels.</summary>
    public List<Rect> Openings { get; } = [];

    /// <summary>
    /// Tests the plain rectangle: a point in its sharp corner counts as lit although the rounded
    /// wash slightly covers it, and the feather outside does not count.
    /// </summary>
    public bool Lights(Vector2 point)
    {
        foreach (var opening in Openings)
        {
            if (opening.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>A grid that is fine only along the openings' edges, shaded at its corners.</summary>
    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        Cut(_columns, context.Clip, axis: 0);
        Cut(_rows, context.Clip, axis: 1);
        var color = Color * context.Tint;
        Vertex At(int column, int row) => Shaded(new(_columns[column], _rows[row]), color);

        list.Begin(default, context.Clip);
        for (var row = 1; row < _rows.Count; row++)
        {
            for (var column = 1; column < _columns.Count; column++)
                list.Quad(At(column - 1, row - 1), At(column, row - 1), At(column, row), At(column - 1, row));
        }
    }

    private void Cut(List<float> cuts, Rect canvas, int axis)
    {
        cuts.Clear();
        cuts.AddRange(canvas.Min[axis], canvas.Max[axis]);
        foreach (var opening in Openings)
        {
            // Offsets run from -16 to 32 in nine steps, negative ones inside the opening. The span
            // of 48 is a multiple of CellSize, so the last line falls just where the wash reaches
            // full strength.
            for (var offset = -Corner; offset <= Feather; offset += CellSize)
                cuts.AddRange(opening.Min[axis] - offset, opening.Max[axis] + offset);
        }

        // Cuts of several openings interleave, and Draw needs neighbours in rising order to form
        // its cells.
        cuts.Sort();
    }

    private Vertex Shaded(Vector2 point, Color color)
    {
        var distance = Feather;
        foreach (var opening in Openings)
        {
            // Measured from the centre of the corner's arc. At 10 pixels right of a large
            // opening's side, beyond is (26, below 0), so the distance is 26 - 16 = 10, the share
            // 0.31 and the alpha about 23%.
            var beyond = Vector2.Abs(point - opening.Centre) - opening.Size / 2 + new Vector2(Corner);
            distance = MathF.Min(distance, Vector2.Max(beyond, Vector2.Zero).Length() - Corner);
        }

        var share = MathF.Max(0, distance / Feather);
        return new(point, default, color.WithAlpha(color.A * share * share * (3 - 2 * share)));
    }
}
