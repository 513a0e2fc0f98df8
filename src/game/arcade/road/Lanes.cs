namespace Trovix.Arcade;

/// <summary>The measures of the road, which runs along +z.</summary>
public static class Lanes
{
    public const int Count = 3;
    public const float Width = 4;

    /// <summary>The x of the middle lane; the others lie at 0 and 8.</summary>
    public const float Middle = 4;

    /// <summary>The y of the road's surface.</summary>
    public const float Surface = 0.1f;

    /// <summary>The y of a car that stands on the road.</summary>
    public const float RideHeight = 1.3f;

    public static float X(int lane) => lane * Width;

    public static int Nearest(float x) => Math.Clamp((int)MathF.Round(x / Width), 0, Count - 1);
}
