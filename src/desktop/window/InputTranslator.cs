/*
 * Translate takes one SDL event at a time and pushes at most two engine events: a hover for mouse
 * activity, then whatever the private Translate makes of the event. Mouse presses and touches both
 * end up as numbered fingers in canvas coordinates. The pressed flag and the finger table carry a
 * gesture from its start to its end, so events must arrive in the order SDL gives them.
 */
namespace Trovix.Desktop;

/// <summary>Turns the window's events into the engine's. The mouse is finger 0; real fingers count from 1.</summary>
internal sealed class InputTranslator
{
    private const int Mouse = 0;
    private const byte LeftButton = 1;
    /// <summary>
    /// SDL's modifier bits for either Ctrl key (0x00C0) and either Command or Windows key (0x0C00);
    /// any one of them is enough.
    /// </summary>
    private const ushort ControlOrCommand = 0x0CC0;

    /// <summary>
    /// SDL's finger id to the engine's number, held only while a touch that began on the canvas
    /// lasts.
    /// </summary>
    private readonly Dictionary<long, int> _fingers = [];
    private Vector2 _mousePoint;
    private bool _isMouseDown;

    public void Translate(in SdlEvent next, Display display, Input input)
    {
        if (next.Kind is SdlEventKind.MouseMove or SdlEventKind.MouseDown or SdlEventKind.MouseUp)
        {
            // Stored before the second step, because clicks, drags and the wheel take their place
            // from this field and not from the event.
            _mousePoint = display.WindowToCanvas(new(next.MouseX, next.MouseY));
            input.Push(new InputEvent.Hover(_mousePoint));
        }

        if (Translate(next, display) is { } translated)
            input.Push(translated);
    }

    /// <summary>By place on the keyboard, so that WASD is the same cluster in every layout.</summary>
    private static Key? KeyAt(int scanCode) => scanCode switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };

    /// <summary>
    /// The paste case tests KeyCode, which follows the keyboard layout, while the other keys go by
    /// ScanCode. Mouse moves with no press, and other buttons, yield null here and so leave only
    /// the hover.
    /// </summary>
    private InputEvent? Translate(in SdlEvent next, Display display) => next.Kind switch
    {
        SdlEventKind.MouseDown or SdlEventKind.MouseUp when next.Button == LeftButton => Click(next.Kind, display),
        SdlEventKind.MouseMove when _isMouseDown => new InputEvent.FingerMove(Mouse, _mousePoint),
        SdlEventKind.Wheel => new InputEvent.Wheel(_mousePoint, next.WheelNotches),
        SdlEventKind.Window when next.WindowChange == SdlWindowChange.MouseLeft => new InputEvent.Hover(null),
        SdlEventKind.FingerDown or SdlEventKind.FingerMove or SdlEventKind.FingerUp => Touch(next, display),
        SdlEventKind.KeyDown when next.KeyCode == 'v' && (next.Modifiers & ControlOrCommand) != 0 =>
            new InputEvent.Typed(Sdl.Clipboard),
        SdlEventKind.KeyDown when KeyAt(next.ScanCode) is { } key => new InputEvent.KeyDown(key),
        SdlEventKind.KeyUp when KeyAt(next.ScanCode) is { } key => new InputEvent.KeyUp(key),
        SdlEventKind.Text => new InputEvent.Typed(next.Text.ToString()),
        _ => null,
    };

    /// <summary>The backdrop takes no touches: what lies beyond the canvas is not seen, so it must not be hit.</summary>
    private static bool IsOnCanvas(Vector2 point, Display display) => new Rect(Vector2.Zero, display.Canvas).Contains(point);

    private InputEvent Click(SdlEventKind kind, Display display)
    {
        // Only a press on the canvas starts a drag. A release clears the flag wherever it happens,
        // so a drag may end outside.
        _isMouseDown = kind == SdlEventKind.MouseDown && IsOnCanvas(_mousePoint, display);
        return _isMouseDown ? new InputEvent.FingerDown(Mouse, _mousePoint) : new InputEvent.FingerUp(Mouse, _mousePoint);
    }

    private InputEvent? Touch(in SdlEvent next, Display display)
    {
        // FingerPoint is a share of the window: 0.5 across a window 800 wide is 400, which is then
        // mapped to the canvas.
        var point = display.WindowToCanvas(next.FingerPoint * display.Window);
        if (next.Kind == SdlEventKind.FingerDown && IsOnCanvas(point, display))
        {
            // Takes the lowest number not in use: with 1 and 3 down, the next finger is 2.
            var free = Mouse + 1;
            while (_fingers.ContainsValue(free))
                free++;
            return new InputEvent.FingerDown(_fingers[next.Finger] = free, point);
        }

        // Removing the entry frees its number for the next touch. A finger that came down off the
        // canvas has no entry, so its moves and its lift give null.
        if (next.Kind == SdlEventKind.FingerUp)
            return _fingers.Remove(next.Finger, out var lifted) ? new InputEvent.FingerUp(lifted, point) : null;
        return _fingers.TryGetValue(next.Finger, out var moved) ? new InputEvent.FingerMove(moved, point) : null;
    }
}
