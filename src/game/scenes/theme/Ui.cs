using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>The game's pictures, type and widgets. Sizes are in pixels, and everything is centred on its origin.</summary>
public static partial class Ui
{
    private const float Slant = 8;

    /// <summary>A picture under "Sprites/" that the scene can't do without.</summary>
    public static Sprite Art(string name) =>
        ResourceManager.LoadSprite(name) ?? throw new FileNotFoundException($"No picture '{name}'.");

    public static Image Picture(string name) => new() { Sprite = Art(name) };

    /// <summary>A nine-slice picture fills the box; any other is fitted inside it.</summary>
    public static Image Picture(string name, float width, float height) =>
        new() { Sprite = Art(name), Size = new(width, height) };

    public static Image Icon(string name, float size) => Picture("icons/" + name, size, size);

    /// <summary>White type with an ink outline, for use on colour.</summary>
    public static Text Label(string text, float size, float width, TextAlign align = TextAlign.Centre) =>
        new(new(size) { Slant = Slant, Outline = 0.13f, OutlineColor = Palette.Ink, Align = align }, new(width, size * 1.5f))
        {
            Value = text,
        };

    /// <summary>Plain ink type, for use on white.</summary>
    public static Text InkLabel(string text, float size, float width, TextAlign align = TextAlign.Centre) =>
        new(new(size) { Slant = Slant, Align = align }, new(width, size * 1.5f)) { Value = text, Color = Palette.Ink };

    /// <summary>Lets a label run over several lines in a box of that height.</summary>
    public static Text Wrapped(this Text text, float height)
    {
        (text.Style, text.Box) = (text.Style with { Wrap = true }, text.Box with { Y = height });
        return text;
    }

    public static Text WithIcon(this Text text, string icon)
    {
        text.Icon = Art("icons/" + icon);
        return text;
    }

    public static T Colored<T>(this T drawable, Color color) where T : Drawable
    {
        drawable.Color = color;
        return drawable;
    }

    public static T Ordered<T>(this T drawable, int order) where T : Drawable
    {
        drawable.Order = order;
        return drawable;
    }

    /// <summary>Places a node of the portrait canvas from its top left, given a parent at its centre.</summary>
    public static T OnCanvas<T>(this T node, float x, float y) where T : INode =>
        node.At(x - Canvases.Portrait.X / 2, y - Canvases.Portrait.Y / 2);

    private static string Suffix(Hue hue) => hue.ToString().ToLowerInvariant();
}
