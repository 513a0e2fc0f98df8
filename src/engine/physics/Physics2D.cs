/*
 * Finds the first collider along a ray, and tells listeners on a trigger's object when a collider
 * sweeps into it and when it has left. AddSweep only queues a move; ReportContacts later turns the
 * queue into entries, then checks the open contacts for exits. Contacts stay in _inside between
 * calls, which keeps a mover that is still inside from entering again.
 */
namespace Engine;

/// <summary>
/// Rays and swept triggers in the plane. Only a sweep enters a trigger: a collider that is placed in one, or starts
/// its sweep there, is not reported.
/// </summary>
public sealed class Physics2D
{
    private readonly List<BoxCollider2D> _colliders = [];
    private readonly List<BoxCollider2D> _triggers = [];
    private readonly List<(BoxCollider2D Mover, Vector3 From, Vector3 To)> _sweeps = [];
    private readonly List<(float Fraction, BoxCollider2D Trigger)> _met = [];
    private readonly List<Contact> _inside = [];

    /// <summary>The nearest collider along a ray; among those that hold its origin, the one whose centre is nearest.</summary>
    public BoxCollider2D? Raycast(Vector3 origin, Vector3 direction, float length, Predicate<BoxCollider2D>? accept = null)
    {
        // Normalizing a zero vector gives NaN, so a zero direction tests the origin alone.
        var end = direction == Vector3.Zero ? origin : origin + Vector3.Normalize(direction) * length;
        (BoxCollider2D? Collider, (float, float) Rank) best = (null, (float.MaxValue, 0));
        foreach (var collider in _colliders)
        {
            if (collider.FirstTouch(origin, end, 0) is not { } fraction || accept?.Invoke(collider) == false)
                continue;
            // Tuples compare the fraction first and the squared distance only on a tie: (0.2, 9)
            // beats (0.5, 1), and (0, 1) beats (0, 4).
            var rank = (fraction, Vector3.DistanceSquared(origin, collider.Position));
            if (rank.CompareTo(best.Rank) < 0)
                best = (collider, rank);
        }

        return best.Collider;
    }

    internal void Add(BoxCollider2D collider)
    {
        _colliders.Add(collider);
        // A trigger is in both lists, so rays meet it too unless accept refuses it.
        if (collider.IsTrigger)
            _triggers.Add(collider);
    }

    internal void Remove(BoxCollider2D collider)
    {
        _colliders.Remove(collider);
        _triggers.Remove(collider);
    }

    internal void AddSweep(BoxCollider2D mover, Vector3 from, Vector3 to) => _sweeps.Add((mover, from, to));

    internal void ReportContacts(Log log)
    {
        // An enter listener may queue further sweeps; the index loop takes them in this pass,
        // where foreach would throw.
        for (var i = 0; i < _sweeps.Count; i++)
            ReportEntries(_sweeps[i].Mover, _sweeps[i].From, _sweeps[i].To, log);
        _sweeps.Clear();

        // Backwards, so that RemoveAt shifts no contact still to be checked. A mover that swept
        // right through gets enter and exit in the same call.
        for (var i = _inside.Count - 1; i >= 0; i--)
        {
            var contact = _inside[i];
            if (contact.Holds())
                continue;
            _inside.RemoveAt(i);
            log.Guard(contact, static contact => contact.Report(entered: false));
        }
    }

    private void ReportEntries(BoxCollider2D mover, Vector3 from, Vector3 to, Log log)
    {
        var radius = mover.Radius;
        // Collected in full before any listener runs, since a listener may add or remove triggers.
        _met.Clear();
        foreach (var trigger in _triggers)
        {
            // Null is no touch and 0 a start inside; neither passes.
            if (trigger == mover || trigger.FirstTouch(from, to, radius) is not (> 0 and var fraction))
                continue;
            if (!_inside.Contains(new(trigger, mover)))
                _met.Add((fraction, trigger));
        }

        _met.Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
        foreach (var (_, trigger) in _met)
        {
            _inside.Add(new(trigger, mover));
            log.Guard(_inside[^1], static contact => contact.Report(entered: true));
        }
    }

    private readonly record struct Contact(BoxCollider2D Trigger, BoxCollider2D Mover)
    {
        /// <summary>
        /// A sweep of no length tests where the mover is now, however it got there.
        /// </summary>
        public bool Holds() =>
            Trigger.IsRunning && Mover.IsRunning && Trigger.FirstTouch(Mover.Position, Mover.Position, Mover.Radius) is not null;

        public void Report(bool entered)
        {
            var components = Trigger.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not ITrigger2DListener listener || !components[i].IsRunning)
                    continue;
                if (entered)
                    listener.OnTriggerEnter(Mover);
                else
                    listener.OnTriggerExit(Mover);
            }
        }
    }
}
