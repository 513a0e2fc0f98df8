namespace Engine;

/// <summary>What a routine yields: when to run its next step.</summary>
public readonly struct Wait
{
    public static Wait NextTick => default;

    /// <summary>After the late updates of this tick, or of the next one when this tick's end has been reached.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tested at once, then once a tick.</summary>
    public static Wait While(Func<bool> condition) => new() { Condition = condition };
}
