namespace Engine;

/// <summary>Layout is written in pixels with y down; the world is measured in units with y up.</summary>
public static class Pixels
{
    public const float PerUnit = 100;

    /// <summary>So many pixels right and down, in units.</summary>
    public static Vector3 Offset(float x, float y) => new(x / PerUnit, -y / PerUnit, 0);

    /// <summary>An offset in units, as pixels right and down.</summary>
    public static Vector2 Of(Vector3 offset) => new(offset.X * PerUnit, -offset.Y * PerUnit);
}
