/*
 * Fills one leaderboard row from a Leader. Init sets both the shown and the hidden state of the
 * medal parts, because a row that exists already can be filled again with another leader.
 */
using Trovix.Core;

namespace Trovix.Services;

/// <summary>One row of the global leaderboard.</summary>
public sealed class PlayerleaderBoardStats : MergeComponent
{
    private const int LongestName = 20;
    private const int LongestMiles = 10;

    /// <summary>The rank on a medal.</summary>
    public Text rank = null!;

    /// <summary>The rank without one.</summary>
    public Text position = null!;
    public Color topRankColor;
    public Color otherRank;
    public Text unique_name = null!;

    /// <summary>Shows the row's miles.</summary>
    public Text totaCoins = null!;
    public Image medalImage = null!;
    public Image groupBg = null!;

    public void Init(Leader board)
    {
        var isOwn = board.uuid == Profile.PlayerId;
        var medal = board.rank switch
        {
            1 => "gold",
            2 => "silver",
            3 => "bronze",
            _ => null,
        };
        // Both texts get the number, but only one is shown: rank 2 appears on the silver medal,
        // rank 4 as a plain position.
        rank.Value = position.Value = board.rank.Digits();
        rank.Color = medal is null ? otherRank : topRankColor;
        rank.Object.SetShown(medal is not null);
        position.Object.SetShown(medal is null);
        medalImage.Object.SetShown(medal is not null);
        if (medal is not null)
            medalImage.Sprite = ResourceManager.LoadSprite("Medals/" + medal);

        unique_name.Value = isOwn ? "YOU" : ForeignText.Line(board.name, LongestName);
        totaCoins.Value = ForeignText.Line(board.miles, LongestMiles);
        // The player's own row comes before first place, so a player at rank 1 has the gold medal
        // on "You_BG".
        groupBg.Sprite = ResourceManager.LoadSprite("RowBg/" + (isOwn ? "You_BG" : board.rank == 1 ? "Guest_1 BG" : "Guest_BG"));
    }
}
