namespace Trovix.Arcade;

public enum FlickType
{
    /// <summary>A tap.</summary>
    Touchd,
    Left,
    Right,
    Up,
    Down,
    None,
}

/// <summary>Tells swipes from the first finger. The arrows, WASD and Space are swipes too.</summary>
public sealed class FlickControl
{
    private const float LongestTap = 20;

    /// <summary>Null unless the touch was seen to begin.</summary>
    private Vector2? touchStartPos;

    public FlickControl() { }

    public FlickControl(bool multiTouch) => SetMultiTouchSupport(multiTouch);

    private static Input Input => World.Current.Input;

    public static void SetMultiTouchSupport(bool isOn) => Input.MultiTouch = isOn;

    public static bool GetMultiTouchSupport() => Input.MultiTouch;

    public static IReadOnlyList<Touch> GetTouches() => Input.Touches;

    public static bool IsTouchEnded() => GetTouches() is [{ IsOver: true }, ..];

    /// <summary>Whether a key for that swipe went down in this tick.</summary>
    public static bool WasKeyed(FlickType flick) => flick switch
    {
        FlickType.Left => Input.WasPressed(Key.Left) || Input.WasPressed(Key.A),
        FlickType.Right => Input.WasPressed(Key.Right) || Input.WasPressed(Key.D),
        FlickType.Up => Input.WasPressed(Key.Up) || Input.WasPressed(Key.W) || Input.WasPressed(Key.Space),
        FlickType.Down => Input.WasPressed(Key.Down) || Input.WasPressed(Key.S),
        _ => false,
    };

    /// <summary>The swipe that ended in this tick. Ask in every tick, or a touch's beginning is missed.</summary>
    public FlickType GetFlick()
    {
        if (GetTouches() is not [var touch, ..])
        {
            touchStartPos = null;
            return FlickType.None;
        }

        if (touch.Phase == TouchPhase.Began)
            StartFlick(touch);
        return IsTouchEnded() ? GetFlickType(touch) : FlickType.None;
    }

    public void StartFlick(Touch touch) => touchStartPos = touch.Point;

    public FlickType GetFlickType(Touch touch)
    {
        if (touch.Point - touchStartPos is not { } stroke)
            return FlickType.None;
        var (across, along) = (MathF.Abs(stroke.X), MathF.Abs(stroke.Y));
        if (MathF.Max(across, along) <= LongestTap)
            return FlickType.Touchd;
        if (across > along)
            return stroke.X > 0 ? FlickType.Right : FlickType.Left;
        return stroke.Y > 0 ? FlickType.Down : FlickType.Up;
    }
}
