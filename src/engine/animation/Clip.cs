namespace Engine;

/// <summary>An animation: tracks that pose objects, and events. Curves and events use the clip's own time, 0 to 1.</summary>
public sealed class Clip(float seconds, bool loop = false)
{
    private readonly List<Action<float>> _tracks = [];

    public float Seconds => seconds;

    public bool Loops => loop;

    /// <summary>How fast this clip plays; 0 holds it where it is.</summary>
    public float Speed { get; set; } = 1;

    internal List<(float Time, Action Call)> Events { get; } = [];

    public Clip Track(Action<float> pose)
    {
        _tracks.Add(pose);
        return this;
    }

    public Clip Scale(INode node, Curve scale) => Track(t => node.Object.Scale = scale.Evaluate(t));

    public Clip Fade(INode node, Curve opacity) => Track(t => node.Object.Opacity = opacity.Evaluate(t));

    public Clip Turn(INode node, Curve degrees) => Track(t => node.Object.Angle = degrees.Evaluate(t));

    /// <summary>Moves the node by so many pixels, right and down, from where it stands when this is called.</summary>
    public Clip Move(INode node, Curve? x = null, Curve? y = null)
    {
        var home = node.Object.LocalPosition;
        return Track(t => node.Object.LocalPosition = home + Pixels.Offset(x?.Evaluate(t) ?? 0, y?.Evaluate(t) ?? 0));
    }

    /// <summary>Moves the node through space, by so many units from where it stands when this is called.</summary>
    public Clip Shift(INode node, Curve? x = null, Curve? y = null, Curve? z = null)
    {
        var home = node.Object.LocalPosition;
        return Track(t =>
            node.Object.LocalPosition = home + new Vector3(x?.Evaluate(t) ?? 0, y?.Evaluate(t) ?? 0, z?.Evaluate(t) ?? 0));
    }

    /// <summary>Sets the node's local rotation in space, in degrees.</summary>
    public Clip Rotate(INode node, Curve? pitch = null, Curve? yaw = null, Curve? roll = null) => Track(t =>
        node.Object.LocalRotation = Engine.Turn.Euler(pitch?.Evaluate(t) ?? 0, yaw?.Evaluate(t) ?? 0, roll?.Evaluate(t) ?? 0));

    public Clip At(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }

    /// <summary>An event at the very end.</summary>
    public Clip Then(Action call) => At(1, call);

    internal void Pose(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }
}
