namespace Engine;

/// <summary>Takes every touch that no widget over it takes, and comes to the front of its siblings when shown.</summary>
public sealed class Modal() : Widget(Vector2.Zero)
{
    /// <summary>What Escape presses while this is the top panel.</summary>
    public Button? CloseControl { get; set; }

    /// <summary>Tells the points of the canvas at which touches go on to what lies beneath.</summary>
    public Func<Vector2, bool>? LetsThrough { get; init; }

    public override bool Contains(Vector2 point) => LetsThrough?.Invoke(point) != true;

    protected override void OnShown()
    {
        base.OnShown();
        Object.BringToFront();
    }
}
