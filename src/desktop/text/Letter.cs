using System.Collections.Concurrent;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>One character of the typeface.</summary>
internal sealed class Letter(SKPath shape, float advance)
{
    /// <summary>How far every letter is thickened, in ems: the game's type is heavier than the font's bold.</summary>
    private const float Weight = 0.02f;

    private readonly ConcurrentDictionary<float, Glyph> _outlines = [];

    /// <summary>In ems.</summary>
    public float Advance { get; } = advance > 0 ? advance + Weight / 2 : 0;

    public bool IsBlank { get; } = shape.IsEmpty;

    public Artwork Fill { get; } = new Glyph(shape, Weight);

    /// <summary>The letter grown by <paramref name="reach"/> ems all round.</summary>
    public Artwork Outline(float reach) => _outlines.GetOrAdd(reach, static (reach, shape) => new(shape, reach), shape);

    /// <summary>A white shape, in ems from the start of its baseline.</summary>
    private sealed class Glyph(SKPath shape, float reach) : Artwork
    {
        private const float Margin = 0.05f;

        public override Rect Bounds { get; } = InEms(shape.Bounds).Inflated(reach + Margin);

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

            // In two passes: a combined fill and stroke leaves holes where the font's contours overlap.
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
        }

        private static Rect InEms(SKRect box) =>
            new(new Vector2(box.Left, box.Top) / Typeface.UnitsPerEm, new Vector2(box.Right, box.Bottom) / Typeface.UnitsPerEm);
    }
}
