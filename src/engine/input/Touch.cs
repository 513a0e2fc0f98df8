namespace Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the canvas in this tick.</summary>
/// <param name="Point">In canvas pixels from the top left.</param>
/// <param name="Position">The same place in world units.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Point, Vector3 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
