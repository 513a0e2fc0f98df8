namespace Engine;

/// <summary>Something that takes touches before the board does. The one drawn on top gets them.</summary>
/// <param name="size">Its box in pixels, centred on the object.</param>
public abstract class Widget(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    /// <summary>The board gets this widget's touches too, as for a button that stands on it.</summary>
    public bool SharesTouches { get; init; }

    /// <summary>Whether a point of the canvas lies on the widget and inside every clipping window above it.</summary>
    public virtual bool Contains(Vector2 point)
    {
        if (!Covers(Object, Size, point))
            return false;
        for (var above = Object.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipSize is { } window && !Covers(above, window, point))
                return false;
        }

        return true;
    }

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The touch is over: lifted at a point on this widget, or (null) anywhere else or cancelled.</summary>
    protected internal virtual void OnRelease(Vector2? point) { }

    protected override void OnShown() => Input.Widgets.Add(this);

    protected override void OnHidden() => Input.Widgets.Remove(this);

    private static bool Covers(SceneObject sceneObject, Vector2 size, Vector2 point) =>
        Rect.Around(Vector2.Zero, size).Transformed(World.Display.ToCanvas(sceneObject)).Contains(point);
}
