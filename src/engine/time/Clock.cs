namespace Engine;

/// <summary>Game time, which moves in fixed ticks, and the calendar.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick in seconds, whatever the time scale.</summary>
    public const float Step = 1f / TicksPerSecond;

    private long _ticks;

    /// <summary>0 stops game time, waits and delayed calls, but not input or updates.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this tick adds; 0 in every GUI pass but the first.</summary>
    public float DeltaTime { get; internal set; } = Step;

    /// <summary>Game seconds since the start.</summary>
    public double Elapsed { get; private set; }

    /// <summary><see cref="Elapsed"/> in single precision.</summary>
    public float Time => (float)Elapsed;

    /// <summary>Seconds of ticking since the start, whatever the time scale.</summary>
    public double Unscaled => (double)_ticks / TicksPerSecond;

    /// <summary>The local date and time.</summary>
    public DateTime Now => calendar.GetLocalNow().DateTime;

    internal void Advance(bool standStill)
    {
        _ticks++;
        DeltaTime = standStill ? Step : Step * Scale;
        if (!standStill)
            Elapsed += (double)Scale / TicksPerSecond;
    }
}
