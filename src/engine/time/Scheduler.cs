/*
 * Keeps delayed calls and routines in two lists and runs whatever is due by the clock. RunDue
 * makes the calls first and then resumes routines; RunEndOfFrame resumes those that wait for the
 * end of the frame. Ended entries are only marked until RunEndOfFrame removes them, so the loops
 * by index stay valid while actions add or cancel entries.
 */
namespace Engine;

/// <summary>Runs the routines and delayed calls of a world.</summary>
internal sealed class Scheduler(Clock clock, Log log)
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    /// <summary>With a little slack, so that a wait of one second is sixty ticks and never sixty-one.</summary>
    public static bool HasCome(double moment, Clock clock) => clock.Elapsed >= moment - 1e-5;

    public Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first step runs before this returns, and a routine that ends or throws in it is
        // never listed.
        Resume(routine, isFirstStep: true);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Call(SceneObject owner, float seconds, Action call, float? interval, Component? caller = null) =>
        _calls.Add(new(owner, call, interval) { Due = clock.Elapsed + seconds, Caller = caller });

    public void Cancel(SceneObject owner, Action call)
    {
        foreach (var pending in _calls)
            pending.HasEnded |= pending.Is(owner, call);
    }

    public void CancelAll(Component caller)
    {
        foreach (var pending in _calls)
            pending.HasEnded |= pending.Caller == caller;
    }

    public bool IsPending(SceneObject owner, Action call) =>
        _calls.Exists(pending => pending.IsPending && pending.Is(owner, call));

    public void RunDue()
    {
        // At scale 0 a call with no delay would still count as due, so calls are held back here.
        // Routines go on, since waits for a tick or a condition need no game time.
        if (clock.Scale > 0)
            RunCalls();
        ResumeRoutines(atEndOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        ResumeRoutines(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
        _calls.RemoveAll(static call => !call.IsPending);
    }

    private void RunCalls()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (!HasCome(call.Due, clock) || !call.IsPending)
                continue;
            // Set before the action runs, so that a call that cancels itself stays cancelled.
            call.HasEnded = call.Interval is null;
            // Counted from the due time and not from now, so lateness doesn't add up: due at 1
            // with an interval of 0.25, it is next due at 1.25.
            call.Due += call.Interval ?? 0;
            log.Guard(call.Action, static action => action());
        }
    }

    private void ResumeRoutines(bool atEndOfFrame)
    {
        // The count is taken first, so routines started by a step wait for a later pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            // LastStep keeps a routine from stepping twice in one tick, except at the end of the
            // frame, which may follow a step of the same tick.
            if (routine.WaitsForEndOfFrame == atEndOfFrame && (atEndOfFrame || routine.LastStep < clock.Unscaled))
                Resume(routine, isFirstStep: false);
        }
    }

    private void Resume(Routine routine, bool isFirstStep)
    {
        if (!routine.IsRunning)
            return;
        try
        {
            if (isFirstStep)
                routine.Step(clock);
            else
                routine.ResumeIfDue(clock);
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Error(exception.ToString());
        }
    }

    private sealed class DelayedCall(SceneObject owner, Action action, float? interval)
    {
        public Action Action => action;

        public float? Interval => interval;

        public Component? Caller { get; init; }

        public double Due { get; set; }

        public bool HasEnded { get; set; }

        public bool IsPending => !HasEnded && !owner.IsDestroyed;

        /// <summary>
        /// Delegates are equal when target and method are, so a lambda that captures anew doesn't
        /// match.
        /// </summary>
        public bool Is(SceneObject other, Action call) => owner == other && action == call;
    }
}
