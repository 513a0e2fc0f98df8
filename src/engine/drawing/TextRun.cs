namespace Engine;

/// <summary>A text for the host to set. It is centred vertically in its box, and shrinks until it fits.</summary>
/// <param name="Box">Centred on the origin of <paramref name="Transform"/>.</param>
/// <param name="Color">The letters' own colour, under <paramref name="Tint"/>, which covers outline and icon too.</param>
/// <param name="Icon">Set before the first letter as a part of the line, a little taller than the letters.</param>
/// <param name="Caret">Null for a label; for a text being edited, whether the caret after it is lit just now.</param>
public readonly record struct TextRun(
    string Value,
    TextStyle Style,
    Vector2 Box,
    Matrix3x2 Transform,
    Color Color,
    Color Tint,
    Sprite? Icon = null,
    bool? Caret = null,
    SceneObject? Source = null);

/// <param name="Size">The font size in pixels.</param>
public sealed record TextStyle(float Size)
{
    /// <summary>The forward lean in degrees.</summary>
    public float Slant { get; init; }

    /// <summary>How far the round outline reaches beyond the letters, as a fraction of the size; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; }

    /// <summary>Break lines between words to fit the box. A line feed always breaks.</summary>
    public bool Wrap { get; init; }
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
