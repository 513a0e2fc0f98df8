namespace Trovix.Scenes;

public static class Canvases
{
    /// <summary>The merge game's.</summary>
    public static readonly Vector2 Portrait = new(720, 1280);

    /// <summary>Tarvel's.</summary>
    public static readonly Vector2 Landscape = new(1200, 800);

    /// <summary>What fills the window around either.</summary>
    public const string Backdrop = "Sprites/ui/backdrop";
}
