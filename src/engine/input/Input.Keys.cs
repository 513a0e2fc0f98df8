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
