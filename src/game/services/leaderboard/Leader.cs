using System.Text.Json;

namespace Trovix.Services;

/// <summary>A row of the global leaderboard.</summary>
public sealed class Leader
{
    public int rank;
    public string? uuid;
    public string? miles;
    public string? name;

    /// <summary>False when reading stopped at a value of the wrong type.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Null for a row that is no object.</summary>
    public static Leader? fromJson(JsonElement? row)
    {
        if (row?.AsObject() is null)
            return null;

        bool Take(string key, ref string? text) => row.Member(key) is not { } value || (text = Json.Text(value)) is not null;

        var leader = new Leader();
        if (Take("uuid", ref leader.uuid) && Take("miles", ref leader.miles) && Take("guest_id", ref leader.name))
        {
            var rank = row.Member("rank");
            (leader.rank, leader.IsWhole) = (rank.Int() ?? 0, rank is null || rank.Int() is not null);
        }

        return leader;
    }
}
