/*
 * Holds the fixed colours that models name instead of writing their own, so a change here
 * recolours whatever uses that name.
 */
namespace Trovix.Scenes;

/// <summary>The colours that Tarvel's models share, beside the <see cref="Palette"/>.</summary>
public static class Paints
{
    public static readonly Color Rubber = Color.Rgb(0x23263F);
    public static readonly Color Trim = Color.Rgb(0x30365E);
    public static readonly Color Steel = Color.Rgb(0xC3CBE6);
    public static readonly Color Chalk = Color.Rgb(0xF4F6FF);
    public static readonly Color Tarmac = Color.Rgb(0x4A5072);
    public static readonly Color Timber = Color.Rgb(0x96603A);
    public static readonly Color Snow = Color.Rgb(0xF0F6FF);
    public static readonly Color Lamp = Color.Rgb(0xFFF2A8);
    public static readonly Color TailLight = Color.Rgb(0xFF3B4E);
    /// <summary>
    /// Shapes.Glass fades from this at a pane's upper corners to GlassFoot at its lower ones.
    /// </summary>
    public static readonly Color GlassTop = Color.Rgb(0x7CC8FF);
    public static readonly Color GlassFoot = Color.Rgb(0x22356F);
}
