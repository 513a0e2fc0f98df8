/*
 * Keeps lasting scene objects behind calls that are repeated in every tick. Gui looks up an
 * element by type and name or makes one, calls Place, and then Show, which copies the Size and
 * Order that Place has just set, so Place must come first. EndTick shows what was placed in the
 * tick and hides the rest. Widget callbacks only store a click, an edit or an Enter, which the
 * Take methods hand over once.
 */
namespace Engine;

/// <summary>The objects that stand for one call of the immediate-mode GUI, for as long as it is made in every tick.</summary>
internal abstract class GuiElement
{
    protected GuiElement() => Window = Compose.Group("Gui", Item).Hidden();

    public string Name
    {
        get => Item.Name;
        init => Item.Name = value;
    }

    /// <summary>Clips the element to its group.</summary>
    public SceneObject Window { get; }

    /// <summary>
    /// Set by Place and reset by EndTick. In between, Gui does not hand the element out again, so
    /// two labels in one pass get two elements.
    /// </summary>
    public bool IsDrawn { get; private set; }

    protected SceneObject Item { get; } = new("Element");

    /// <summary>In the item's own pixels.</summary>
    protected Vector2 Size { get; private set; }

    protected int Order { get; private set; }

    /// <summary>
    /// The item sits relative to the window, which is centred on the clip. Size is divided by the
    /// scale that the item applies again: an area 200 wide at scale 2 gives 100. A clip with
    /// negative extent, as from groups that don't overlap, becomes zero.
    /// </summary>
    public void Place(Display display, Rect area, Rect clip, float scale, int order)
    {
        (Window.LocalPosition, Window.ClipSize) = (display.ToWorld(clip.Centre), Vector2.Max(clip.Size, default));
        (Item.LocalPosition, Item.Scale) = (display.ToWorld(area.Centre) - Window.LocalPosition, scale);
        (Size, Order, IsDrawn) = (area.Size / scale, order, true);
    }

    public virtual void EndTick()
    {
        Window.SetShown(IsDrawn);
        IsDrawn = false;
    }
}

internal sealed class GuiPicture : GuiElement
{
    private readonly Image _image;

    public GuiPicture() => _image = Item.Add(new Image { Stretch = true });

    public void Show(Sprite sprite, Rect? uv) =>
        (_image.Sprite, _image.Part, _image.Size, _image.Order) = (sprite, uv, Size, Order);
}

internal class GuiLabel : GuiElement
{
    public GuiLabel() => Text = Item.Add(new Text(new(20), default));

    protected Text Text { get; }

    public void Show(string text, TextStyle style, Color color) =>
        (Text.Value, Text.Style, Text.Color, Text.Box, Text.Order) = (text, style, color, Size, Order);
}

internal sealed class GuiButton : GuiElement
{
    private readonly Image _face;
    private readonly Button _button;
    private bool _wasClicked;

    public GuiButton()
    {
        _face = Item.Adopt(new Image { Stretch = true });
        _button = Item.Add(new Button(default) { Face = _face.Object, Clicked = () => _wasClicked = true });
    }

    public void Show(Sprite? face, Sprite? pressedFace, bool enabled)
    {
        (_button.Size, _button.Interactable) = (Size, enabled);
        (_face.Sprite, _face.Size, _face.Order) = (_button.IsPressed ? pressedFace ?? face : face, Size, Order);
    }

    public bool TakeClick()
    {
        (var wasClicked, _wasClicked) = (_wasClicked, false);
        return wasClicked;
    }

    /// <summary>
    /// A click that nobody took in this tick is dropped, so it can't surface when the button is
    /// asked for again later.
    /// </summary>
    public override void EndTick()
    {
        _wasClicked = false;
        base.EndTick();
    }
}

internal sealed class GuiTextEntry : GuiLabel
{
    private readonly TextField _field;
    private string? _edit;
    private bool _wasEntered;

    public GuiTextEntry() => _field = Item.Add(
        new TextField(default, Text) { Changed = text => _edit = text, Submitted = () => _wasEntered = true });

    public void Show(string text, int maxLength, TextStyle style, Color color)
    {
        Show(text, style, color);
        (_field.Size, _field.MaxLength) = (Size, maxLength);
        // The window still has last tick's visibility here, so an entry that has just appeared
        // takes the focus even from another field.
        if (!Window.IsShown || World.Current.Input.Focused is null)
            _field.Focus();
    }

    public string? TakeEdit()
    {
        (var edit, _edit) = (_edit, null);
        return edit;
    }

    /// <summary>
    /// Gui asks for this only when no edit is waiting, so the flag outlasts that pass and the
    /// caller has the new text before Enter is reported.
    /// </summary>
    public bool TakeEnter()
    {
        (var wasEntered, _wasEntered) = (_wasEntered, false);
        return wasEntered;
    }
}
