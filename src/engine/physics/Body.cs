namespace Engine;

/// <summary>A prop that stands still until it is pushed, then tumbles away and bounces at the height where it stood.</summary>
public sealed class Body : Component, ILateUpdate
{
    /// <summary>How long a push lasts, in seconds.</summary>
    private const float PushTime = 0.02f;

    private const float Gravity = 25;
    private const float Bounce = 0.45f;
    private const float DegreesPerUnit = 40;

    private Vector3 _velocity;
    private float _floor;

    public float Mass { get; init; } = 1;

    /// <summary>Frozen: it keeps its place and ignores pushes.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>It has been pushed, and no longer stops a character.</summary>
    public bool IsKnocked { get; private set; }

    public void AddForce(Vector3 force)
    {
        if (IsKinematic)
            return;
        if (!IsKnocked)
            (IsKnocked, _floor) = (true, Position.Y);
        _velocity += force * (PushTime / Mass);
    }

    public void LateUpdate()
    {
        if (!IsKnocked || IsKinematic)
            return;
        var seconds = Clock.DeltaTime;
        _velocity.Y -= Gravity * seconds;
        if (Position.Y + _velocity.Y * seconds < _floor)
            _velocity *= new Vector3(Bounce, -Bounce, Bounce);
        Object.Sweep(_velocity * seconds);
        var tumble = _velocity * (DegreesPerUnit * seconds);
        Object.Rotation = Quaternion.Normalize(Turn.Euler(tumble.Z, 0, -tumble.X) * Object.Rotation);
    }
}
