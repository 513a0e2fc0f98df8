/*
 * Tests the leaderboard and version requests of the arcade game, from the form sent to the static
 * fields that hold the outcome. Most tests start a LoopbackServer with a canned answer, Connect a
 * game to it, send through Ask and then look at GetLeaderBoard, UIScript or the log. The last one
 * sets no address, so the answers come from a local file instead. Because the results are static,
 * a request must have finished before they are read.
 */
using Microsoft.Extensions.Logging;
using Trovix.Arcade;
using Trovix.Services;

namespace Trovix.Tests;

public sealed class ArcadeBoardTests
{
    private const string Token = "00112233445566778899aabbccddeeff";

    [Fact]
    public void Forms_go_out_with_their_paths_and_fields_in_order()
    {
        // The server echoes the token, so the log check at the end covers both what is sent and
        // what comes back.
        using var server = new LoopbackServer($$"""{"status": "0", "echo": "{{Token}}"}""");
        using var game = Connect(server);

        Ask(game, () => GetLeaderBoard.getPlayerInfo("me"));
        Ask(game, () => GetLeaderBoard.getLeaderBoardInfo("tarvel", "distance"));
        Ask(game, () => GetLeaderBoard.postName("A&B é", "me", "tarvel", "1"));
        Ask(game, () => GetLeaderBoard.postCoins("12", "tarvel", "340", "me"));
        Ask(game, () => GetVersion.getVersionNumber("1.0"));
        // A null field is dropped from the form, while an empty one is sent as "b=", and the
        // fields keep the order they were added in.
        Ask(game, () => Request.Post(
            server.Url + "/x", new() { ["b"] = "", ["gone"] = null, ["a"] = "1" }, new HttpResponseManager()));
        Ask(game, () => Request.request.StartRoutine(Request.sendGetRequest(server.Url + "/y", new HttpResponseManager())));

        const string Data = "POST /globalLeaderBoard/gamedata_tarvel.php";
        const string Name = "POST /globalLeaderBoard/update_username_tarvel.php";
        Assert.Equal(
            [
                $"{Data} imei=me&action=get&cmpstring={Token}",
                $"{Data} sortBy=distance&action=leaderboard&cmpstring={Token}",
                $"{Name} player_name=A%26B+%C3%A9&imei=me&action=add&cmpstring={Token}&new_install_flag=1",
                $"{Data} imei=me&total_coins=12&distance_crossed=340&action=add&cmpstring={Token}",
                "POST /Tarvel/getVersionTarvel.jsp currentVersion=1.0",
                "POST /x b=&a=1",
                "GET /y",
            ],
            server.Requests);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Token));
    }

    [Fact]
    public void An_answer_replaces_only_the_lists_that_it_carries()
    {
        // The entry 7 is no object: it makes no row but still counts in totalEntries, so three
        // records give two leaders. The empty object becomes a row of blanks and zeros, the line
        // break in the name becomes a space, and numbers are also read from strings.
        using var server = new LoopbackServer("""
            {"status": "1", "records": [{"player_name": "A\nB", "total_coins": "150", "distance_crossed": 9, "rank": 1}, 7, {}]}
            """);
        using var game = Connect(server);
        Ask(game, () => GetLeaderBoard.getLeaderBoardInfo("tarvel", "distance"));
        // This answer carries only records1, so the leaders from the first one must still be there
        // afterwards.
        server.Body = """{"status": "1", "records1": {"rank": "4"}}""";
        Ask(game, () => GetLeaderBoard.getPlayerInfo("me"));

        Assert.Equal([new("A B", 150, 9, 1), new("", 0, 0, 0)], GetLeaderBoard.leaders);
        Assert.Equal(3, GetLeaderBoard.totalEntries);
        Assert.Equal(4, Assert.Single(GetLeaderBoard.leaders2).rank);
    }

    /// <summary>
    /// The string "1" means that the name is free and "4" that it is taken. The number 1, a lone
    /// surrogate, HTML, and a good body under HTTP status 500 all count as failed.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "1"}""", 200, true, false, false)]
    [InlineData("""{"status": "4"}""", 200, false, true, false)]
    [InlineData("""{"status": 1}""", 200, false, false, true)]
    [InlineData("""{"status": "\ud800"}""", 200, false, false, true)]
    [InlineData("<html>", 200, false, false, true)]
    [InlineData("""{"status": "1"}""", 500, false, false, true)]
    public void A_name_post_tells_the_menu_how_it_went(string body, int status, bool isFree, bool isTaken, bool hasFailed)
    {
        using var server = new LoopbackServer(body) { Status = status };
        using var game = Connect(server);
        Ask(game, () => GetLeaderBoard.postName("Ada", "me", "tarvel", "1"));

        Assert.Equal((isFree, isTaken, hasFailed), (UIScript.nameDoesNotExist, UIScript.nameExist, UIScript.NamePostFailed));
    }

    [Theory]
    [InlineData("force", uiGameStates.forceUpdateStates)]
    [InlineData("normal", uiGameStates.normalUpdateStates)]
    [InlineData("other", uiGameStates.TempStates)]
    public void The_version_answer_picks_the_menus_state(string status, uiGameStates state)
    {
        using var server = new LoopbackServer($$"""{"status": "{{status}}"}""");
        using var game = Connect(server);
        Ask(game, () => GetVersion.getVersionNumber("1.0"));

        Assert.Equal(state, UIScript.bttnClicked);
    }

    /// <summary>
    /// A rank may be a number or a string of digits, but a player_name must be a string, a distance
    /// must read as a number, and records1 must be an object.
    /// </summary>
    [Theory]
    [InlineData("board", """{"status": "1", "records": [{"player_name": "A", "rank": "2"}], "records1": {"rank": 1}}""", false)]
    [InlineData("board", """{"status": "1", "records": [{"player_name": 5}]}""", true)]
    [InlineData("board", """{"status": "1", "records": [{"distance_crossed": "far"}]}""", true)]
    [InlineData("board", """{"status": "1", "records1": []}""", true)]
    [InlineData("version", """{"status": "normal"}""", false)]
    [InlineData("version", """{"status": 1}""", true)]
    [InlineData("version", "<html>", true)]
    [InlineData("version", """{"stat""", true)]
    public void An_answer_of_the_wrong_shape_is_a_warning(string service, string body, bool warns)
    {
        using var server = new LoopbackServer(body);
        using var game = Connect(server);
        var hasWarned = false;
        game.World.Log.Written += (level, _) => hasWarned |= level == LogLevel.Warning;
        Ask(game, () =>
        {
            if (service == "board")
                GetLeaderBoard.getLeaderBoardInfo("tarvel", "distance");
            else
                GetVersion.getVersionNumber("1.0");
        });

        Assert.Equal(warns, hasWarned);
    }

    [Fact]
    public void The_local_board_ranks_real_runs_and_keeps_one_posted_as_the_game_quits()
    {
        using var game = Driver.Start();
        // The store has to start afresh from a file it cannot read, or the posts below would be
        // lost.
        File.WriteAllText(Path.Combine(game.DataFolder, "leaderboards.db"), "a damaged file, which is set aside");
        // The quotes must be stored as plain text. The second name differs only in case and so
        // counts as taken, which leaves "other" without a name.
        Ask(game, () => GetLeaderBoard.postName("O'Hara'); --", "me", "tarvel", "1"));
        Ask(game, () => GetLeaderBoard.postName("o'hara'); --", "other", "tarvel", "1"));
        Assert.True(UIScript.nameExist);
        // These posts are not waited for, so the restart has to keep any that are still under way.
        GetLeaderBoard.postCoins("10", "tarvel", "900", "other");
        GetLeaderBoard.postCoins("5", "tarvel", "300", "me");
        GetLeaderBoard.postCoins("7", "tarvel", "200", "me");
        game.Restart();

        Ask(game, () => GetLeaderBoard.getLeaderBoardInfo("tarvel", "distance"));
        Ask(game, () => GetLeaderBoard.getPlayerInfo("me"));
        // Coins add up, 5 + 7 = 12, while distance keeps the best, 300 over 200. The nameless
        // player ranks first with 900, as Guest.
        Assert.Equal([new("Guest", 10, 900, 1), new("O'Hara'); --", 12, 300, 2)], GetLeaderBoard.leaders);
        Assert.Equal(GetLeaderBoard.leaders[1], Assert.Single(GetLeaderBoard.leaders2));
    }

    /// <summary>
    /// One address ends in a slash and the other does not, yet the requests must reach the server
    /// with a single slash in front of the path.
    /// </summary>
    private static Driver Connect(LoopbackServer server) =>
        Driver.Start(settings: new() { ["ArcadeUrl"] = server.Url + "/", ["VersionUrl"] = server.Url, ["RequestToken"] = Token });

    /// <summary>
    /// Returns only when the answer has been taken in, so that the caller can read the static
    /// results at once.
    /// </summary>
    private static void Ask(Driver game, Action request)
    {
        game.Tick();
        request();

        // A loaded machine can take longer to answer than the driver waits for in a tick.
        game.WaitUntil(() => !game.IsAsking, atMost: 600);
        game.Tick(2);
    }
}
