namespace Trovix.Arcade;

/// <summary>The countdown and the two hints.</summary>
public sealed class UIInGameText : Component
{
    public Image counter = null!;
    public Image swipe = null!;

    /// <summary>The tilt hint of the first hover.</summary>
    public Image accelerometer = null!;
}
