namespace Trovix.Arcade;

/// <summary>The spinner on the menu's loading screen.</summary>
public class LeftSprite() : SheetAnimation(new(960, 640));

/// <summary>The same spinner, which the run controller switches on for its own loading screens.</summary>
public sealed class SpriteGUI1 : LeftSprite;
