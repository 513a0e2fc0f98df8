using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>Keeps art in textures at the sizes that it is drawn at, within a bound on memory. For the game thread only.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>Making a larger sheet takes a software renderer longer than a frame.</summary>
    private const int SharedSheetSide = 1024;

    private const int LargestShared = 400;

    /// <summary>Letters, coins and sparks lie over each other by the hundred. On a sheet of their own they take one call.</summary>
    private const int LargestTiny = 56;

    private const long BytesAtFullZoom = 128L << 20;

    /// <summary>A size that an animation only passes through is not worth a raster of its own.</summary>
    private const int FramesBeforeSharpening = 6;

    /// <summary>Stretched more than this, a stand-in is visibly blurred.</summary>
    private const float MostStretch = 1.6f;

    private readonly Rasteriser _rasteriser = new();
    private readonly List<Sheet> _sheets = [];
    private readonly List<Raster> _awaited = [];
    private Sheet? _shared;
    private Sheet? _tiny;
    private long _frame;
    private bool _isExact;

    public event Action<string>? Failed;

    /// <summary>Real pixels per canvas pixel.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>Changes whenever art that was ready may no longer be.</summary>
    public int Generation { get; private set; }

    /// <param name="isExact">Accept no stand-ins, as for a screenshot.</param>
    public void BeginFrame(float zoom, bool isExact)
    {
        _frame++;
        _awaited.Clear();
        if (zoom != Zoom)
            Generation++;
        (Zoom, _isExact) = (zoom, isExact);
        Trim();
    }

    /// <summary>The best raster that there is just now, if any. A better one is ordered where that is worth it.</summary>
    public Raster? Find(Artwork art, float detail)
    {
        var wanted = RasterOf(art, detail);
        var found = wanted.IsSettled ? wanted : StandInFor(wanted);
        if (found?.Sheet is not { } sheet)
            return null;
        sheet.LastUsed = _frame;
        return found;
    }

    public Raster OrderAhead(Artwork art, float detail)
    {
        var raster = RasterOf(art, detail);
        if (!raster.IsSettled)
            _rasteriser.Order(raster, Urgency.Ahead);
        return raster;
    }

    /// <summary>Moves finished pixels into textures until there are none or the time is up.</summary>
    public void Upload(TimeSpan allowance)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < allowance && _rasteriser.TryTake(out var result, 0))
            Store(result);
    }

    /// <summary>Waits for what this frame found missing. True if anything was.</summary>
    public bool AwaitMissing(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var raster in _awaited)
        {
            while (!raster.IsSettled && Stopwatch.GetElapsedTime(start) < patience)
            {
                if (_rasteriser.TryTake(out var result, 1))
                    Store(result);
            }
        }

        return _awaited.Count > 0;
    }

    public void Dispose()
    {
        _rasteriser.Dispose();
        _sheets.ForEach(sheet => sheet.Dispose());
    }

    private Raster RasterOf(Artwork art, float detail)
    {
        var scale = art.ScaleFor(detail, Zoom);
        foreach (var raster in art.Rasters)
        {
            if (raster.Scale == scale)
                return raster;
        }

        art.Rasters.Add(new(art, scale));
        return art.Rasters[^1];
    }

    private Raster? StandInFor(Raster wanted)
    {
        var nearest = _isExact ? null : Nearest(wanted);
        var isBlurred = nearest is null || nearest.Scale * MostStretch < wanted.Scale;
        if (isBlurred && wanted.Art.IsQuick && wanted.Claim())
        {
            Store(new(wanted, wanted.Art.Rasterise(wanted.Scale), null));
            return wanted;
        }

        if (nearest is null)
        {
            _rasteriser.Order(wanted, Urgency.Missing);
            _awaited.Add(wanted);
        }
        else if (isBlurred || wanted.WantedIn(_frame) >= FramesBeforeSharpening)
        {
            _rasteriser.Order(wanted, Urgency.Sharper);
        }

        return nearest;
    }

    /// <summary>The smallest finished raster that is large enough, or else the largest.</summary>
    private static Raster? Nearest(Raster wanted)
    {
        Raster? best = null;
        foreach (var raster in wanted.Art.Rasters)
        {
            if (raster.Sheet is null)
                continue;
            var isTighter = raster.Scale >= wanted.Scale && raster.Scale < best?.Scale;
            if (best is null || (best.Scale < wanted.Scale ? raster.Scale > best.Scale : isTighter))
                best = raster;
        }

        return best;
    }

    private void Store(Rasteriser.Result result)
    {
        result.Raster.IsSettled = true;
        if (result.Bitmap is not { } bitmap)
        {
            Failed?.Invoke(result.Failure!);
            return;
        }

        var side = Math.Max(bitmap.Width, bitmap.Height);
        ref var open = ref side <= LargestTiny * MathF.Max(1, Zoom) ? ref _tiny : ref _shared;
        if (side > LargestShared)
            NewSheet(bitmap.Width, bitmap.Height).TryAdd(result.Raster, bitmap);
        else if (open?.TryAdd(result.Raster, bitmap) != true)
            (open = NewSheet(SharedSheetSide, SharedSheetSide)).TryAdd(result.Raster, bitmap);
        result.Raster.Sheet!.LastUsed = _frame;
    }

    private Sheet NewSheet(int width, int height)
    {
        _sheets.Add(new(device, width, height));
        return _sheets[^1];
    }

    /// <summary>Over the bound, drops the sheet unused for longest; never one that the last frame drew from.</summary>
    private void Trim()
    {
        var bytes = 0L;
        Sheet? oldest = null;
        foreach (var sheet in _sheets)
        {
            bytes += sheet.Bytes;
            if (sheet != _shared && sheet != _tiny && sheet.LastUsed < (oldest?.LastUsed ?? _frame - 1))
                oldest = sheet;
        }

        if (oldest is null || bytes <= BytesAtFullZoom * MathF.Max(1, Zoom * Zoom))
            return;
        _sheets.Remove(oldest);
        oldest.Dispose();
        Generation++;
    }
}
