/*
 * Keeps components in the order they were added and, in one pass per run, steps those that are due
 * and squeezes out those that have stopped running.
 */
namespace Engine;

/// <summary>The running components that take one per-tick step, in the order in which they started running.</summary>
internal sealed class StepList<TStep>(Action<TStep> step) where TStep : class
{
    private readonly List<(Component Component, TStep Step)> _entries = [];
    private readonly HashSet<Component> _listed = [];

    public void Add(Component component)
    {
        // A component that stops and is added again before the next run still has its entry, so
        // the set prevents a second one.
        if (component is TStep taker && _listed.Add(component))
            _entries.Add((component, taker));
    }

    public void Run(Log log, SceneObject? within)
    {
        var kept = 0;
        // The count is read afresh each round, so entries that a step adds are reached in this
        // same run.
        for (var i = 0; i < _entries.Count; i++)
        {
            var (component, taker) = _entries[i];
            if (!component.IsRunning)
            {
                _listed.Remove(component);
                continue;
            }

            // Entries that must wait are kept too. With A, B, C and B stopped, C moves to index 1
            // and the final call removes one entry from index 2.
            _entries[kept++] = (component, taker);
            if (component.HasStarted && (within is null || component.Object.IsWithin(within)))
                log.Guard(taker, step);
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }
}
