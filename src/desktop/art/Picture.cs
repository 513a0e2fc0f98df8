/*
 * Draws a sprite's SVG in its own colours, as a white silhouette, or as a white glow. Artwork
 * sizes the bitmap from Bounds before it calls Paint, so Bounds has to leave room for the glow.
 */
using SkiaSharp;
using Svg.Skia;

namespace Trovix.Desktop;

/// <summary>A sprite with one finish.</summary>
internal sealed class Picture(Sprite sprite, Finish finish) : Artwork
{
    private const float GlowSpread = 5;
    /// <summary>
    /// A Gaussian blur has all but faded at three sigmas, so spread and blur together just fill the
    /// margin.
    /// </summary>
    private const float GlowBlur = (Engine.Paint.GlowMargin - GlowSpread) / 3;

    public override Rect Bounds { get; } =
        new Rect(Vector2.Zero, sprite.Size).Inflated(finish == Finish.Glow ? Engine.Paint.GlowMargin : 0);

    protected override float SmallArea => finish == Finish.Glow ? 0 : 200 * 200;

    public override string ToString() => sprite.Path;

    protected override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(sprite.Svg) ?? throw new FormatException("It is not SVG.");
        if (finish == Finish.Plain)
        {
            canvas.DrawPicture(drawing);
            return;
        }

        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var spread = SKImageFilter.CreateDilate(GlowSpread, GlowSpread);
        using var blur = SKImageFilter.CreateBlur(GlowBlur, GlowBlur, spread);
        using var layer = new SKPaint { ColorFilter = white, ImageFilter = finish == Finish.Glow ? blur : null };
        // The filters act on the finished layer at Restore, so overlapping shapes are treated as
        // one.
        canvas.SaveLayer(layer);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }
}
