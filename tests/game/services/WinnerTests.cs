/*
 * Runs the winner form against a LoopbackServer that plays the leaderboard service. The game asks
 * the service once it is on the board, and Answer writes the reply that decides whether
 * WinnerDetails is filled in and opened. Tests change server.Body while the game runs, so the next
 * request gets the new reply. The replies share Details, whose numeric state the form leaves
 * empty.
 */
using System.Globalization;
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Tests;

public sealed class WinnerTests
{
    private const string Details = """
        {"name": "Ada Quill", "mobile_number": "555x0199", "address": "7 Fern Row",
         "city": "Izmir", "state": 4, "country": "x", "pin": "a1"}
        """;

    [Fact]
    public void The_form_opens_filled_in_checks_sends_shows_a_refusal_and_logs_no_detail()
    {
        using var server = new LoopbackServer(Answer(1, 1));
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard();
        game.Wait(2.5);
        game.Expect("Ada Quill");
        Assert.Contains("WinnerDetails: the service's state is no text.", game.LogLines);

        game.Tap("Submit");
        game.Expect("Please enter state.");
        // The single request is the question that opened the form; a form that fails its own check
        // sends nothing.
        Assert.Single(server.Requests);

        server.Body = """{"resp_code": 400, "resp_msg": "555x0199 is no number"}""";
        game.Run("tap WinnerState\ntype west\ntap Submit\nwait 0.2");
        Assert.Equal(
            $"POST /api/board/winner miles=0&uuid={game.PlayerKey}&car_level=12&name=ADA+QUILL&mobile_number=555x0199"
            + "&address=7+FERN+ROW&city=IZMIR&state=WEST&country=X&pin=a1",
            server.Requests.Last());
        game.Expect("555x0199 is no number");

        server.Body = """{"resp_code": 200}""";
        game.Run("tap Submit\nwait 0.2");
        Assert.False(GameManager.Instance.isUIOpen);
        game.Run("scene NightMode\nwait 3");
        // The three requests are the first question, the refused form and the accepted one. Three
        // seconds in another scene bring no fourth.
        Assert.Equal(3, server.Requests.Count);
        // Case is ignored because the form sends the name and address in capitals, so a logged
        // QUILL must be caught too.
        foreach (var detail in (string[])["Quill", "555x0199", "Fern"])
            Assert.DoesNotContain(game.LogLines, line => line.Contains(detail, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(2, "1", "1", false, "")]
    [InlineData(3, "1", "1", true, "Ada Quill")]
    [InlineData(3, "1", "0", false, "Ada Quill")]
    [InlineData(3, "0", "1", false, "")]
    [InlineData(3, "1", "\"yes\"", false, "")]
    [InlineData(3, "1", "[1]", false, "")]
    public void The_form_opens_only_for_a_winner_whom_the_service_asks(
        int bestCar, string isWinner, string showPopUp, bool opens, string name)
    {
        using var server = new LoopbackServer(Answer(isWinner, showPopUp));
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard(bestCar);
        game.Wait(2.5);

        Assert.Equal((opens, name), (WinnerDetails.Instance.IsRunning, WinnerDetails.Instance.name.Value));
        // The expected log line follows from the argument: 1 parses as a number, while a quoted
        // yes and [1] do not.
        Assert.Equal(
            !int.TryParse(showPopUp, CultureInfo.InvariantCulture, out _),
            game.LogLines.Contains("CheckWinner: the winner flags are not numbers."));
    }

    [Fact]
    public void An_answer_that_hides_the_form_gives_the_board_back()
    {
        using var server = new LoopbackServer(Answer(1, 1));
        using var game = ServiceGames.WithLeaderboard(server).OnTheBoard();
        game.WaitUntil(() => GameManager.Instance.isUIOpen);

        server.Body = Answer(1, 0);
        game.World.Single<CheckWinner>().checkWinner();

        game.WaitUntil(() => !GameManager.Instance.isUIOpen, atMost: 1);
    }

    /// <summary>
    /// The arguments go in unquoted, so a string can carry raw JSON such as [1]. With three dollar
    /// signs only triple braces interpolate; of the five that end the text, two stay as JSON.
    /// </summary>
    private static string Answer(object isWinner, object showPopUp) => $$$"""
        {"resp_code": 200,
         "resp_data": {"is_winner": {{{isWinner}}}, "showPopUP": {{{showPopUp}}}, "winner_details": {{{Details}}}}}
        """;
}
