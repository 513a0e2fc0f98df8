using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Trovix.Desktop;

/// <summary>A texture that is filled with rasters, shelf by shelf.</summary>
internal sealed class Sheet(GraphicsDevice device, int width, int height) : IDisposable
{
    private readonly List<Raster> _rasters = [];
    private readonly List<Rectangle> _shelves = [];

    public Texture2D Texture { get; } = new(device, width, height);

    public long Bytes => (long)width * height * sizeof(uint);

    /// <summary>The last frame that drew from it or added to it.</summary>
    public long LastUsed { get; set; }

    public bool TryAdd(Raster raster, Bitmap bitmap)
    {
        if (TakeRoom(bitmap.Width, bitmap.Height) is not { } room)
            return false;
        Texture.SetData(0, room, bitmap.Pixels, 0, bitmap.Pixels.Length);
        var inside = new Rect(new(room.Left, room.Top), new(room.Right, room.Bottom)).Inflated(-Bitmap.Border);
        var size = new Vector2(width, height);
        (raster.Sheet, raster.Uv, raster.IsOpaque) = (this, new(inside.Min / size, inside.Max / size), bitmap.IsOpaque);
        _rasters.Add(raster);
        return true;
    }

    /// <summary>Its art forgets the rasters, and so orders them anew when they are next drawn.</summary>
    public void Dispose()
    {
        foreach (var raster in _rasters)
            raster.Art.Rasters.Remove(raster);
        Texture.Dispose();
    }

    private Rectangle? TakeRoom(int across, int down)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Width >= across && shelf.Height >= down && shelf.Height <= down * 1.25f + 8);
        if (index < 0)
        {
            var top = _shelves.Count == 0 ? 0 : _shelves[^1].Bottom;
            if (across > width || top + down > height)
                return null;
            index = _shelves.Count;
            _shelves.Add(new(0, top, width, Math.Min((down + 7) & ~7, height - top)));
        }

        var free = _shelves[index];
        _shelves[index] = free with { X = free.X + across, Width = free.Width - across };
        return new(free.X, free.Y, across, down);
    }
}
