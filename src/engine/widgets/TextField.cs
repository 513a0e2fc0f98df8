using System.Globalization;

namespace Engine;

/// <summary>One line of text that the player can edit at its end.</summary>
public sealed class TextField(Vector2 size, Text label, SceneObject? placeholder = null) : Widget(size), IUpdate
{
    /// <summary>Setting it reports no change; only the player's edits do.</summary>
    public string Value
    {
        get => label.Value;
        set => label.Value = value;
    }

    public int MaxLength { get; set; } = 40;

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed, or the field lost the keyboard.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>Enter was pressed; comes after <see cref="EditEnded"/>.</summary>
    public Action? Submitted { get; set; }

    public void Focus() => Input.Focused = this;

    public void Update()
    {
        label.Caret = Input.Focused == this ? Clock.Unscaled % 1 < 0.6 : null;
        placeholder?.SetShown(Value.Length == 0 && Input.Focused != this);
    }

    internal void Insert(string typed)
    {
        var text = Value + string.Concat(typed.Where(character => !char.IsControl(character)));
        if (text.Length > MaxLength)
            text = text[..(char.IsLowSurrogate(text[MaxLength]) ? MaxLength - 1 : MaxLength)];
        Edit(text);
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Value.Length > 0)
            Edit(Value[..StringInfo.ParseCombiningCharacters(Value)[^1]]);
        if (key == Key.Enter)
        {
            Input.Focused = null;
            Submitted?.Invoke();
        }
    }

    internal void EndEdit() => EditEnded?.Invoke(Value);

    protected override void OnHidden()
    {
        base.OnHidden();
        if (Input.Focused == this)
            Input.Focused = null;
    }

    private void Edit(string text)
    {
        if (text == Value)
            return;
        Value = text;
        Changed?.Invoke(text);
    }
}
