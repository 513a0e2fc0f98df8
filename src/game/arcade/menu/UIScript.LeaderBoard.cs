/*
 * Opens the leaderboard and draws its ten rows with the player's own rank. OpenLeaderBoard starts
 * the requests and switches the page without waiting for results. DrawLeaderBoard looks at
 * GetLeaderBoard's shared lists on every draw: leaders2 supplies the player's rank and leaders the
 * rows, so the page fills in as they do.
 */
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class UIScript
{
    private const int RowsOnBoard = 10;

    /// <summary>0 until the leaderboard has ranked the player.</summary>
    private long playerRank;

    /// <summary>The last column shows best miles rather than coins.</summary>
    private bool leaderbrdCoinsShow;

    public void leaderBoardDelay() => GetLeaderBoard.getLeaderBoardInfo(GameName, "distance");

    private void OpenLeaderBoard()
    {
        leaderbrdCoinsShow = true;
        GetLeaderBoard.getPlayerInfo(PlayerStore.DeviceId);
        RequestAdvert();
        After(0.5f, leaderBoardDelay);
        bttnClicked = uiGameStates.LeaderBoardStates;
    }

    private void DrawLeaderBoard(Gui gui)
    {
        // Matches once the list has an entry. Clearing it after reading means the rank is taken
        // once and then kept in playerRank for later draws.
        if (GetLeaderBoard.leaders2 is [var own, ..])
        {
            playerRank = own.rank;
            GetLeaderBoard.leaders2.Clear();
        }

        PopIn(gui);
        DrawWindow(gui, leaderBoardScreen, Rect.At(136, 42, 688, 560), "LEADERBOARD");
        DrawPlate(gui, Rect.At(668, 30, 190, 50), rankText, playerRank > 0 ? "My Rank :" + playerRank.Digits() : "My Rank :");
        DrawPlate(gui, Rect.At(166, 108, 106, 40), rankText, "RANK");
        DrawPlate(gui, Rect.At(280, 108, 390, 40), nameText, "NAME");
        DrawPlate(gui, Rect.At(678, 108, 116, 40), milesText, "MILES");
        for (var i = 0; i < RowsOnBoard; i++)
            DrawLeader(gui, i, 155 + 42 * i);
        gui.EndGroup();
    }

    private void DrawLeader(Gui gui, int place, float y)
    {
        // Gives null beyond the end of the list, so a short board still shows its remaining rows,
        // empty and faint.
        var leader = GetLeaderBoard.leaders.ElementAtOrDefault(place);
        gui.Color = Color.White.WithAlpha(leader is null ? 0.14f : 1);
        // Places count from 0 and ranks from 1: rank 3 marks place 2, and the unranked 0 marks no
        // row.
        gui.Picture(Rect.At(166, y, 628, 39), leader is not null && place + 1 == playerRank ? ownRow : row);
        gui.Color = Color.White;
        if (leader is null)
            return;
        // The first three places get medals, scaled to a height of 36 with their proportions kept.
        if (place < medals.Length)
            gui.Picture(Rect.Around(new(192, y + 19), medals[place].Size * (36 / medals[place].Size.Y)), medals[place]);
        gui.Label(Rect.At(196, y, 46, 38), " " + (place + 1).Digits(), leaderBoardTxtStyle);
        gui.Label(Rect.At(280, y, 390, 38), leader.player_name, leaderBoardTxtStyle);
        var score = leaderbrdCoinsShow ? leader.bestMiles : leader.total_coins;
        gui.Label(Rect.At(686, y, 100, 38), score.Digits(), leaderBoardTxtStyle);
    }
}
