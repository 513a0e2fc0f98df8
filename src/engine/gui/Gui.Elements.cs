namespace Engine;

public sealed partial class Gui
{
    private const int FirstOrder = 10_000;

    private readonly List<GuiElement> _elements = [];
    private int _drawn;

    /// <summary>Stretches a picture, or the part <paramref name="uv"/> (0 to 1, y down) of it, over the area.</summary>
    public void Picture(Rect area, Sprite? sprite, Rect? uv = null)
    {
        if (IsDrawing && sprite is not null)
            Place(Element<GuiPicture>("Picture"), area).Show(sprite, uv);
    }

    /// <summary>The style's size is in units of the virtual screen.</summary>
    public void Label(Rect area, string text, TextStyle style, Color? color = null)
    {
        if (IsDrawing)
            Place(Element<GuiLabel>("Label"), area).Show(text, style, color ?? Color.White);
    }

    /// <summary>True, once, when the button has been pressed and released. The name tells it from the others.</summary>
    public bool Button(string name, Rect area, Sprite? face, Sprite? pressedFace = null)
    {
        var button = Element<GuiButton>(name);
        if (IsDrawing)
            Place(button, area).Show(face, pressedFace, Enabled);
        return button.TakeClick() && Enabled;
    }

    /// <summary>Shows the text and gives it back as edited. It takes the keyboard whenever that is free.</summary>
    /// <param name="entered">Called for the Enter key.</param>
    public string TextEntry(
        string name, Rect area, string text, int maxLength, TextStyle style, Color? color = null, Action? entered = null)
    {
        var entry = Element<GuiTextEntry>(name);
        if (entry.TakeEdit() is { } edit)
            text = edit;
        else if (entry.TakeEnter())
            entered?.Invoke();
        if (IsDrawing)
            Place(entry, area).Show(text, maxLength, style, color ?? Color.White);
        return text;
    }

    /// <summary>The scene has gone, and the elements with it.</summary>
    internal void Clear()
    {
        _elements.Clear();
        Tweens.Clear();
    }

    private T Element<T>(string name) where T : GuiElement, new()
    {
        foreach (var element in _elements)
        {
            if (element is T match && !match.IsDrawn && match.Name == name)
                return match;
        }

        var made = new T { Name = name };
        _elements.Add(made);
        _world.Spawn(made.Window);
        return made;
    }

    private T Place<T>(T element, Rect area) where T : GuiElement
    {
        element.Place(_world.Display, ToCanvas(area), _groups.Peek().Clip, Stretch.Y, FirstOrder + _drawn++);
        (element.Window.Layer, element.Window.Tint) = (Layer, Color);
        return element;
    }

    private void ShowWhatWasDrawn()
    {
        foreach (var element in _elements)
            element.EndTick();
        _drawn = 0;
    }
}
