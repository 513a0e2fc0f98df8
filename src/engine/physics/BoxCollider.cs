namespace Engine;

/// <summary>
/// A component that hears when the collider on its object and another one meet, at least one of them being a trigger.
/// No exit is reported when either is switched off or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other) { }

    void OnTriggerExit(BoxCollider other) { }
}

/// <summary>A box in space. Rays hit it as it is turned; other colliders meet the upright box around it.</summary>
/// <param name="size">In the object's own units.</param>
public class BoxCollider(Vector3 size) : Component
{
    private Bounds _sweptTo;

    public Vector3 Size { get; set; } = size;

    public Vector3 Centre { get; set; }

    /// <summary>A trigger stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Bounds Bounds => LocalBounds.Transformed(Object.Matrix);

    /// <summary>The body on or above the collider's object, if any.</summary>
    public Body? Body => Object.FindAbove<Body>();

    internal Bounds LocalBounds => Bounds.Around(Centre, Size);

    /// <summary>The character that the collider is a part of. Its parts never meet each other.</summary>
    internal CharacterController? Rider { get; private set; }

    /// <summary>The sum of the sweeps since the last contacts.</summary>
    internal Vector3 Way { get; private set; }

    internal bool IsSolid => IsRunning && !IsTrigger && Body is not { IsKnocked: true };

    internal void NoteSweep(Vector3 offset)
    {
        if (IsRunning)
            (Way, _sweptTo) = (Way + offset, Bounds);
    }

    /// <summary>Hands over what the collider did in this tick, and starts afresh.</summary>
    internal Passage TakePassage()
    {
        var (now, way) = (Bounds, Way);
        Way = default;
        if (way == default)
            return new(this, now, way, now, now);
        var start = _sweptTo.Moved(-way);
        return new(this, start, way, now, now.Joined(start).Joined(_sweptTo));
    }

    internal void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> tell)
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TListener listener && components[i].IsRunning)
                Log.Guard((tell, listener, news), static call => call.tell(call.listener, call.news));
        }
    }

    protected override void OnShown()
    {
        (Rider, Way) = (Object.FindAbove<CharacterController>(), default);
        World.Physics.Add(this);
    }

    protected override void OnHidden() => World.Physics.Remove(this);
}

/// <summary>One tick of a collider: its sweep, and where it stands after any placing by hand.</summary>
/// <param name="Reach">Holds all of that.</param>
internal readonly record struct Passage(BoxCollider Collider, Bounds Start, Vector3 Way, Bounds Now, Bounds Reach);
