namespace Engine;

/// <summary>A component that hears of colliders passing through the trigger on its object.</summary>
public interface ITrigger2DListener
{
    void OnTriggerEnter(BoxCollider2D other);

    void OnTriggerExit(BoxCollider2D other) { }
}

/// <summary>A box centred on its object, turning and scaling with it. Rays hit it, and so do sweeps if it is a trigger.</summary>
/// <param name="size">In pixels.</param>
public sealed class BoxCollider2D(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    public bool IsTrigger { get; init; }

    /// <summary>A moving collider meets triggers as the circle that fits inside it, so turning never causes a contact.</summary>
    internal float Radius => MathF.Min(Size.X, Size.Y) / 2 / Pixels.PerUnit * Axis(0).Length();

    /// <summary>Moves the object, and reports every trigger on the straight way there in this tick's contacts.</summary>
    public void SweepTo(Vector3 position)
    {
        if (IsRunning)
            World.Physics2D.AddSweep(this, Position, position);
        Position = position;
    }

    /// <summary>Whether a world point lies in the box, enabled or not.</summary>
    public bool Contains(Vector3 point) => FirstTouch(point, point, 0) is not null;

    protected override void OnShown() => World.Physics2D.Add(this);

    protected override void OnHidden() => World.Physics2D.Remove(this);

    /// <summary>How far along its way (0 to 1) a moving circle first touches the box; null if it never does.</summary>
    internal float? FirstTouch(Vector3 from, Vector3 to, float radius)
    {
        var (start, way) = ((from - Position).AsVector2(), (to - from).AsVector2());
        var (enter, leave) = (0f, 1f);
        for (var i = 0; i < 2; i++)
        {
            var axis = Axis(i);
            var scale = axis.Length();
            var reach = Size[i] / 2 / Pixels.PerUnit * scale + radius;
            var (offset, speed) = (Vector2.Dot(start, axis) / scale, Vector2.Dot(way, axis) / scale);
            if (scale == 0 || (speed == 0 && MathF.Abs(offset) > reach))
                return null;
            if (speed == 0)
                continue;
            var (near, far) = ((-reach - offset) / speed, (reach - offset) / speed);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return null;
        }

        return enter;
    }

    private Vector2 Axis(int index)
    {
        ref readonly var matrix = ref Object.Matrix;
        return index == 0 ? new(matrix.M11, matrix.M12) : new(matrix.M21, matrix.M22);
    }
}
