using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Trovix.Desktop;

/// <summary>A texture that is filled with rasters from the top, each where it lies highest.</summary>
internal sealed class Sheet(GraphicsDevice device, int width, int height) : IDisposable
{
    private const int ColumnWidth = 8;

    private readonly List<Raster> _rasters = [];

    /// <summary>How far down each column is taken.</summary>
    private readonly int[] _filled = new int[Columns(width)];

    public Texture2D Texture { get; } = new(device, width, height);

    public bool IsEmpty => _rasters.Count == 0;

    /// <summary>The share of the sheet taken by rasters that have not been drawn since a frame.</summary>
    public float ShareUnusedSince(long frame)
    {
        var pixels = 0f;
        foreach (var raster in _rasters)
            pixels += raster.LastUsed < frame ? raster.Bitmap!.Width * raster.Bitmap.Height : 0;
        return pixels / (width * height);
    }

    /// <param name="strip">Room to unpack some rows in.</param>
    public bool TryAdd(Raster raster, Bitmap bitmap, uint[] strip)
    {
        if (TakeRoom(bitmap.Width, bitmap.Height) is not { } room)
            return false;
        Write(bitmap, room, strip);
        var inside = new Rect(new(room.Left, room.Top), new(room.Right, room.Bottom)).Inflated(-Bitmap.Border);
        var size = new Vector2(width, height);
        (raster.Sheet, raster.Uv) = (this, new(inside.Min / size, inside.Max / size));
        _rasters.Add(raster);
        return true;
    }

    /// <summary>The rasters keep their bitmaps, and move to another sheet when they are next drawn.</summary>
    public void Clear()
    {
        foreach (var raster in _rasters)
            raster.Sheet = null;
        _rasters.Clear();
        Array.Clear(_filled);
    }

    public void Dispose()
    {
        Clear();
        Texture.Dispose();
    }

    private static int Columns(int pixels) => (pixels + ColumnWidth - 1) / ColumnWidth;

    private void Write(Bitmap bitmap, Rectangle room, uint[] strip) => bitmap.Unpack(strip, (top, rows) =>
        Texture.SetData(0, room with { Y = room.Y + top, Height = rows }, strip, 0, rows * room.Width));

    private Rectangle? TakeRoom(int across, int down)
    {
        var (columns, bestColumn, bestTop) = (Columns(across), 0, height);
        for (var first = 0; first + columns <= _filled.Length; first++)
        {
            var top = 0;
            for (var column = first; column < first + columns && top < bestTop; column++)
                top = Math.Max(top, _filled[column]);
            if (top < bestTop)
                (bestColumn, bestTop) = (first, top);
        }

        if (bestTop + down > height)
            return null;
        _filled.AsSpan(bestColumn, columns).Fill(bestTop + down);
        return new(bestColumn * ColumnWidth, bestTop, across, down);
    }
}
