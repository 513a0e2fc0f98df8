namespace Engine;

/// <summary>The geometry of pictures that are more than one quad.</summary>
internal static class ImageShapes
{
    public static void NineSlice(DrawList list, Sprite sprite, Rect area, Color color, in Matrix3x2 transform)
    {
        var near = new Vector2(sprite.Slice.Left, sprite.Slice.Top);
        var far = new Vector2(sprite.Slice.Right, sprite.Slice.Bottom);

        // The borders shrink together when the area is too small to hold them.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];

        // Where the picture keeps its own width or height, its three cells across that way make one quad alike.
        var (across, down) = (IsOwnSize(area.Size.X, sprite.Size.X) ? 3 : 1, IsOwnSize(area.Size.Y, sprite.Size.Y) ? 3 : 1);
        for (var row = 0; row < 3; row += down)
        {
            for (var column = 0; column < 3; column += across)
                list.Quad(Cell(cuts, column, row, across, down), Cell(uvs, column, row, across, down), color, transform);
        }
    }

    public static void Sector(DrawList list, Rect area, float fill, Color color, Matrix3x2 transform)
    {
        Vertex At(Vector2 uv) => new(Vector2.Transform(area.Min + uv * area.Size, transform), uv, color);

        // One triangle to each eighth of a turn, so that every corner of the picture is reached.
        for (var from = 0f; from < fill; from += 0.125f)
            list.Triangle(At(new(0.5f)), At(OnEdge(from)), At(OnEdge(MathF.Min(from + 0.125f, fill))));
    }

    private static bool IsOwnSize(float size, float own) => MathF.Abs(size - own) < 0.01f;

    /// <param name="across">How many of the three columns the cell spans.</param>
    /// <param name="down">How many of the three rows the cell spans.</param>
    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row, int across, int down) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + across].X, cuts[row + down].Y));

    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, -cos) * (0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
