namespace Trovix.Core;

/// <summary>The swell with which a label or a line answers.</summary>
public static class Pulse
{
    /// <summary>Grows from the present scale past the limit and shrinks back to 1.</summary>
    /// <param name="rate">Scale per second.</param>
    public static IEnumerator<Wait> Steps(INode node, float limit = 1.3f, float rate = 4, int times = 1, Action? then = null)
    {
        var (target, clock) = (node.Object, World.Current.Clock);
        for (var i = 0; i < times; i++)
        {
            for (; target.Scale <= limit; target.Scale += rate * clock.DeltaTime)
                yield return Wait.EndOfFrame;
            for (; target.Scale >= 1; target.Scale -= rate * clock.DeltaTime)
                yield return Wait.EndOfFrame;
        }

        target.Scale = 1;
        then?.Invoke();
    }

    /// <summary>Starts a pulse unless the one in <paramref name="running"/> is still under way.</summary>
    public static void PulseOnce(
        this Component host, ref Routine? running, INode node, float limit = 1.3f, int times = 1, Action? then = null)
    {
        if (running?.IsRunning != true)
            running = host.StartRoutine(Steps(node, limit, times: times, then: then));
    }
}
