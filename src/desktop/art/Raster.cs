namespace Trovix.Desktop;

/// <summary>A piece of art at one scale, on its way to being pixels or already there.</summary>
internal sealed class Raster(Artwork art, float scale)
{
    private int _isClaimed;
    private long _lastWanted;
    private int _framesWanted;

    public Artwork Art => art;

    public float Scale => scale;

    /// <summary>Null until it has been ordered.</summary>
    public Urgency? Urgency { get; set; }

    /// <summary>Nothing is left to do: it has its bitmap, or it could not be drawn.</summary>
    public bool IsSettled { get; set; }

    public Bitmap? Bitmap { get; set; }

    /// <summary>Null unless it has been drawn lately.</summary>
    public Sheet? Sheet { get; set; }

    /// <summary>The last frame that drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Where it lies on its sheet, from 0 to 1.</summary>
    public Rect Uv { get; set; }

    /// <summary>True for the one thread that gets to rasterise it.</summary>
    public bool Claim() => Interlocked.Exchange(ref _isClaimed, 1) == 0;

    /// <summary>Notes that a frame wants this scale, and tells for how many frames in a row that has been so.</summary>
    public int WantedIn(long frame)
    {
        if (frame != _lastWanted)
            _framesWanted = frame == _lastWanted + 1 ? _framesWanted + 1 : 1;
        _lastWanted = frame;
        return _framesWanted;
    }
}

internal enum Urgency
{
    /// <summary>The frame has a hole without it.</summary>
    Missing,

    /// <summary>Another scale stands in for it.</summary>
    Sharper,

    /// <summary>A scene will need it.</summary>
    Ahead,
}
