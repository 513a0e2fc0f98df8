using System.Collections.Concurrent;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>One character of the typeface.</summary>
internal sealed class Letter(SKPath shape, float advance)
{
    /// <summary>How far every letter is thickened, in ems: the game's type is heavier than the font's bold.</summary>
    private const float Weight = 0.02f;

    /// <summary>The outline is drawn once more this much of its reach lower, which gives the letter a lip.</summary>
    private const float Lip = 0.5f;

    private readonly ConcurrentDictionary<(float Reach, float Lean), Glyph> _outlines = [];

    /// <summary>In ems.</summary>
    public float Advance { get; } = advance > 0 ? advance + Weight / 2 : 0;

    public bool IsBlank { get; } = shape.IsEmpty;

    public Artwork Fill { get; } = new Glyph(shape, Weight, default);

    /// <summary>The letter grown by <paramref name="reach"/> ems all round, with its lip: one quad instead of two.</summary>
    /// <param name="lean">As <see cref="TextLayout.Lean"/>: the lip goes straight down on screen.</param>
    public Artwork Outline(float reach, float lean) =>
        _outlines.GetOrAdd((reach, lean), static (key, shape) => new(shape, key.Reach, new Vector2(key.Lean, 1) * key.Reach * Lip), shape);

    /// <summary>A white shape, in ems from the start of its baseline.</summary>
    /// <param name="lip">Where the shape is drawn once more, in ems.</param>
    private sealed class Glyph(SKPath shape, float reach, Vector2 lip) : Artwork
    {
        private const float Margin = 0.05f;

        public override Rect Bounds { get; } = WithLip(InEms(shape.Bounds).Inflated(reach + Margin), lip);

        public override bool IsQuick => true;

        protected override float SmallArea => 44 * 44;

        protected override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeWidth = 2 * reach * Typeface.UnitsPerEm,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Scale(1 / Typeface.UnitsPerEm);

            // The lip blended over the shape gives the same pixels as two quads blended over each other.
            ReadOnlySpan<Vector2> copies = lip == default ? [default] : [default, lip];
            foreach (var at in copies)
            {
                canvas.Save();
                canvas.Translate(at.X * Typeface.UnitsPerEm, at.Y * Typeface.UnitsPerEm);

                // In two passes: a combined fill and stroke leaves holes where the font's contours overlap.
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawPath(shape, paint);
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawPath(shape, paint);
                canvas.Restore();
            }
        }

        private static Rect WithLip(Rect area, Vector2 lip) => area.Union(new(area.Min + lip, area.Max + lip));

        private static Rect InEms(SKRect box) =>
            new(new Vector2(box.Left, box.Top) / Typeface.UnitsPerEm, new Vector2(box.Right, box.Bottom) / Typeface.UnitsPerEm);
    }
}
