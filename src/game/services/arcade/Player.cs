using System.Text.Json;

namespace Trovix.Services;

/// <summary>A record of Tarvel's leaderboard.</summary>
/// <param name="player_name">Fit to be drawn.</param>
public sealed record Player(string player_name, long total_coins, long bestMiles, long rank)
{
    private const int LongestName = 25;

    /// <summary>Null for a row that is no object. A value that is absent or of the wrong type reads as empty or 0.</summary>
    public static Player? fromJson(JsonElement? row) => row?.AsObject() is null
        ? null
        : new(
            ForeignText.Line(row.Member("player_name").Text(), LongestName),
            row.Member("total_coins").Long() ?? 0,
            row.Member("distance_crossed").Long() ?? 0,
            row.Member("rank").Long() ?? 0);
}
