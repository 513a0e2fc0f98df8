namespace Trovix.Playtest;

public sealed partial class Driver
{
    private const int DragSteps = 6;

    private readonly Dictionary<int, Vector2> _fingers = [];

    /// <summary>Delivers events, and ticks until the game has seen them all.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            World.Input.Push(inputEvent);
        do
            Tick();
        while (!World.Input.IsIdle);
    }

    public void Tap(Target target)
    {
        Press(target);
        Lift();
        Tick();
    }

    public void Drag(Target from, Target to)
    {
        Press(from);
        MoveTo(to);
        Lift();
        Tick();
    }

    public void Press(Target target, int finger = 0) =>
        Send(new InputEvent.FingerDown(finger, _fingers[finger] = Reach(target)));

    /// <summary>Slides a finger that is down, over a few ticks.</summary>
    public void MoveTo(Target target, int finger = 0, int ticks = DragSteps)
    {
        var (from, to) = (PointOfFinger(finger), Reach(target));
        for (var step = 1; step <= ticks; step++)
            Send(new InputEvent.FingerMove(finger, _fingers[finger] = Vector2.Lerp(from, to, (float)step / ticks)));
    }

    public void Lift(int finger = 0)
    {
        var point = PointOfFinger(finger);
        _fingers.Remove(finger);
        Send(new InputEvent.FingerUp(finger, point));
    }

    /// <summary>A quick stroke from the middle of the canvas, in the direction of an arrow key.</summary>
    public void Swipe(Key direction)
    {
        var way = direction switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => -Vector2.UnitY,
            Key.Down => Vector2.UnitY,
            _ => throw new PlaytestException("a swipe goes left, right, up or down"),
        };
        var middle = World.Display.Canvas / 2;
        Press(middle);
        MoveTo(middle + way * 240, ticks: 3);
        Lift();
    }

    public void PressKey(Key key)
    {
        Send(new InputEvent.KeyDown(key));
        Send(new InputEvent.KeyUp(key));
    }

    public void Type(string text)
    {
        if (World.Input.Focused is null)
            throw new PlaytestException("no text field has the keyboard");
        Send(new InputEvent.Typed(text));
    }

    /// <summary>Turns the wheel by as much as brings the place to the middle of its list.</summary>
    internal void Scroll(ScrollView list, Place place)
    {
        var middle = new Place(World, list.Object).Point;
        Send(new InputEvent.Wheel(middle, (middle.Y - place.Point.Y) / ScrollView.PixelsPerNotch));
    }

    private Vector2 PointOfFinger(int finger) =>
        _fingers.TryGetValue(finger, out var point) ? point : throw new PlaytestException($"finger {finger} is not down");

    /// <summary>Where to touch a target, once it has come to rest and has been scrolled into view.</summary>
    private Vector2 Reach(Target target)
    {
        var place = target.Find(World);
        if (place.Object?.FindAbove<Widget>() is not null)
            AwaitRest(place);
        if (place.List is { } list && !place.IsInView)
        {
            Scroll(list, place);
            AwaitRest(place);
        }

        return place.Obstacle is { } obstacle ? throw new PlaytestException($"{target} is {obstacle}") : place.Point;
    }

    /// <summary>A panel that is still flying in would slip from under the finger.</summary>
    private void AwaitRest(Place place)
    {
        for (var i = 0; i < Clock.TicksPerSecond; i++)
        {
            var before = place.Point;
            Tick();
            if (Vector2.Distance(before, place.Point) < 1)
                return;
        }
    }
}
