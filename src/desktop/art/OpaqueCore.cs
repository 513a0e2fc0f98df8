namespace Trovix.Desktop;

/// <summary>Finds a large upright part of a bitmap that hides whatever lies under it.</summary>
internal static class OpaqueCore
{
    /// <summary>Layers of soft edges add up to a hair less than full alpha.</summary>
    private const uint MostSeeThrough = 0xFCFFFFFF;

    /// <returns>From 0 to 1 inside the border; null if the middle is not opaque.</returns>
    public static Rect? Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, right, best) = (0, width, default(Rect));
        var (top, bottom) = (height / 2, height / 2);

        // Grows from the middle row, always to the side that stays wider.
        while (true)
        {
            var above = top > 0 ? Run(pixels.Slice((top - 1) * width, width), left, right) : default;
            var below = bottom < height ? Run(pixels.Slice(bottom * width, width), left, right) : default;
            var goesUp = above.Right - above.Left > below.Right - below.Left;
            (left, right) = goesUp ? above : below;
            if (right <= left)
                break;
            (top, bottom) = goesUp ? (top - 1, bottom) : (top, bottom + 1);
            if ((right - left) * (bottom - top) > best.Size.X * best.Size.Y)
                best = new(new(left, top), new(right, bottom));
        }

        // Filtering mixes the outermost pixels with their neighbours.
        var inside = new Vector2(width, height) - new Vector2(2 * Bitmap.Border);
        var core = new Rect(best.Min / inside, (best.Max - new Vector2(2 * Bitmap.Border)) / inside);
        return core.Size is { X: > 0, Y: > 0 } ? core : null;
    }

    /// <summary>The opaque stretch around the middle of a row, within the given ends.</summary>
    private static (int Left, int Right) Run(ReadOnlySpan<uint> row, int left, int right)
    {
        var middle = row.Length / 2;
        var end = row[middle..right].IndexOfAnyInRange(0u, MostSeeThrough);
        return end == 0 ? default
            : (left + row[left..middle].LastIndexOfAnyInRange(0u, MostSeeThrough) + 1, end < 0 ? right : middle + end);
    }
}
