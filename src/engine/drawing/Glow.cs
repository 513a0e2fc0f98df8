namespace Engine;

/// <summary>While enabled, a soft halo around the image on the same object.</summary>
public sealed class Glow : Component
{
    public Color Color { get; set; } = Color.White;
}
