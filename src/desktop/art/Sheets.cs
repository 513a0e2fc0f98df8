using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>The textures that hold what has been drawn lately, within a bound on memory.</summary>
internal sealed class Sheets(GraphicsDevice device)
{
    /// <summary>Making a larger sheet takes a software renderer longer than a frame.</summary>
    private const int SharedSide = 1024;

    private const int LargestShared = 400;
    private const long BytesAtFullZoom = 32L << 20;

    private readonly List<Sheet> _sheets = [];
    private Sheet? _shared;
    private uint[] _pixels = [];
    private long _frame;

    /// <summary>Over the bound, drops the sheet unused for longest; never one that the last frame drew from.</summary>
    public void BeginFrame(float zoom)
    {
        var bytes = 0L;
        Sheet? oldest = null;
        foreach (var sheet in _sheets)
        {
            bytes += sheet.Bytes;
            if (sheet != _shared && sheet.LastUsed < (oldest?.LastUsed ?? _frame))
                oldest = sheet;
        }

        _frame++;
        if (oldest is null || bytes <= BytesAtFullZoom * MathF.Max(1, zoom * zoom))
            return;
        _sheets.Remove(oldest);
        oldest.Dispose();
    }

    /// <summary>Sees to it that a finished raster is on a sheet for this frame.</summary>
    public void Use(Raster raster)
    {
        if (raster is { Sheet: null, Bitmap: { } bitmap })
            Upload(raster, bitmap);
        raster.Sheet!.LastUsed = _frame;
    }

    public void Clear()
    {
        _sheets.ForEach(sheet => sheet.Dispose());
        _sheets.Clear();
        _shared = null;
    }

    private void Upload(Raster raster, Bitmap bitmap)
    {
        if (_pixels.Length < bitmap.Width * bitmap.Height)
            _pixels = new uint[Math.Max(bitmap.Width * bitmap.Height, LargestShared * LargestShared)];
        bitmap.Unpack(_pixels);
        if (Math.Max(bitmap.Width, bitmap.Height) > LargestShared)
            NewSheet(bitmap.Width, bitmap.Height).TryAdd(raster, bitmap, _pixels);
        else if (_shared?.TryAdd(raster, bitmap, _pixels) != true)
            (_shared = NewSheet(SharedSide, SharedSide)).TryAdd(raster, bitmap, _pixels);
    }

    private Sheet NewSheet(int width, int height)
    {
        _sheets.Add(new(device, width, height));
        return _sheets[^1];
    }
}
