/*
 * Represents colours as immutable values, so each operation returns a new colour. Construction and
 * the arithmetic do not clamp, so channels can leave 0 to 1 until ToHex, through Byte, forces them
 * back. Parse keeps the alpha of a nine-character text, but ToHex writes none, so transparency is
 * lost in a round trip.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text)
    {
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            throw new FormatException($"'{text}' is not a colour of the form #RRGGBB or #RRGGBBAA.");
        }

        // For "#FF000080", the shift leaves FF0000 for Rgb and the low byte, 128, gives an alpha
        // of about 0.5.
        return text.Length == 7 ? Rgb(bits) : Rgb(bits >> 8).WithAlpha((bits & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The same hue and saturation with the lightness moved by <paramref name="amount"/> (-1 to 1).</summary>
    public Color Lightened(float amount)
    {
        // Lightness is the midpoint of the largest and smallest channels. Dark red (0.5, 0, 0) has
        // 0.25; an amount of 0.25 makes the target 0.5 and stretch 2, giving (1, 0, 0).
        var lightness = (MathF.Max(R, MathF.Max(G, B)) + MathF.Min(R, MathF.Min(G, B))) / 2;
        var target = Math.Clamp(lightness + amount, 0, 1);
        var room = 1 - MathF.Abs(2 * lightness - 1);
        // Black and white have no room, so zero avoids dividing by it and yields a grey.
        var stretch = room > 0 ? (1 - MathF.Abs(2 * target - 1)) / room : 0;
        return new(target + (R - lightness) * stretch, target + (G - lightness) * stretch, target + (B - lightness) * stretch, A);
    }

    public string ToHex() => string.Create(CultureInfo.InvariantCulture, $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}");

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
