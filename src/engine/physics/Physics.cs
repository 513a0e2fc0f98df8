using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Rays and triggers in space. Two colliders meet when their sweeps cross in a tick or when they stand overlapping at
/// its end: so what is placed by hand meets what it lands on, and nothing between there and where it was.
/// </summary>
public sealed class Physics
{
    private readonly List<BoxCollider> _colliders = [];
    private readonly List<Passage> _passages = [];
    private readonly List<Meeting> _meetings = [];
    private readonly List<Pair> _inside = [];
    private readonly List<Pair> _leaving = [];

    internal ReadOnlySpan<BoxCollider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    /// <summary>The nearest collider, trigger or not, on the straight way between two points.</summary>
    public BoxCollider? Raycast(Vector3 from, Vector3 to)
    {
        (BoxCollider? Collider, float Fraction) best = (null, float.MaxValue);
        foreach (var collider in _colliders)
        {
            var start = collider.Object.ToLocal(from);
            var touch = new Bounds(start, start).FirstTouch(collider.Object.ToLocal(to) - start, collider.LocalBounds);
            if (touch is { Fraction: > 0 and var fraction } && fraction < best.Fraction)
                best = (collider, fraction);
        }

        return best.Collider;
    }

    internal void Add(BoxCollider collider) => _colliders.Add(collider);

    internal void Remove(BoxCollider collider)
    {
        _colliders.Remove(collider);
        for (var i = _inside.Count - 1; i >= 0; i--)
        {
            if (_inside[i].A == collider || _inside[i].B == collider)
                _inside.RemoveAt(i);
        }
    }

    internal void ReportContacts()
    {
        FindMeetings();
        foreach (var meeting in _meetings)
        {
            if (meeting.Pair.IsLive && !_inside.Contains(meeting.Pair))
                Enter(meeting.Pair);
        }

        _leaving.AddRange(_inside);
        foreach (var meeting in _meetings)
        {
            if (meeting.Stays)
                _leaving.Remove(meeting.Pair);
        }

        foreach (var pair in _leaving)
        {
            if (_inside.Remove(pair))
                pair.Tell(static (listener, other) => listener.OnTriggerExit(other));
        }

        _leaving.Clear();
        _meetings.Clear();
    }

    private void Enter(Pair pair)
    {
        if (pair.A.IsTrigger || pair.B.IsTrigger)
        {
            _inside.Add(pair);
            pair.Tell(static (listener, other) => listener.OnTriggerEnter(other));
            return;
        }

        (pair.A as CharacterController)?.ReportHit(pair.B);
        (pair.B as CharacterController)?.ReportHit(pair.A);
    }

    /// <summary>Sorted along the road, each collider only has to be tried against the few that follow it.</summary>
    private void FindMeetings()
    {
        foreach (var collider in _colliders)
            _passages.Add(collider.TakePassage());
        _passages.Sort(static (a, b) => a.Reach.Min.Z.CompareTo(b.Reach.Min.Z));
        var passages = CollectionsMarshal.AsSpan(_passages);
        for (var i = 0; i < passages.Length; i++)
        {
            for (var j = i + 1; j < passages.Length && passages[j].Reach.Min.Z < passages[i].Reach.Max.Z; j++)
            {
                if (passages[i].Reach.Overlaps(passages[j].Reach))
                    Try(passages[i], passages[j]);
            }
        }

        _passages.Clear();
        _meetings.Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
    }

    private void Try(in Passage a, in Passage b)
    {
        var (first, second) = (a.Collider, b.Collider);
        if (first.Object == second.Object || (first.Rider is not null && first.Rider == second.Rider))
            return;
        var stays = a.Now.Overlaps(b.Now);
        var touch = a.Start.FirstTouch(a.Way - b.Way, b.Start);
        var counts = first.IsTrigger || second.IsTrigger
            ? stays || touch is not null
            : !stays && touch is not null && (RunsOver(a, b) || RunsOver(b, a));
        if (counts)
            _meetings.Add(new(new(first, second), touch?.Fraction ?? 1, stays));
    }

    /// <summary>A character finds solids by its own moves, except one that went right through it.</summary>
    private static bool RunsOver(in Passage solid, in Passage character) =>
        character.Collider is CharacterController && solid.Way != default && solid.Collider.IsSolid;

    private readonly record struct Meeting(Pair Pair, float Fraction, bool Stays);

    /// <summary>The same pair whichever way round.</summary>
    private readonly record struct Pair(BoxCollider A, BoxCollider B)
    {
        public bool IsLive => A.IsRunning && B.IsRunning;

        public bool Equals(Pair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

        public void Tell(Action<ITriggerListener, BoxCollider> tell)
        {
            A.Tell(B, tell);
            B.Tell(A, tell);
        }
    }
}
