/*
 * Lays out texts in a box of 300 × 100 under every alignment and checks that the visible letters
 * stay inside, on the expected number of lines, and that the font shrinks only where expected.
 */
using Trovix.Desktop;

namespace Trovix.Tests;

public sealed class TextLayoutTests
{
    private static readonly Typeface Inter = Typeface.LoadInterBold();
    private static readonly Vector2 Box = new(300, 100);

    [Theory]
    [InlineData("Shop", 1, false, 1, false)]
    [InlineData("Two\nlines", 1, false, 2, false)]
    [InlineData("Merge two cars to get a faster one", 1, false, 1, true)]
    [InlineData("Merge two cars to get a faster one", 1, true, 2, false)]
    [InlineData("Merge two cars to get a faster one. ", 3, true, 4, true)]
    [InlineData("日本😀\0\u200B", 1, true, 1, false)]
    [InlineData("W", 100_000, true, 1, true)]
    public void Every_letter_stays_in_the_box(string text, int times, bool wraps, int lines, bool shrinks)
    {
        foreach (var align in Enum.GetValues<TextAlign>())
        {
            var style = new TextStyle(30) { Wrap = wraps, Align = align, Outline = 0.1f };
            var layout = new TextLayout(Inter);
            layout.Set(new(string.Concat(Enumerable.Repeat(text, times)), style, Box, Matrix3x2.Identity, default, default));

            var letters = layout.Letters.ToArray().Where(placed => !placed.Letter.IsBlank).ToList();
            // Letter positions are in units of the font size: at size 30 the box is 10 × 3.33
            // around the origin. The slack of 0.05 is then 1.5 pixels.
            var box = Rect.Around(Vector2.Zero, Box / layout.Size).Inflated(0.05f);
            Assert.All(letters, placed => Assert.True(
                box.Contains(placed.Pen) && box.Contains(placed.Pen + new Vector2(placed.Advance, -Inter.CapHeight))));
            // Lines are counted by the distinct heights of visible letters. A layout that placed
            // none would pass the check above but fail here with 0 lines.
            Assert.Equal((lines, shrinks), (letters.DistinctBy(placed => placed.Pen.Y).Count(), layout.Size < style.Size));
        }
    }
}
