namespace Trovix.Scenes;

/// <summary>Where things stand on the board's picture, in pixels from the top left.</summary>
public static class BoardLayout
{
    public static readonly Vector2 CellSize = new(134, 104);
    public static readonly Vector2 StartPad = new(72, 738);
    public static readonly Vector2 FinishLine = new(648, 765);

    /// <summary>The centre of one of the parking lot's fifteen cells, counted in rows of three.</summary>
    public static Vector2 Cell(int index) => new(214 + 146 * (index % 3), 510 + 116 * (index / 3));

    public static Vector3 ToWorld(Vector2 point) =>
        Pixels.Offset(point.X - Canvases.Portrait.X / 2, point.Y - Canvases.Portrait.Y / 2);

    public static T OnCanvas<T>(this T node, Vector2 point) where T : INode => node.OnCanvas(point.X, point.Y);
}
