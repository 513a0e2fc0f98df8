namespace Engine;

public sealed partial class Input
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    /// <summary>The text field that gets what is typed.</summary>
    public TextField? Focused
    {
        get;
        internal set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.EndEdit();
        }
    }

    /// <summary>How the device is tipped sideways, as the held keys tell it: -1 to the left, 1 to the right.</summary>
    public float Tilt => (IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0);

    /// <summary>The key went down in this tick, and neither a text field nor a close control used it.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    public bool IsHeld(Key key) => _held.Contains(key);

    private void PressKey(Key key)
    {
        if (Focused is { } field && key != Key.Escape)
        {
            field.Press(key);
            return;
        }

        if (!_held.Add(key))
            return;
        if (key == Key.Escape && TopModal?.CloseControl is { IsRunning: true } close)
            close.Click();
        else
            _pressed.Add(key);
    }
}
