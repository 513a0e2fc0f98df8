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

    public long Bytes => (long)width * height * sizeof(uint);

    /// <summary>The last frame that drew from it.</summary>
    public long LastUsed { get; set; }

    public bool TryAdd(Raster raster, Bitmap bitmap, uint[] pixels)
    {
        if (TakeRoom(bitmap.Width, bitmap.Height) is not { } room)
            return false;
        Texture.SetData(0, room, pixels, 0, bitmap.Width * bitmap.Height);
        var inside = new Rect(new(room.Left, room.Top), new(room.Right, room.Bottom)).Inflated(-Bitmap.Border);
        var size = new Vector2(width, height);
        (raster.Sheet, raster.Uv) = (this, new(inside.Min / size, inside.Max / size));
        _rasters.Add(raster);
        return true;
    }

    /// <summary>The rasters keep their bitmaps, and move to another sheet when they are next drawn.</summary>
    public void Dispose()
    {
        foreach (var raster in _rasters)
            raster.Sheet = null;
        Texture.Dispose();
    }

    private static int Columns(int pixels) => (pixels + ColumnWidth - 1) / ColumnWidth;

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
