/*
 * Plays the PlayedSave tour under a shifted clock and under foreign cultures. The clock test moves
 * the game a year in one direction twice, then one day on, and expects the free spins and the
 * quest to start afresh. The culture test turns a tour into sorted lines through Transcript and
 * compares them with those of the invariant culture.
 */
using System.Globalization;
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class CalendarAndCultureTests
{
    private const double Day = TimeSpan.SecondsPerDay;
    private const double Year = 365 * Day;

    [Theory]
    [InlineData(Year)]
    [InlineData(-Year)]
    public void After_the_clock_has_jumped_the_games_play_on_and_tomorrow_is_a_new_day(double jump)
    {
        using var game = PlayedSave.Start();
        game.Tour();
        game.Restart(jump);
        game.Scene(SceneNames.Day);
        Assert.Equal(jump > 0, game.Manager().offlineEarning > 0);
        game.Away(jump);
        game.Set("@_Achievement_collecteditem_id#0", 1000);
        game.Tour();

        game.Set("@_spinCount", 2);
        game.Restart(Day);
        game.Scene(SceneNames.Day);
        game.ClearTheBoard();
        game.Taps("Open.spinWheel", "Close", "Open.achievementScreen");

        Assert.Equal(GameManager.FreeSpins, game.Manager().spinCount);
        Assert.False(QuestProgress.Of(0).IsDone);
    }

    [Fact]
    public void The_culture_changes_nothing_that_is_stored_sent_or_logged()
    {
        var expected = Transcript(CultureInfo.InvariantCulture);

        // Without a request among the lines, equal transcripts would prove nothing about what is
        // sent.
        Assert.Contains(expected, line => line.StartsWith("POST", StringComparison.Ordinal));
        // German writes 1234567.5 with a decimal comma, and Turkish capitalises i with a dot, so
        // text made with the current culture would differ.
        Assert.Equal(expected, Transcript(new("de-DE")));
        Assert.Equal(expected, Transcript(new("tr-TR")));
    }

    private static string[] Transcript(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        using var server = new LoopbackServer("""{"status": "1"}""");
        using var game = PlayedSave.Start(new() { ["LeaderboardUrl"] = server.Url, ["ArcadeUrl"] = server.Url });
        try
        {
            game.Tour();
        }
        finally
        {
            // Restored before the lines are built, so the formatting of the stored pairs below
            // does not depend on the culture under test.
            CultureInfo.CurrentCulture = before;
        }

        // Requests travel side by side, so their order tells nothing.
        string[] lines = [.. game.Stored().Select(pair => pair.ToString()), .. server.Requests, .. game.LogLines];
        return [.. lines.Select(line => line.Replace(game.PlayerKey, "@").Replace(server.Url, "")).Order(StringComparer.Ordinal)];
    }
}
