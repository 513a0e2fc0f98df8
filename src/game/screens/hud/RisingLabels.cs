namespace Trovix.Screens;

/// <summary>Floats its children upwards. A new one pushes the older ones ahead of it, so that none covers another.</summary>
public sealed class RisingLabels : Component, ILateUpdate
{
    private const float Speed = 90;
    private const float Pitch = 32;

    /// <summary>Whatever is pushed this far has faded away, so a busy track does not stack labels up the whole straight.</summary>
    private const float Reach = 6 * Pitch;

    public void LateUpdate()
    {
        var least = 0f;
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            var label = Object.Children[i];
            var height = MathF.Max(Speed * Clock.DeltaTime - Pixels.Of(label.LocalPosition).Y, least);
            label.At(0, -height).Opacity = Math.Clamp((Reach - height) / Pitch, 0, 1);
            least = height + Pitch;
        }
    }
}
