/*
 * Lays out the weekly leaderboard: the player's own figures, the ranked list, a game services card
 * and two buttons. Build creates the screen first, and the helpers store the nodes that change
 * later in its fields while they lay them out. Many texts therefore start empty, to be filled
 * through those fields. Rows are not built here; the screen receives the Row method and can call
 * it for each row it needs.
 */
using Trovix.Services;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class LeaderBoardView
{
    /// <summary>
    /// The screen and the list must agree on this distance, so both take it from here. A row's
    /// background is 92 high, which leaves a gap of 4.
    /// </summary>
    private const float RowPitch = 96;

    public static LeaderBoardScreen Build(WeeklyPrizes prizes)
    {
        // The screen must exist before Framed is called, since the arguments below read its events
        // and fill its fields.
        var screen = new LeaderBoardScreen { rowTemplate = Row, rowHeight = RowPitch };
        return screen.Framed(
            "LEADERBOARD",
            Hue.Blue,
            648,
            1080,
            OwnFigures(screen).At(0, -392),
            Well(612, 560).At(0, -20),
            Icon("trophy", 260).Colored(Color.White.Faded(0.12f)).At(0, 10),
            Heading("RANK", -238),
            Heading("DRIVER", -122),
            Heading("MILES", 226),
            screen.list = List("Leaders", 600, 506, RowPitch).At(0, 1),
            GameServices(screen).At(0, 322),
            Button("Prizes", Hue.Yellow, 236, 104, prizes.open, Label("PRIZES", 34, 200).WithIcon("trophy")).At(-186, 452),
            Button(
                "WatchAd",
                Hue.Violet,
                360,
                104,
                screen.watchAdButtonClickedEvent,
                Icon("video", 60).At(-126, 0),
                Label("SPEED x2", 36, 200).At(14, -14),
                Label("for a video", 22, 200).At(14, 22),
                Icon("bolt", 52).At(138, 0)).At(124, 452));
    }

    /// <summary>
    /// The fixed height puts headings between the top of the well, at -20 - 280 = -300, and the top
    /// of the list, at 1 - 253 = -252.
    /// </summary>
    private static Text Heading(string text, float x) => InkLabel(text, 20, 120).Colored(Palette.SoftInk).At(x, -272);

    private static SceneObject OwnFigures(LeaderBoardScreen screen) => Group(
        "OwnFigures",
        Card(612, 164),
        Picture("ui/tile", 196, 136).At(-194, -2),
        Fx.Shadow(180).At(-194, 44),
        screen.carImage = Picture("cars/Car_P_01", 184, 116).At(-194, -6),
        screen.levelUnlockText = InkLabel("", 28, 360, TextAlign.Left).Wrapped(76).At(102, -32),
        InkLabel("Earned", 22, 100, TextAlign.Left).Colored(Palette.SoftInk).At(-28, 40),
        Pill("coin", 266, out screen.player_totalEarning).At(152, 40));

    private static SceneObject GameServices(LeaderBoardScreen screen)
    {
        // The manager is looked up on the click, so this card can be built before the manager
        // exists.
        static void SignIn() => GooglePlayServicesManager.Instance.signInPlayGamesAccount();
        static SceneObject Caption(string title, string detail) => Group(
            "Caption",
            InkLabel(title, 26, 250, TextAlign.Left).At(-88, -18),
            InkLabel(detail, 18, 250, TextAlign.Left).Colored(Palette.SoftInk).At(-88, 14));

        // The first item is for a signed-out player and the other three for a signed-in one. Both
        // captions lie in the same place, so the two sets must not be shown together. Code that
        // picks items by index depends on this order.
        screen.leaderBoardItems =
        [
            Group(
                "SignedOut",
                Caption("Game services", "A stand-in on this computer"),
                TextButton("SignIn", Hue.Green, 220, 72, "SIGN IN", SignIn).At(180, -1)),
            Caption("Your best score", "Signed in on this computer"),
            Pill("coin", 186, out screen.servicesScore, 22).At(130, -2),
            IconButton("RefreshScore", Hue.Blue, 60, "restart", screen.SignInPlayGames).At(262, -1).Object,
        ];
        return Group("GameServices", Card(612, 104), Icon("person", 60).At(-258, -2)).Holding(screen.leaderBoardItems);
    }

    /// <summary>
    /// Medal, rank and position share the place under the RANK heading, while the name and coins
    /// stand under DRIVER and MILES.
    /// </summary>
    private static PlayerleaderBoardStats Row()
    {
        // otherRank has to be set here, because the position text below takes its colour from it.
        var row = new PlayerleaderBoardStats { topRankColor = Color.White, otherRank = Palette.SoftInk };
        return row.Holding(
            row.groupBg = Picture("RowBg/Guest_BG", 584, 92),
            row.medalImage = Picture("Medals/gold", 64, 76).At(-238, -1),
            row.rank = Label("", 28, 40).At(-238, -9),
            row.position = InkLabel("", 32, 84).Colored(row.otherRank).At(-238, -2),
            row.unique_name = InkLabel("", 30, 290, TextAlign.Left).At(-18, -2),
            row.totaCoins = InkLabel("", 30, 124, TextAlign.Right).At(200, -2));
    }
}
