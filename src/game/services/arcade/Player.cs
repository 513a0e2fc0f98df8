using System.Text.Json;

namespace Trovix.Services;

/// <summary>A record of Tarvel's leaderboard.</summary>
/// <param name="player_name">Fit to be drawn.</param>
public sealed record Player(string player_name, long total_coins, long bestMiles, long rank)
{
    private const int LongestName = 25;

    /// <summary>Null for a row that is no object. A value that is absent or of the wrong type reads as empty or 0.</summary>
    public static Player? fromJson(JsonElement? row) => fromJson(row, out _);

    /// <inheritdoc cref="fromJson(JsonElement?)"/>
    /// <param name="isWhole">False when the row is no object or holds a value of the wrong type.</param>
    public static Player? fromJson(JsonElement? row, out bool isWhole)
    {
        isWhole = false;
        if (row?.AsObject() is null)
            return null;

        var isRead = true;
        long Number(string key)
        {
            var number = row.Member(key).Long();
            isRead &= !row.Member(key).IsMisread(number);
            return number ?? 0;
        }

        var name = row.Member("player_name").Text();
        isRead &= !row.Member("player_name").IsMisread(name);
        var player = new Player(
            ForeignText.Line(name, LongestName), Number("total_coins"), Number("distance_crossed"), Number("rank"));
        isWhole = isRead;
        return player;
    }
}
