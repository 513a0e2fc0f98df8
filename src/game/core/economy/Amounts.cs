using System.Globalization;

namespace Trovix.Core;

/// <summary>Arithmetic for coins, gems and counts, which saturates and never wraps.</summary>
public static class Amounts
{
    /// <summary>The nearest whole number, halves to the even one.</summary>
    public static long Nearest(float amount) => long.CreateSaturating(MathF.Round(amount));

    public static long Times(long a, long b) => long.CreateSaturating((Int128)a * b);

    public static long Plus(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static int Plus(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>Decimal digits, the same in every culture.</summary>
    public static string Digits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Digits(int)"/>
    public static string Digits(this long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Digits(int)"/>
    public static string Digits(this float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>75 seconds are "01:15".</summary>
    public static string MinutesAndSeconds(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");
}
