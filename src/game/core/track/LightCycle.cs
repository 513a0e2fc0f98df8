namespace Trovix.Core;

/// <summary>The grey, blue and orange that the lines and lamps of the track take in turn, one step for each car.</summary>
public sealed class LightCycle
{
    private static readonly Color[] Colors = [new(0.59f, 0.59f, 0.59f), new(0, 0.267f, 0.631f), new(0.705f, 0.25f, 0)];

    public int colorIndex { get; set; }

    /// <summary>Gives the next colour to an object's picture and to its glow, and switches that on.</summary>
    public Color Light(SceneObject light)
    {
        var glow = light.Get<Glow>();
        light.Get<Image>().Color = glow.Color = Colors[colorIndex];
        glow.Enabled = true;
        colorIndex = (colorIndex + 1) % Colors.Length;
        return glow.Color;
    }
}
