namespace Trovix.Playtest;

/// <summary>Something that is done every so many minutes, in two touches: one opens a screen, the next acts on it.</summary>
internal sealed class Habit(int minutes)
{
    private DateTime? _lastDone;
    private bool _isStarted;

    public bool TryStart()
    {
        var now = World.Current.Clock.Now;
        _lastDone ??= now;
        if ((now - _lastDone.Value).Duration() < TimeSpan.FromMinutes(minutes))
            return false;
        _lastDone = now;
        return _isStarted = true;
    }

    public bool TryFinish()
    {
        var wasStarted = _isStarted;
        _isStarted = false;
        return wasStarted;
    }
}
