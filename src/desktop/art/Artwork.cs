using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>Vector art that can be turned into pixels at any scale: a picture or a glyph.</summary>
internal abstract class Artwork
{
    private const float LongestSide = 4096;
    private const float ShortestSide = 12;

    /// <summary>What a raster covers, in the art's own units.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Cheap enough to rasterise in the middle of a frame.</summary>
    public virtual bool IsQuick => false;

    /// <summary>The scales that have been asked for. Only the game thread touches the list.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>Art that covers fewer real pixels than this is oversampled.</summary>
    protected abstract float SmallArea { get; }

    /// <summary>
    /// The scale to rasterise at. Scales climb in steps of √2 from the window's zoom, so an animation needs only a few
    /// and a background lands pixel on pixel. Small art gets up to twice the pixels that it covers, which keeps it
    /// sharp when it turns or lies between two pixels.
    /// </summary>
    public float ScaleFor(float detail, float zoom)
    {
        var size = Bounds.Size * zoom;
        var side = MathF.Max(size.X, size.Y);
        detail = MathF.Max(float.IsFinite(detail) ? detail : 1, ShortestSide / side);
        var steps = 2 * MathF.Log2(detail);
        var step = size.X * size.Y * detail * detail < SmallArea ? MathF.Floor(steps + 2.1f) : MathF.Ceiling(steps - 0.25f);
        return zoom * MathF.Min(MathF.Pow(2, step / 2), LongestSide / side);
    }

    /// <summary>Any thread may call this.</summary>
    public Bitmap Rasterise(float scale)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Bounds.Size * scale));
        return Bitmap.Paint((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X / Bounds.Size.X, size.Y / Bounds.Size.Y);
            canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
            Paint(canvas);
        });
    }

    protected abstract void Paint(SKCanvas canvas);
}
