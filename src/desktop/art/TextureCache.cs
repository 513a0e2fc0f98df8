using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Trovix.Desktop;

/// <summary>Keeps art ready at the sizes that it is drawn at, within a bound on memory. For the game thread only.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const long BitmapBytesAtFullZoom = 32L << 20;

    /// <summary>A size that an animation only passes through is not worth a raster of its own.</summary>
    private const int FramesBeforeSharpening = 6;

    /// <summary>Stretched more than this, a stand-in is visibly blurred.</summary>
    private const float MostStretch = 1.6f;

    private readonly Rasteriser _rasteriser = new();
    private readonly Sheets _sheets = new(device);
    private readonly Queue<Raster> _finished = [];
    private readonly List<Raster> _awaited = [];
    private long _bitmapBytes;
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
        _sheets.BeginFrame();
        Trim();
    }

    /// <summary>The best raster that there is just now, if any. A better one is ordered where that is worth it.</summary>
    public Raster? Find(Artwork art, float detail)
    {
        var wanted = RasterOf(art, detail);
        var found = wanted.IsSettled ? wanted : StandInFor(wanted);
        if (found?.Bitmap is null)
            return null;
        _sheets.Use(found);
        return found;
    }

    public Raster OrderAhead(Artwork art, float detail)
    {
        var raster = RasterOf(art, detail);
        if (!raster.IsSettled)
            _rasteriser.Order(raster, Urgency.Ahead);
        return raster;
    }

    /// <summary>Takes in what the background threads have finished.</summary>
    public void Collect()
    {
        while (_rasteriser.TryTake(out var result, 0))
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
        _sheets.Dispose();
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
            if (raster.Bitmap is null)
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

        result.Raster.Bitmap = bitmap;
        _bitmapBytes += bitmap.Bytes;
        _finished.Enqueue(result.Raster);
    }

    /// <summary>Over the bound, as after much resizing, forgets the oldest raster that is on no sheet.</summary>
    private void Trim()
    {
        if (_bitmapBytes <= BitmapBytesAtFullZoom * MathF.Max(1, Zoom * Zoom))
            return;
        var oldest = _finished.Dequeue();
        if (oldest.Sheet is not null)
        {
            _finished.Enqueue(oldest);
            return;
        }

        oldest.Art.Rasters.Remove(oldest);
        _bitmapBytes -= oldest.Bitmap!.Bytes;
        oldest.Bitmap = null;
        Generation++;
    }
}
