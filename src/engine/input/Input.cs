namespace Engine;

/// <summary>
/// The player's input, one tick at a time. Events wait in a queue and each phase of a touch gets a tick of its own, so
/// no click is too quick to be seen.
/// </summary>
public sealed partial class Input(World world)
{
    private readonly Queue<InputEvent> _queue = [];

    /// <summary>True when every event has been delivered.</summary>
    public bool IsIdle => _queue.Count == 0;

    public void Push(InputEvent inputEvent) => _queue.Enqueue(inputEvent);

    internal void BeginTick()
    {
        AgeFingers();
        _pressed.Clear();
        while (_queue.TryPeek(out var next) && !MustWait(next))
            world.Log.Guard((Input: this, Event: _queue.Dequeue()), static next => next.Input.Apply(next.Event));
        ListTouches();
        UpdateHover();
    }

    /// <summary>Lets go of every finger and key, as their releases will not be seen.</summary>
    internal void ReleaseAll()
    {
        _queue.Clear();
        _held.Clear();
        foreach (var finger in _fingers)
            Push(new InputEvent.FingerCancel(finger.Id));
    }

    private bool MustWait(InputEvent next) => next switch
    {
        InputEvent.FingerDown down => FingerOf(down.Finger) is not null and not { Phase: TouchPhase.Stationary },
        InputEvent.FingerMove move => FingerOf(move.Finger) is { Phase: TouchPhase.Began },
        InputEvent.FingerUp up => FingerOf(up.Finger) is { Phase: TouchPhase.Began or TouchPhase.Moved },
        InputEvent.FingerCancel cancel => FingerOf(cancel.Finger) is { Phase: TouchPhase.Began },
        InputEvent.KeyDown down => _pressed.Contains(down.Key),
        _ => false,
    };

    private void Apply(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.FingerDown down:
                Press(down.Finger, down.Point);
                break;
            case InputEvent.FingerMove move:
                Move(move.Finger, move.Point);
                break;
            case InputEvent.FingerUp up:
                Lift(up.Finger, up.Point);
                break;
            case InputEvent.FingerCancel cancel:
                Lift(cancel.Finger, null);
                break;
            case InputEvent.Hover hover:
                MousePoint = hover.Point;
                break;
            case InputEvent.Wheel wheel:
                WidgetAt(wheel.Point)?.Object.FindAbove<ScrollView>()?.Roll(wheel.Notches);
                break;
            case InputEvent.KeyDown down:
                PressKey(down.Key);
                break;
            case InputEvent.KeyUp up:
                _held.Remove(up.Key);
                break;
            case InputEvent.Typed typed:
                Focused?.Insert(typed.Text);
                break;
        }
    }
}
