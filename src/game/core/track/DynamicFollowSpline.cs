namespace Trovix.Core;

/// <summary>Strings its spline between two moving objects. It bows away from where the end one faces.</summary>
public sealed class DynamicFollowSpline : Component, IUpdate
{
    public Spline bezier { get; private set; } = null!;

    public SceneObject? start { get; set; }

    public SceneObject? end { get; set; }

    /// <summary>How far from <see cref="start"/> the spline begins.</summary>
    public float startingOffset { get; set; } = 15.26729f;

    /// <summary>How far from <see cref="end"/> the spline stops.</summary>
    public float endingOffset { get; set; } = 13.62105f;

    public void Update()
    {
        if (start is null || end is null || bezier.Count < 2)
            return;
        var handle = -end.Forward * (Vector3.Distance(start.Position, end.Position) * 0.5f);
        var along = handle == Vector3.Zero ? handle : Vector3.Normalize(handle);
        var last = bezier.Count - 1;
        bezier[0] = bezier[0] with
        {
            Position = Object.ToLocal(start.Position + along * startingOffset),
            Out = Object.ToLocal(start.Position + handle),
        };
        bezier[last] = bezier[last] with
        {
            Position = Object.ToLocal(end.Position + along * endingOffset),
            In = Object.ToLocal(end.Position + handle),
        };
    }

    protected override void OnCreate() => bezier = Object.Get<Spline>();
}
