/*
 * Checks the two steps that let hidden parts of the picture be skipped, finding a bitmap's opaque
 * core and cutting a patch around its covers, each against a plain look at single pixels or
 * points.
 */
using Trovix.Desktop;

namespace Trovix.Tests;

/// <summary>A mistake here leaves holes in the picture, where something was skipped that nothing covers.</summary>
public sealed class CoverTests
{
    [Theory]
    [InlineData(255, true)]
    [InlineData(200, false)]
    public void A_panel_hides_only_what_its_opaque_middle_covers(byte alpha, bool hides)
    {
        var bitmap = Bitmap.Paint(100, 100, canvas =>
            canvas.DrawRoundRect(5, 5, 90, 90, 30, 30, new() { Color = new(255, 0, 0, alpha), IsAntialias = true }));
        Assert.Equal(hides, bitmap.Core is not null);
        if (bitmap.Core is not { } core)
            return;

        var pixels = new uint[bitmap.Width * bitmap.Height];
        bitmap.Unpack(pixels);
        // The corners take 30 × (1 − 0.707) ≈ 8.8 off each side of the inner square, which leaves
        // about 72.4² / 100² ≈ 0.52 of the picture.
        Assert.True(core.Size.X * core.Size.Y > 0.45f);
        // Rows are 102 pixels long, with a one-pixel margin around the picture: index 103 is pixel
        // (1, 1), whose centre is (0.5, 0.5).
        Assert.All(
            pixels.Index().Where(pixel => core.Contains(new Vector2(pixel.Index % 102 - 0.5f, pixel.Index / 102 - 0.5f) / 100)),
            pixel => Assert.InRange(pixel.Item >> 24, 253u, 255u));
    }

    [Fact]
    public void Cutting_keeps_every_uncovered_point_once_and_in_its_place_in_the_picture()
    {
        Rect[] covers = [Rect.At(20, 20, 40, 40), Rect.At(50, 50, 80, 20), Rect.At(-10, 90, 30, 30), Rect.At(200, 0, 9, 9)];
        var pieces = new List<Patch>();
        new Patch(Rect.At(0, 0, 100, 100), Rect.Unit, Color.White).CutAround(covers, pieces);

        // The points run from 1 to 96 in steps of 5, so none lies on the edge of a cover.
        foreach (var point in Enumerable.Range(0, 400).Select(i => new Vector2(i % 20, i / 20) * 5 + Vector2.One))
            Assert.Equal(covers.Any(cover => cover.Contains(point)) ? 0 : 1, pieces.Count(piece => piece.Area.Contains(point)));
        Assert.All(pieces, piece => Assert.True(
            Vector2.Distance(piece.Area.Min, piece.Uv.Min * 100) + Vector2.Distance(piece.Area.Max, piece.Uv.Max * 100) < 0.01f));
    }
}
