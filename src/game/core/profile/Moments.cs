using System.Globalization;

namespace Trovix.Core;

/// <summary>Moments are stored as the decimal text of the local time in ticks of 100 ns.</summary>
public static class Moments
{
    public static long Now => World.Current.Clock.Now.Ticks;

    /// <summary>Null for an absent text or one that is no moment.</summary>
    public static long? Parse(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) ? ticks : null;

    /// <summary>Whole seconds up to now. A clock that was set back gives 0.</summary>
    public static int SecondsSince(long moment) => int.CreateSaturating(MathF.Max(0, (Now - moment) / TimeSpan.TicksPerSecond));
}
