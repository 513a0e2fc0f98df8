/*
 * Holds the game's shared colours in two forms: Hue names a ready-made look for buttons, panels
 * and bars, while Palette gives plain colours for tinting text, pictures and particles.
 */
namespace Trovix.Scenes;

/// <summary>The colours of buttons, panels and bars. Green pays coins, blue pays gems, violet plays an advert.</summary>
public enum Hue
{
    Red,
    Orange,
    Yellow,
    Green,
    Blue,
    Violet,
    Cyan,
    Pink,
    Grey,
    Slate,

    /// <summary>For panels only.</summary>
    Navy,
}

public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x1B1F3B);
    public static readonly Color DeepInk = Color.Rgb(0x12152E);
    public static readonly Color SoftInk = Color.Rgb(0x5A628F);
    public static readonly Color Red = Color.Rgb(0xF2453D);
    public static readonly Color Orange = Color.Rgb(0xFF8A1F);
    public static readonly Color Yellow = Color.Rgb(0xFFC933);
    public static readonly Color Green = Color.Rgb(0x3FCB5A);
    public static readonly Color Blue = Color.Rgb(0x2E8BFF);
    public static readonly Color Violet = Color.Rgb(0x8E5BFF);
    public static readonly Color Cyan = Color.Rgb(0x22D3E6);
    public static readonly Color Pink = Color.Rgb(0xFF5FA8);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this list must stay below
    /// the colours it names, or it would collect their default values.
    /// </summary>
    public static readonly IReadOnlyList<Color> Party = [Red, Orange, Yellow, Green, Blue, Violet, Cyan, Pink];
}
