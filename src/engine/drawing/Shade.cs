namespace Engine;

/// <summary>A wash of flat colour, such as the dimming behind a screen.</summary>
public sealed class Shade : Drawable
{
    /// <summary>Centred on the object, in pixels; null covers the whole canvas.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        list.Begin(default, context.Clip);
        if (Size is { } size)
            list.Quad(Rect.Around(Vector2.Zero, size), Rect.Unit, Color * context.Tint, context.Transform);
        else
            list.Quad(context.Clip, Rect.Unit, Color * context.Tint, Matrix3x2.Identity);
    }
}
