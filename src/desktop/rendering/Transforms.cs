/*
 * Measures how far a transform enlarges, and turns pixel areas into the framework's integer
 * rectangles.
 */
namespace Trovix.Desktop;

internal static class Transforms
{
    /// <summary>The larger of the transform's two stretches.</summary>
    public static float Stretch(this in Matrix3x2 transform) =>
        MathF.Max(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    /// <summary>
    /// The casts cut off fractions, 10.9 becoming 10, so round beforehand as Surface.ToPixels does.
    /// </summary>
    public static Microsoft.Xna.Framework.Rectangle ToRectangle(this Rect pixels) =>
        new((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
}
