/*
 * Answers the arcade leaderboard's forms from the drivers table. AnswerData picks a list, a single
 * record or a new run by the form's action, and PostName sets a name. Both lists and records read
 * through the Ranked query, and every answer carries a status.
 */
using System.Collections.Specialized;

namespace Trovix.Device;

/// <summary>Tarvel's leaderboard of this computer. A player is ranked from their first run on.</summary>
internal sealed class LocalArcadeBoard(BoardDatabase boards)
{
    /// <summary>
    /// Ranks by coins when $1 is 'coins' and by distance for any other text. Equal values go by
    /// rowid: coins of 50, 80 and 80, in that order of rows, get ranks 3, 1 and 2. Filters on a
    /// player belong outside the brackets, or the rank would be counted among the filtered rows
    /// alone.
    /// </summary>
    private const string Ranked = """
        SELECT player_name, total_coins, distance_crossed, rank FROM (
            SELECT imei, coalesce(name, 'Guest') AS player_name, coins AS total_coins, distance AS distance_crossed,
                row_number() OVER (ORDER BY iif($1 = 'coins', coins, distance) DESC, rowid) AS rank
            FROM drivers WHERE distance IS NOT NULL)
        """;

    private static object Accepted => new { status = "1" };

    private static object Refused => new { status = "0" };

    private static object NameTaken => new { status = "4" };

    /// <summary>
    /// The top ten needs no imei; the other actions are refused without one.
    /// </summary>
    public object AnswerData(NameValueCollection form) => (form["action"], form["imei"]) switch
    {
        ("leaderboard", _) => TopTen(form["sortBy"] ?? ""),
        ("get", { } imei) => OwnRecord(imei),
        ("add", { } imei) =>
            AddRun(imei, BoardDatabase.Count(form["total_coins"]), BoardDatabase.Count(form["distance_crossed"])),
        _ => Refused,
    };

    public object PostName(NameValueCollection form)
    {
        if (form["imei"] is not { } imei || form["player_name"] is not { Length: > 0 } name)
            return Refused;
        // The name column ignores the case of ASCII letters, so "ann" blocks "Ann". The player's
        // own row is left out, so that they can post their name again.
        if (boards.Query("SELECT imei FROM drivers WHERE name = $1 AND imei <> $2", name, imei).Count > 0)
            return NameTaken;
        // A new row gets 0 coins and no distance, which keeps the player out of the ranking until
        // AddRun.
        boards.Execute("INSERT INTO drivers(imei, name) VALUES ($1, $2) ON CONFLICT DO UPDATE SET name = $2", imei, name);
        return Accepted;
    }

    private object TopTen(string sortBy) =>
        new { status = "1", records = boards.Query($"{Ranked} ORDER BY rank LIMIT 10", sortBy) };

    /// <summary>
    /// A player who is unknown or has no run yet gives no row and is refused.
    /// </summary>
    private object OwnRecord(string imei) =>
        boards.Query($"{Ranked} WHERE imei = $2", "distance", imei) is [var own] ? new { status = "1", records1 = own } : Refused;

    /// <summary>
    /// Coins add up while distance keeps the longest run: 100 coins and 30, then 50 coins and 20,
    /// leave 150 and 30. The coalesce is needed because SQLite's max gives NULL if either value is
    /// NULL.
    /// </summary>
    private object AddRun(string imei, long coins, long distance)
    {
        // A sum that overflows becomes a real number, which the cast brings back to the largest integer.
        boards.Execute(
            """
            INSERT INTO drivers(imei, coins, distance) VALUES ($1, $2, $3)
            ON CONFLICT DO UPDATE SET coins = CAST(coins + $2 AS INTEGER), distance = max(coalesce(distance, 0), $3)
            """,
            imei,
            coins,
            distance);
        return Accepted;
    }
}
