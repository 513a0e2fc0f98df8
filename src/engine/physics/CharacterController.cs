namespace Engine;

/// <summary>The sides on which a character was stopped.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>A component that hears of the solid colliders that the character controller on its object touches.</summary>
public interface IControllerListener
{
    /// <summary>Comes in the middle of a move. A collider that is now gone, a trigger or knocked away stops nothing.</summary>
    void OnControllerHit(BoxCollider other);
}

/// <summary>A box that moves as it is told, sliding along solid colliders. It has no gravity of its own.</summary>
public sealed class CharacterController(Vector3 size) : BoxCollider(size)
{
    /// <summary>The gap kept to whatever stopped it, so that the seam between two floors is no wall.</summary>
    private const float Skin = 0.01f;

    private const int MostContacts = 16;

    private readonly List<BoxCollider> _reported = [];

    /// <summary>Sweeps by a world offset. Resting on a floor counts as <see cref="CollisionFlags.Below"/>.</summary>
    public CollisionFlags Move(Vector3 offset)
    {
        _reported.Clear();
        var flags = CollisionFlags.None;
        var rises = offset.Y > 0;
        for (var i = 0; i < MostContacts && IsRunning && FirstSolid(offset) is var (solid, fraction, axis); i++)
        {
            if (Bounds.Overlaps(solid.Bounds))
            {
                if (StillStops(solid))
                    flags |= StepOutOf(solid);
                continue;
            }

            var step = offset * fraction;
            step[axis] -= MathF.CopySign(Skin, offset[axis]);
            Object.Sweep(step);
            offset -= step;
            if (!StillStops(solid))
                continue;
            flags |= Side(axis, offset[axis]);
            offset[axis] = 0;
        }

        if (IsRunning && FirstSolid(offset) is null)
            Object.Sweep(offset);
        if (!rises && FirstSolid(new(0, -2 * Skin, 0)) is var (floor, _, _) && StillStops(floor))
            flags |= CollisionFlags.Below;
        return flags;
    }

    internal void ReportHit(BoxCollider other) =>
        Tell<IControllerListener, BoxCollider>(other, static (listener, other) => listener.OnControllerHit(other));

    private static CollisionFlags Side(int axis, float direction) =>
        axis != 1 ? CollisionFlags.Sides : direction > 0 ? CollisionFlags.Above : CollisionFlags.Below;

    private (BoxCollider Solid, float Fraction, int Axis)? FirstSolid(Vector3 way)
    {
        var bounds = Bounds;
        (BoxCollider, float Fraction, int)? first = null;
        foreach (var other in World.Physics.Colliders)
        {
            if (!other.IsTrigger && other.Rider != this && bounds.FirstTouch(way, other.Bounds) is var (fraction, axis)
                && fraction < (first?.Fraction ?? 1) && other.IsSolid)
            {
                first = (other, fraction, axis);
            }
        }

        return first;
    }

    private bool StillStops(BoxCollider solid)
    {
        if (!_reported.Contains(solid))
        {
            _reported.Add(solid);
            ReportHit(solid);
        }

        return solid.IsSolid;
    }

    /// <summary>Leaves, by the shortest way, a solid that the character was placed in.</summary>
    private CollisionFlags StepOutOf(BoxCollider solid)
    {
        if (!Bounds.Overlaps(solid.Bounds))
            return CollisionFlags.None;
        var (forwards, backwards) = (solid.Bounds.Max - Bounds.Min, Bounds.Max - solid.Bounds.Min);
        var depth = Vector3.Min(forwards, backwards);

        // Never downwards: a character that is put into a thin floor comes out on top.
        depth.Y = forwards.Y;
        var axis = depth.Y <= MathF.Min(depth.X, depth.Z) ? 1 : depth.X < depth.Z ? 0 : 2;
        var push = Vector3.Zero;
        push[axis] = (depth[axis] + Skin) * (depth[axis] == forwards[axis] ? 1 : -1);
        Position += push;
        return Side(axis, -push[axis]);
    }
}
