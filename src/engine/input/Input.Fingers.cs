/*
 * Tracks each finger from press to release and routes it to the widget it came down on. At the
 * start of a tick AgeFingers drops finished fingers, queued events then go through Press, Move and
 * Lift, and ListTouches builds the public lists from the result. A finger that is over stays in
 * the list until the next tick, so its last phase is seen once.
 */
namespace Engine;

public sealed partial class Input
{
    private readonly List<Finger> _fingers = [];
    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _allTouches = [];
    private readonly List<Touch> _endedUnseen = [];

    /// <summary>The touches that no widget took.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Every touch, also those on widgets.</summary>
    public IReadOnlyList<Touch> AllTouches => _allTouches;

    /// <summary>While this is off, a finger that comes down beside another is ignored.</summary>
    public bool MultiTouch { get; set; } = true;

    private Finger? FingerOf(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private void AgeFingers()
    {
        // Removal has to come first, since the loop below overwrites the phase that marks a finger
        // as over.
        _fingers.RemoveAll(static finger => finger.IsOver);
        foreach (var finger in _fingers)
            finger.Phase = TouchPhase.Stationary;
    }

    private void Press(int id, Vector2 point)
    {
        if (FingerOf(id) is not null || (!MultiTouch && _fingers.Exists(static finger => !finger.IsOver)))
            return;
        var widget = WidgetAt(point);
        _fingers.Add(new(id, point) { Widget = widget });
        // A press on anything but a text field sets this to null, which ends the edit under way.
        Focused = widget as TextField;
        widget?.OnPress(point);
    }

    private void Move(int id, Vector2 point)
    {
        if (FingerOf(id) is not { IsOver: false } finger)
            return;
        (finger.Point, finger.Phase) = (point, TouchPhase.Moved);

        // A list takes over a touch that began on one of its rows once it is clearly a drag.
        if (finger.Widget is { } widget and not ScrollView
            && MathF.Abs(point.Y - finger.Start.Y) > ScrollView.DragThreshold
            && widget.Object.FindAbove<ScrollView>() is { CanScroll: true } list)
        {
            // The old widget is released without a point, and the list is pressed at the finger's
            // start, so that the drag below covers the whole way: pressed at 100, dragged to 130.
            widget.OnRelease(null);
            finger.Widget = list;
            list.OnPress(finger.Start);
        }

        finger.Widget?.OnDrag(point);
    }

    private void Lift(int id, Vector2? point)
    {
        if (FingerOf(id) is not { IsOver: false } finger)
            return;
        finger.Phase = point is null ? TouchPhase.Cancelled : TouchPhase.Ended;
        finger.Point = point ?? finger.Point;
        // The widget gets the point only if the finger is lifted over that same widget; sliding
        // off or a cancel gives null.
        finger.Widget?.OnRelease(point is { } at && WidgetAt(at) == finger.Widget ? at : null);
    }

    private void ListTouches()
    {
        _touches.Clear();
        _allTouches.Clear();
        // Touches that ended while the world was held come out here, as cancelled and ahead of the
        // current ones, in the first tick that is not held.
        if (!world.IsHeld)
        {
            _touches.AddRange(_endedUnseen);
            _endedUnseen.Clear();
        }

        foreach (var finger in _fingers)
        {
            var touch = new Touch(finger.Id, finger.Phase, finger.Point, world.Display.ToWorld(finger.Point));
            _allTouches.Add(touch);
            if (finger.Widget is { SharesTouches: false })
                continue;

            // A game that stands still learns afterwards that the finger is gone.
            if (world.IsHeld && touch.IsOver)
                _endedUnseen.Add(touch with { Phase = TouchPhase.Cancelled });
            else
                _touches.Add(touch);
        }
    }

    private sealed class Finger(int id, Vector2 start)
    {
        public int Id => id;

        public Vector2 Start { get; } = start;

        public Vector2 Point { get; set; } = start;

        public TouchPhase Phase { get; set; }

        public Widget? Widget { get; set; }

        public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
    }
}
