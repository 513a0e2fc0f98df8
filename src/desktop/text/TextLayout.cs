/*
 * Computes where each letter, the icon and the caret of a text go, so that it fits its box. Set is
 * the entry point: it collects letters with kerned advances, lets Narrow squeeze them, lets Fit
 * choose a font size and line breaks, and then walks the lines with a pen. All results live in the
 * instance and are replaced by the next Set.
 */
using System.Runtime.InteropServices;

namespace Trovix.Desktop;

/// <summary>Places the letters of one text after another, in ems from the centre of the box, without allocating.</summary>
internal sealed class TextLayout(Typeface typeface)
{
    public const float IconHeight = 1.15f;

    private const float IconGap = 0.22f;
    private const float CaretRoom = 0.16f;
    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.94f;
    private const float Narrowest = 0.76f;

    /// <summary>More could not be read in any box, and would only cost time.</summary>
    private const int MostLetters = 2000;

    private readonly List<Placed> _letters = [];
    private readonly List<Line> _lines = [];

    /// <summary>The font size in pixels, after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The letters' width as a share of their own. A long amount is easier to read narrow than small.</summary>
    public float Narrowing { get; private set; }

    /// <summary>How far the letters' tops are pushed right per em up.</summary>
    public float Lean { get; private set; }

    /// <summary>
    /// A view into the list's own storage, to be read before the next Set.
    /// </summary>
    public ReadOnlySpan<Placed> Letters => CollectionsMarshal.AsSpan(_letters);

    public Rect Icon { get; private set; }

    public Rect Caret { get; private set; }

    public void Set(in TextRun run)
    {
        _letters.Clear();
        Lean = MathF.Tan(float.DegreesToRadians(run.Style.Slant));
        foreach (var rune in run.Value.AsSpan(0, Math.Min(run.Value.Length, MostLetters)).EnumerateRunes())
        {
            // Kerning depends on the following letter, so it is added to the previous advance once
            // that letter is known.
            if (CollectionsMarshal.AsSpan(_letters) is [.., var last])
                _letters[^1] = last with { Advance = last.Advance + typeface.Kerning.Between(last.Code, rune.Value) };
            _letters.Add(new(typeface[rune], rune.Value, typeface[rune].Advance, default));
        }

        var iconWidth = run.Icon is { } icon ? IconHeight * icon.Size.X / icon.Size.Y : 0;
        var indent = iconWidth > 0 ? iconWidth + IconGap : 0;
        var margin = 2 * run.Style.Outline + (run.Caret is null ? 0 : CaretRoom);
        // Wrapped text gets endless room and is therefore never narrowed.
        Narrow(run.Style.Wrap ? float.PositiveInfinity : run.Box.X / run.Style.Size - margin - indent);
        Fit(run, indent, margin);

        var room = run.Box.X / Size - margin;
        // The box's left edge, moved in by the outline. Caret room is kept free on the right only.
        var left = run.Style.Outline - run.Box.X / Size / 2;
        var share = run.Style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var pen = Vector2.Zero;
        for (var i = 0; i < _lines.Count; i++)
        {
            // Centres the block of lines on zero: three lines lie at -1.22, 0 and 1.22.
            var middle = (i - (_lines.Count - 1) / 2f) * LineHeight;
            pen = new(left + (room - _lines[i].Width) * share, middle + typeface.CapHeight / 2);
            // The first line's width already includes the indent, so the icon takes its start and
            // the letters follow.
            if (i == 0)
                (Icon, pen.X) = (Rect.Around(new(pen.X + iconWidth / 2, middle), new(iconWidth, IconHeight)), pen.X + indent);
            foreach (ref var placed in CollectionsMarshal.AsSpan(_letters)[_lines[i].Start.._lines[i].End])
                (placed, pen.X) = (placed with { Pen = pen }, pen.X + placed.Advance);
        }

        Caret = Rect.Around(pen + new Vector2(CaretRoom / 2, -typeface.CapHeight / 2), new(CaretRoom / 2, 1));
    }

    private void Narrow(float room)
    {
        var width = BreakLines(float.PositiveInfinity, indent: 0);
        // At width 10, room 9 gives 0.9, while room 5 stops at 0.76 and leaves the rest to Fit.
        // Clamping room to zero keeps empty text from dividing by zero.
        Narrowing = width > MathF.Max(room, 0) ? MathF.Max(room / width, Narrowest) : 1;
        foreach (ref var placed in CollectionsMarshal.AsSpan(_letters))
            placed = placed with { Advance = placed.Advance * Narrowing };
    }

    private void Fit(in TextRun run, float indent, float margin)
    {
        for (Size = run.Style.Size; ; Size *= ShrinkStep)
        {
            var widest = BreakLines(run.Style.Wrap ? run.Box.X / Size - margin : float.PositiveInfinity, indent);
            // The largest size at which these lines fit both ways. Two lines in a height of 40
            // allow 40 / 2.22, about 18.
            var largest = MathF.Min(run.Box.X / (widest + margin), run.Box.Y / (1 + (_lines.Count - 1) * LineHeight));
            if (largest >= Size)
                return;

            // Wrapped text shrinks by steps, as smaller letters may need fewer lines.
            if (!run.Style.Wrap || largest >= Size * ShrinkStep || !(Size > 1))
            {
                // Breaks made for a larger size still fit at a smaller one, so they are kept. The
                // floor keeps Set from dividing by zero.
                Size = MathF.Max(largest, 0.01f);
                return;
            }
        }
    }

    /// <returns>The width of the widest line.</returns>
    private float BreakLines(float room, float indent)
    {
        _lines.Clear();
        var (start, width, widest) = (0, indent, 0f);
        (int End, float Width, float Used)? gap = null;
        for (var i = 0; i < _letters.Count; i++)
        {
            var (_, code, advance, _) = _letters[i];
            width += advance;
            if (code == '\n')
                gap = (i + 1, width, width);
            else if (code == ' ')
                gap = (i + 1, width - advance, width);
            // A space never forces a break, and a word without a gap before it stays whole. With
            // advances of 1 and room 4, "ab cd" overflows at d: the first line is 2 wide, and
            // width 5 less the 3 used leaves 2 for "cd".
            if (gap is not { } cut || (code != '\n' && (code == ' ' || width <= room)))
                continue;
            _lines.Add(new(start, cut.End, cut.Width));
            (start, width, widest, gap) = (cut.End, width - cut.Used, MathF.Max(widest, cut.Width), null);
        }

        // Always adds a last line, even for empty text, so Set finds at least one.
        _lines.Add(new(start, _letters.Count, width));
        return MathF.Max(widest, width);
    }

    /// <param name="Pen">The start of the letter's baseline.</param>
    public readonly record struct Placed(Letter Letter, int Code, float Advance, Vector2 Pen);

    private readonly record struct Line(int Start, int End, float Width);
}
