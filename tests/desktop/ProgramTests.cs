/*
 * Runs the shipped program as a process of its own and judges it by its exit code, its output and
 * its data folder. One test plays up to the board and ends the game with SIGTERM, the other gives
 * it starts that it must refuse.
 */
namespace Trovix.Tests;

/// <summary>The shipped program in a real window, on a machine without sound or adverts.</summary>
public sealed class ProgramTests
{
    [Fact]
    public void A_click_on_play_changes_the_picture_and_SIGTERM_saves()
    {
        var play = WherePlayIs();
        using var screen = new Screen();
        var game = screen.StartOnTheBoard(play);

        Screen.Terminate(game);
        Assert.Equal(0, Screen.ExitCodeOf(game));
        // Opening the same folder in-process shows that the signal led to a save and not just to a
        // clean exit code.
        using var next = Driver.Start(new DriverOptions { DataFolder = screen.DataFolder });
        Assert.Matches(@"^\d{18}$", next.Get("@_timeAtAppClose"));
    }

    [Theory]
    [InlineData(false, "", "", "no display")]
    [InlineData(true, "-extension GLX", "", "no OpenGL")]
    [InlineData(true, "", "--fast", "--fast")]
    public void A_refused_start_is_one_clear_line(bool hasDisplay, string displayOptions, string arguments, string expected)
    {
        using var screen = new Screen(displayOptions);
        var game = screen.StartGame(arguments, hasDisplay);
        Assert.Equal(1, Screen.ExitCodeOf(game));
        var printed = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        // Both streams count together, so a stack trace beside the message would fail the test.
        // Trimming drops the final line break, which would otherwise make a second, empty line.
        Assert.Contains(expected, Assert.Single(printed.TrimEnd().Split('\n')));
        Assert.False(Directory.Exists(screen.DataFolder));
    }

    /// <summary>
    /// Asks an in-process game for the button's place, so that the tests hold no coordinates that a
    /// new layout would make wrong.
    /// </summary>
    internal static Vector2 WherePlayIs()
    {
        using var game = Driver.Start();
        game.WaitUntil(() => game.CanTouch("Play"));
        return game.World.Display.ToCanvas(game.Find("Play").Position);
    }
}
