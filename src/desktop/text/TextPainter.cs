/*
 * Paint lays out one run, then queues its icon, outlines, fills and caret in that order. Both
 * kinds of quad ask the texture cache for a raster at the drawn scale, and whatever it returns no
 * raster for is left out.
 */
namespace Trovix.Desktop;

/// <summary>Turns texts into quads: all outlines first, so that none covers a neighbour's fill.</summary>
internal sealed class TextPainter(ArtCatalogue catalogue, TextureCache textures, TriangleBatch batch)
{
    private TextLayout? _layout;

    private TextLayout Layout => _layout ??= new(catalogue.Typeface);

    public void Paint(in TextRun run)
    {
        Layout.Set(run);
        // Layout's scale applies first and the run's own transform second, so size measures both
        // together.
        var upright = Matrix3x2.CreateScale(Layout.Size) * run.Transform;
        var size = upright.Stretch();
        // The negated test also stops a NaN size, which "size <= 0.5f" would let through.
        if (!(size > 0.5f))
            return;

        if (run.Icon is { } icon)
            Quad(catalogue.Picture(icon), size * TextLayout.IconHeight / icon.Size.Y, Layout.Icon, run.Tint, upright);
        if (run.Style.Outline > 0)
            PaintLetters(run.Style.Outline, run.Style.OutlineColor.Faded(run.Color.A) * run.Tint, upright);
        PaintLetters(0, run.Color * run.Tint, upright);
        if (run.Caret == true)
            Quad(catalogue.Blank, 1, Layout.Caret, run.Color * run.Tint, upright);
    }

    private void PaintLetters(float outline, Color color, in Matrix3x2 upright)
    {
        var size = upright.Stretch();
        var lean = Layout.Lean;

        // Overlapping outlines add up, so a fading text would leave a dark ghost unless they fade faster.
        if (outline > 0)
            color = color.Faded(color.A * color.A);
        foreach (var (letter, _, _, pen) in Layout.Letters)
        {
            if (letter.IsBlank)
                continue;
            var glyph = outline > 0 ? letter.Outline(outline, lean) : letter.Fill;
            if (textures.Find(glyph, size) is not { } raster)
                continue;
            // Slants the letter about half the capital height: at y = -CapHeight / 2 the lean adds
            // lean * CapHeight / 2, which the offset takes away again, so that point stays at
            // pen.X.
            var placed = new Matrix3x2(Layout.Narrowing, 0, -lean, 1, pen.X - lean * catalogue.Typeface.CapHeight / 2, pen.Y);
            batch.Quad(raster, glyph.Bounds, Rect.Unit, color, placed * upright);
        }
    }

    private void Quad(Artwork art, float detail, Rect area, Color color, in Matrix3x2 transform)
    {
        if (textures.Find(art, detail) is { } raster)
            batch.Quad(raster, area, Rect.Unit, color, transform);
    }
}
