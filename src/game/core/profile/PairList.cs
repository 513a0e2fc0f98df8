using System.Globalization;

namespace Trovix.Core;

/// <summary>The stored form of a list of number pairs: "#3&amp;0#5&amp;2".</summary>
public static class PairList
{
    public static string Record(long first, long second) => string.Create(CultureInfo.InvariantCulture, $"#{first}&{second}");

    /// <summary>A record that does not parse is skipped with a warning.</summary>
    public static List<(long First, long Second)> Parse(string text)
    {
        List<(long, long)> pairs = [];
        foreach (var record in text.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (record.Split('&') is [var left, var right] && IsNumber(left, out var first) && IsNumber(right, out var second))
                pairs.Add((first, second));
            else
                World.Current.Log.Warning($"Skipped the unreadable saved record '{record}'.");
        }

        return pairs;
    }

    private static bool IsNumber(string text, out long number) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
