using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>
/// Premultiplied RGBA pixels inside a border that repeats their edge, so that filtering never reaches a neighbour on
/// the same texture.
/// </summary>
internal sealed class Bitmap
{
    public const int Border = 1;

    private Bitmap(int width, int height) => (Width, Height, Pixels) = (width, height, new uint[width * height]);

    /// <summary>With the border.</summary>
    public int Width { get; }

    /// <summary>With the border.</summary>
    public int Height { get; }

    public uint[] Pixels { get; }

    public bool IsOpaque { get; private set; }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(width + 2 * Border, height + 2 * Border);
        using (var pinned = new PinnedGCHandle<uint[]>(bitmap.Pixels))
        {
            var inside = Marshal.UnsafeAddrOfPinnedArrayElement(pinned.Target, Border * bitmap.Width + Border);
            using var surface = SKSurface.Create(Format(width, height), inside, bitmap.Width * sizeof(uint));
            paint(surface.Canvas);
        }

        bitmap.FillBorder();
        bitmap.IsOpaque = !bitmap.Pixels.AsSpan().ContainsAnyInRange(0u, 0xFCFFFFFF);
        return bitmap;
    }

    private void FillBorder()
    {
        for (var y = 1; y < Height - 1; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);
}
