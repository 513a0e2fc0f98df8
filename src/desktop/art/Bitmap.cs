using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trovix.Desktop;

/// <summary>
/// Premultiplied RGBA pixels inside a border that repeats their edge, so that filtering never reaches a neighbour on
/// the same texture. They are kept compressed: most of the art that is made ahead is not seen for a long time.
/// </summary>
internal sealed class Bitmap
{
    public const int Border = 1;

    private const int FastQuality = 1;
    private const int WindowBits = 16;

    private readonly byte[] _packed;

    private Bitmap(int width, int height, Span<uint> pixels)
    {
        (Width, Height) = (width, height);
        FillBorder(pixels);
        Core = OpaqueCore.Of(pixels, width, height);
        _packed = Pack(MemoryMarshal.AsBytes(pixels));
    }

    /// <summary>With the border.</summary>
    public int Width { get; }

    /// <summary>With the border.</summary>
    public int Height { get; }

    /// <summary>A part of the picture, from 0 to 1, that nothing shows through.</summary>
    public Rect? Core { get; }

    public int Bytes => _packed.Length;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Outside the managed heap, where arrays this large would bring on full collections.
        using var whole = new SKBitmap(Format(width + 2 * Border, height + 2 * Border), SKBitmapAllocFlags.ZeroPixels);
        using (var surface = SKSurface.Create(Format(width, height), whole.GetAddress(Border, Border), whole.RowBytes))
            paint(surface.Canvas);
        return new(whole.Width, whole.Height, MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan()));
    }

    /// <summary>Fills the buffer with rows, again and again, and each time tells the first row and how many.</summary>
    public void Unpack(Span<uint> buffer, Action<int, int>? filled = null)
    {
        using var decoder = new BrotliDecoder();
        var left = _packed.AsSpan();
        for (var top = 0; top < Height; top += buffer.Length / Width)
        {
            var rows = Math.Min(buffer.Length / Width, Height - top);
            decoder.Decompress(left, MemoryMarshal.AsBytes(buffer[..(rows * Width)]), out var read, out _);
            left = left[read..];
            filled?.Invoke(top, rows);
        }
    }

    private static byte[] Pack(ReadOnlySpan<byte> bytes)
    {
        using var room = SKData.Create(2L * bytes.Length + 1024);
        return BrotliEncoder.TryCompress(bytes, room.Span, out var length, FastQuality, WindowBits)
            ? room.Span[..length].ToArray()
            : throw new InvalidOperationException("The pixels could not be compressed.");
    }

    private void FillBorder(Span<uint> pixels)
    {
        for (var y = 1; y < Height - 1; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels[^(2 * Width)..^Width].CopyTo(pixels[^Width..]);
    }
}
