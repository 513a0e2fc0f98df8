namespace Trovix.Desktop;

/// <summary>What a frame is drawn on, and where the canvas lies on it.</summary>
/// <param name="Size">In real pixels.</param>
/// <param name="Zoom">Real pixels per canvas pixel.</param>
internal readonly record struct Surface(Vector2 Size, Vector2 Canvas, float Zoom)
{
    /// <summary>The canvas's top left corner, on a whole pixel so that backgrounds stay crisp.</summary>
    public Vector2 Origin { get; } = Vector2.Round((Size - Canvas * Zoom) / 2);

    /// <summary>All of the surface, in canvas pixels.</summary>
    public Rect Whole => new(-Origin / Zoom, (Size - Origin) / Zoom);

    public Rect CanvasPixels => ToPixels(new(Vector2.Zero, Canvas));

    public Vector2 ToReal(Vector2 canvasPoint) => Origin + canvasPoint * Zoom;

    /// <summary>The real pixels that an area of the canvas covers, as far as they are on the surface.</summary>
    public Rect ToPixels(Rect area)
    {
        var min = Vector2.Clamp(Vector2.Round(ToReal(area.Min)), Vector2.Zero, Size);
        return new(min, Vector2.Clamp(Vector2.Round(ToReal(area.Max)), min, Size));
    }
}
