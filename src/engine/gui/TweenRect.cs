namespace Engine;

public enum Ease
{
    OutExpo,
    OutElastic,
}

/// <summary>A rectangle of the GUI that slides, in game time, to where it is sent.</summary>
public sealed class TweenRect(float x, float y, float width, float height)
{
    private (Vector2 From, Vector2 To, double Start, float Seconds, Ease Ease, Action? Arrived) _move;

    /// <summary>The top left corner.</summary>
    public Vector2 Position { get; private set; } = new(x, y);

    public Vector2 Size { get; } = new(width, height);

    public bool IsMoving { get; private set; }

    /// <summary>Replaces any move under way. A move ends with the scene.</summary>
    public void MoveTo(Vector2 target, float seconds, Ease ease, float delay = 0, Action? arrived = null)
    {
        var world = World.Current;
        (_move, IsMoving) = ((Position, target, world.Clock.Elapsed + delay, seconds, ease, arrived), true);
        if (!world.Gui.Tweens.Contains(this))
            world.Gui.Tweens.Add(this);
    }

    internal void Advance()
    {
        var clock = World.Current.Clock;
        IsMoving = !Scheduler.HasCome(_move.Start + _move.Seconds, clock);
        var t = MathF.Max(0, (float)(clock.Elapsed - _move.Start) / _move.Seconds);
        var swing = _move.Ease == Ease.OutElastic ? MathF.Cos(t * MathF.Tau / 0.3f) : 1;
        Position = IsMoving ? Vector2.Lerp(_move.From, _move.To, 1 - MathF.Pow(2, -10 * t) * swing) : _move.To;
        if (!IsMoving)
            _move.Arrived?.Invoke();
    }
}
