namespace Trovix.Playtest;

/// <summary>A calendar that moves only when told to, in a zone without summer time.</summary>
public sealed class ManualTime(DateTime start) : TimeProvider
{
    private DateTimeOffset _base = new(start.Ticks, TimeSpan.Zero);
    private long _ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _base.AddTicks(_ticks * TimeSpan.TicksPerSecond / Clock.TicksPerSecond);

    /// <summary>Moves the calendar, also backwards, without the game ticking.</summary>
    public void Move(double seconds) => _base = _base.AddSeconds(seconds);

    internal void Tick() => _ticks++;
}
