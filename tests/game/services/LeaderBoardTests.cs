/*
 * Tests the leaderboard panel: the score it posts on opening, the rows it builds from the answer,
 * and the prize video and sign-in that it offers. Open taps the panel open, Answer wraps row JSON
 * in the envelope that the game expects, and Rows reads the row components now in the list. Tests
 * of server answers use ServiceGames and LoopbackServer; without an address the list comes from
 * the player's own runs.
 */
using Microsoft.Extensions.Logging;
using Trovix.Core;
using Trovix.Platform;
using Trovix.Services;

namespace Trovix.Tests;

public sealed class LeaderBoardTests
{
    /// <summary>
    /// Read afresh on each use, so an array taken earlier does not follow the list as it changes.
    /// </summary>
    private static PlayerleaderBoardStats[] Rows =>
        [.. LeaderBoardScreen.Instance.list.Content.Object.Children.Select(row => row.Get<PlayerleaderBoardStats>())];

    [Fact]
    public void With_no_address_the_list_holds_the_players_own_best_run()
    {
        using var game = Driver.Start().OnTheBoard();
        // The better run is posted first, so a list that kept the latest would show 75 instead of
        // 480.
        new ScoreForm(game.PlayerKey, 12, 480).Post(new HttpResponseManager());
        new ScoreForm(game.PlayerKey, 12, 75).Post(new HttpResponseManager());
        Open(game);
        game.WaitUntil(() => Rows.Length > 0, atMost: 600);

        var row = Assert.Single(Rows);
        Assert.Equal(("1", "YOU", "480"), (row.rank.Value, row.unique_name.Value, row.totaCoins.Value));
        game.Expect("Level 12 Car Unlocked");
    }

    [Fact]
    public void Rows_get_their_ranks_medals_and_backgrounds_up_to_one_that_is_no_object()
    {
        using var server = new LoopbackServer();
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard();
        // A rank of 0 or none falls back to the place in the list, while 17 is kept and earns no
        // medal. The player's own uuid turns the name into YOU. In the third row the number in
        // miles ends the reading, so the name after it stays blank. The null ends the list, so
        // "late" gets no row.
        server.Body = Answer($$"""
            {"guest_id": "A\u202e\nb", "miles": "9", "rank": 0}, {"uuid": "{{game.PlayerKey}}", "guest_id": "me"},
            {"miles": 5, "guest_id": "unread"}, {"guest_id": "{{new string('W', 5000)}}", "rank": "17"},
            null, {"guest_id": "late"}
            """);
        Open(game);

        Assert.Equal($"POST /pimbo-trovix-leaderboard uuid={game.PlayerKey}&car_level=12&miles=0", server.Requests.First());
        Assert.Equal(
            [
                ("1", "A b", "Sprites/Medals/gold", "Sprites/RowBg/Guest_1 BG"),
                ("2", "YOU", "Sprites/Medals/silver", "Sprites/RowBg/You_BG"),
                ("3", "", "Sprites/Medals/bronze", "Sprites/RowBg/Guest_BG"),
                ("17", new string('W', 20) + "…", "none", "Sprites/RowBg/Guest_BG"),
            ],
            Rows.Select(row => (
                row.position.Value,
                row.unique_name.Value,
                row.medalImage.IsRunning ? row.medalImage.Sprite!.Path : "none",
                row.groupBg.Sprite!.Path)));
    }

    [Theory]
    [InlineData("refused connection")]
    [InlineData("status 500")]
    [InlineData("huge")]
    [InlineData("<html><body>Oops</body></html>")]
    [InlineData("""{"resp_code": 200, "resp_data": {"leaderboard_da""")]
    [InlineData("""{"resp_code": 403, "resp_data": {"leaderboard_data": [{}]}}""")]
    [InlineData("""{"resp_code": [200], "resp_data": 1}""")]
    public void A_bad_answer_leaves_the_list_empty_and_is_a_warning(string fault)
    {
        // Both "status 500" and "huge" carry a well-formed answer, so only the status or the extra
        // 8 << 20 = 8,388,608 spaces can be to blame. Other faults serve as the body itself.
        using var server = new LoopbackServer(fault switch
        {
            "status 500" => Answer("{}"),
            "huge" => Answer("{}") + new string(' ', 8 << 20),
            _ => fault,
        });
        server.Status = fault == "status 500" ? 500 : 200;
        if (fault == "refused connection")
            server.RefuseConnections();
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard();
        var hasWarned = false;
        game.World.Log.Written += (level, _) => hasWarned |= level == LogLevel.Warning;
        Open(game);

        Assert.Empty(Rows);
        Assert.True(hasWarned);
    }

    [Fact]
    public void Of_ten_thousand_rows_only_those_near_the_window_are_made()
    {
        var rows = Enumerable.Range(1, 10_000)
            .Select(n => $$"""{"uuid": "{{Guid.Empty}}", "miles": "1", "guest_id": "Guest {{n}}"}""");
        using var server = new LoopbackServer(Answer(string.Join(',', rows)));
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard();
        Open(game);
        // So long an answer is read off the game thread, which a loaded machine may keep waiting for a while.
        game.WaitUntil(() => LeaderBoardScreen.Instance.leaders.Count == 10_000, atMost: 600);
        // At most 50 rows exist at first, so Guest 60 can appear below only if scrolling makes or
        // refills rows.
        Assert.InRange(Rows.Length, 6, 50);

        for (var i = 0; i < 200 && !game.Shows("Guest 60"); i++)
            game.Send(new InputEvent.Wheel(new(360, 640), -1));
        game.Expect("Guest 60");
    }

    [Fact]
    public void A_slow_answer_to_an_earlier_showing_neither_stalls_the_game_nor_joins_the_list()
    {
        var slow = new TaskCompletionSource();
        using var server = new LoopbackServer(Answer("""{"guest_id": "old"}""")) { Gate = slow.Task };
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard();
        Open(game);
        // The server takes its body and gate before it notes a request, so once the request is
        // listed, changing them affects only later answers.
        game.WaitUntil(() => !server.Requests.IsEmpty);
        (server.Body, server.Gate) = (Answer("""{"guest_id": "new"}"""), Task.CompletedTask);
        game.Run("tap Close\nwait 0.3");
        Open(game);
        game.WaitUntil(() => game.Shows("new"));

        // Only now does the first answer, "old", go out, after its showing was closed and another
        // opened.
        slow.SetResult();
        game.Wait(1);

        Assert.Equal("new", Assert.Single(Rows).unique_name.Value);
    }

    [Fact]
    public void The_prize_video_starts_the_speed_boost_and_then_lengthens_it_up_to_two_minutes()
    {
        using var game = Driver.Start().OnTheBoard();
        game.Run("tap Open.leaderBoard\nwait 0.5\ntap WatchAd\nwait 4");
        Assert.Equal(SceneNames.Night, game.SceneName);
        Assert.True(GameManager.Instance.isSpeedBoasterOn);

        // The time is set to 115 before the prize is paid. The prize would carry it past 120, so
        // the cap holds it there, less the moment played since.
        game.Run("wait 3\ntap Open.leaderBoard\nwait 0.5\ntap WatchAd\nset @_speedBoasterTime int 115\nwait 3.6");
        Assert.InRange(GameManager.Instance.speedBoasterTime, 119, 120);
    }

    [Fact]
    public void Signing_in_shows_lifetime_coins_as_the_score_from_then_on()
    {
        using var game = Driver.Start().OnTheBoard();
        game.Set("@_totalCoinsEarning", 4200f);
        Open(game);
        game.Run("tap SignIn\nwait 0.1");
        Assert.Equal("4,200", LeaderBoardScreen.Instance.servicesScore.Value);
        Assert.Equal("1", game.Get("PimboNTrovix_googlePlaySignIn"));

        // Coins earned after signing in must reach the score without another tap, even over a
        // restart: 4,200 + 100 = 4,300.
        GameManager.Instance.ChangeCoins(100);
        game.Restart();
        Open(game.OnTheBoard());
        game.Expect("Signed in on this computer");
        Assert.Equal("4,300", LeaderBoardScreen.Instance.servicesScore.Value);
    }

    [Fact]
    public void A_failed_sign_in_says_so_and_closes_the_panel()
    {
        using var game = Driver.Start(services: [new RefusingGameServices()]).OnTheBoard();
        // The coins raise a score that a signed-in game would report; here a report would fail the
        // test through RefusingGameServices.
        GameManager.Instance.ChangeCoins(100);
        Open(game);
        game.Run("tap SignIn\nwait 0.5");

        game.Expect("Auth failed. Try again");
        Assert.False(GameManager.Instance.isUIOpen);
    }

    /// <summary>
    /// Three dollar signs make three braces an insertion, so the double braces that close the JSON
    /// stay as they are.
    /// </summary>
    private static string Answer(string rows) => $$$"""{"resp_code": "200", "resp_data": {"leaderboard_data": [{{{rows}}}]}}""";

    private static void Open(Driver game) => game.Run("tap Open.leaderBoard\nwait 0.4");

    /// <summary>
    /// Answers a sign-in at once with a refusal, and fails the test if the game reports or loads
    /// scores in spite of it.
    /// </summary>
    private sealed class RefusingGameServices : IGameServices
    {
        public bool IsSignedIn => false;

        public void Activate(bool logsDebug) { }

        public void SignIn(Action<bool, string> done) => done(false, "refused");

        public void ReportScore(string leaderboardId, long score, Action<bool> done) => Assert.Fail("Reported while signed out.");

        public void LoadTopScores(string leaderboardId, int rows, Action<IReadOnlyList<RankedScore>> done) =>
            Assert.Fail("Loaded while signed out.");
    }
}
