/*
 * Stores a posted run in the scores table and answers with the best hundred players. The write
 * comes before the query, so the list already reflects the run.
 */
using System.Collections.Specialized;

namespace Trovix.Device;

/// <summary>The global leaderboard of this computer: each player's longest run. It names no weekly winner.</summary>
internal sealed class LocalGlobalBoard(BoardDatabase boards)
{
    public object PostScore(NameValueCollection form)
    {
        if (form["uuid"] is not { Length: > 0 } uuid)
            return new { resp_code = 400, resp_msg = "The form names no player." };

        var carLevel = BoardDatabase.Count(form["car_level"]);
        // The car level is the latest posted, the miles the highest: level 5 with 900, then level
        // 6 with 400, leaves level 6 with 900.
        boards.Execute(
            "INSERT INTO scores VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET car_level = $2, miles = max(miles, $3)",
            uuid,
            carLevel,
            BoardDatabase.Count(form["miles"]));
        // The rank uses the number in scores.miles, not the text of the same name, where 900 would
        // come before 1000.
        var rows = boards.Query("""
            SELECT uuid, CAST(miles AS TEXT) AS miles, 'Guest ' || rowid AS guest_id,
                row_number() OVER (ORDER BY scores.miles DESC, rowid) AS rank
            FROM scores ORDER BY rank LIMIT 100
            """);
        return new
        {
            resp_code = 200,
            resp_data = new { leaderboard_data = rows, car_level = carLevel, is_winner = 0, showPopUP = 0 },
        };
    }
}
