namespace Trovix.Desktop;

/// <summary>
/// The wall clock as the loop last read it. After the machine has slept, the game can so still be told that it went
/// away at the moment before the sleep.
/// </summary>
internal sealed class FrameTime(TimeProvider source) : TimeProvider
{
    private long _utcTicks = source.GetUtcNow().UtcTicks;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref _utcTicks), TimeSpan.Zero);

    /// <summary>Catches up with the real clock, unless that has run on by more than <paramref name="most"/>.</summary>
    public bool TryAdvance(TimeSpan most)
    {
        var now = source.GetUtcNow();
        if (now - GetUtcNow() > most)
            return false;
        Volatile.Write(ref _utcTicks, now.UtcTicks);
        return true;
    }
}
