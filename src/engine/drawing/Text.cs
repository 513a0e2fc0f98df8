namespace Engine;

/// <summary>A label in a box centred on its object. It shrinks to fit.</summary>
public sealed class Text(TextStyle style, Vector2 box) : Drawable
{
    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Vector2 Box { get; set; } = box;

    /// <summary>A picture before the text, such as the coin before a price.</summary>
    public Sprite? Icon { get; set; }

    internal bool? Caret { get; set; }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        var isEmpty = Value.Length == 0 && Caret is null && !context.IsRehearsal;
        if (!isEmpty && context.Sees(Rect.Around(Vector2.Zero, Box)))
            list.Text(new(Value, Style, Box, context.Transform, Color, context.Tint, Icon, Caret, Object), context.Clip);
    }
}
