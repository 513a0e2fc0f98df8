/*
 * Steps an iterator whose yielded waits decide when it goes on. Step runs it up to a wait that
 * holds and notes when that is due; ResumeIfDue calls Step once the time has come and the
 * condition no longer holds.
 */
namespace Engine;

/// <summary>A sequence of steps spread over ticks.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly int _showing;
    private readonly IEnumerator<Wait> _steps;
    private bool _hasEnded;
    private double _due;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps) => (_owner, _showing, _steps) = (owner, owner.Showing, steps);

    public bool IsRunning => !_hasEnded && _owner.IsActive && _owner.Showing == _showing;

    internal bool WaitsForEndOfFrame => _steps.Current.IsEndOfFrame;

    /// <summary>The tick, in unscaled time, on which the last step ran.</summary>
    internal double LastStep { get; private set; }

    public void Stop() => _hasEnded = true;

    internal void ResumeIfDue(Clock clock)
    {
        if (Scheduler.HasCome(_due, clock) && _steps.Current.Condition?.Invoke() != true)
            Step(clock);
    }

    internal void Step(Clock clock)
    {
        LastStep = clock.Unscaled;
        // A condition that is already false costs no tick: the next step follows at once.
        do
        {
            if (!_steps.MoveNext())
                Stop();
        }
        while (IsRunning && _steps.Current.Condition?.Invoke() == false);

        // Counted in game time, so a time scale of 0 holds it.
        _due = clock.Elapsed + _steps.Current.Duration;
    }
}
