namespace Engine;

public enum FillMode
{
    /// <summary>From the left. A nine-slice picture gets shorter and keeps its ends; any other is cut off.</summary>
    Rightwards,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
}

/// <summary>A picture: on the board or on a screen, plain or nine-slice, whole or partly filled.</summary>
public sealed class Image : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// The box in pixels; null is the picture's own size. A nine-slice picture fills it, any other is fitted inside
    /// unless <see cref="Stretch"/> is set.
    /// </summary>
    public Vector2? Size { get; set; }

    public bool Stretch { get; set; }

    /// <summary>The point of the box, from (0, 0) top left to (1, 1), that lies on the object's origin.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The pixels of a bar that show for any fill above 0, however small.</summary>
    public float LeastFilled { get; set; }

    /// <summary>The part of the picture (0 to 1, y down) that is shown, such as a frame of a sheet; null is all.</summary>
    public Rect? Part { get; set; }

    public FillMode FillMode { get; set; }

    public Blend Blend { get; set; }

    public Finish Finish { get; set; }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Sprite is not { } sprite || (Fill <= 0 && !context.IsRehearsal))
            return;
        var uv = Part ?? Rect.Unit;
        var natural = sprite.Size * uv.Size;
        var box = Size ?? natural;
        var isSliced = sprite.Slice != default;
        var ratio = box / natural;
        var size = isSliced || Stretch ? box : natural * MathF.Min(ratio.X, ratio.Y);
        var area = Rect.Around((new Vector2(0.5f) - Pivot) * box, size);
        if (!context.Sees(area))
            return;

        var zoom = isSliced ? 1 : MathF.Max(size.X / natural.X, size.Y / natural.Y);
        var paint = new Paint(sprite, zoom * context.Scale, Blend, Finish);
        if (Object.TryGet<Glow>() is { } glow && (glow.Enabled || context.IsRehearsal))
        {
            list.Begin(paint with { Finish = Finish.Glow }, context.Clip);
            list.Quad(area.Inflated(Paint.GlowMargin * zoom), Rect.Unit, glow.Color * context.Tint, context.Transform);
        }

        list.Begin(paint, context.Clip);
        var color = Color * context.Tint;
        var filled = area with { Max = new(area.Min.X + MathF.Max(size.X * Fill, LeastFilled), area.Max.Y) };
        if (isSliced)
            ImageShapes.NineSlice(list, sprite, filled, color, context.Transform);
        else if (FillMode == FillMode.Clockwise && Fill < 1)
            ImageShapes.Sector(list, area, Fill, color, context.Transform);
        else
            list.Quad(filled, uv with { Max = uv.Min + uv.Size * new Vector2(Fill, 1) }, color, context.Transform);
    }
}
