namespace Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Space,
}

/// <summary>Something that the player did. Points are in canvas pixels from the top left.</summary>
public abstract record InputEvent
{
    public sealed record FingerDown(int Finger, Vector2 Point) : InputEvent;

    public sealed record FingerMove(int Finger, Vector2 Point) : InputEvent;

    public sealed record FingerUp(int Finger, Vector2 Point) : InputEvent;

    public sealed record FingerCancel(int Finger) : InputEvent;

    /// <summary>Where the mouse is; null when it has left the window.</summary>
    public sealed record Hover(Vector2? Point) : InputEvent;

    /// <summary>Positive notches scroll towards the top.</summary>
    public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

    /// <summary>Sent again while a key repeats; only a text field hears the repeats.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Typed or pasted text.</summary>
    public sealed record Typed(string Text) : InputEvent;
}
