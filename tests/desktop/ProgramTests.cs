namespace Trovix.Tests;

/// <summary>The shipped program in a real window, on a machine without sound or adverts.</summary>
public sealed class ProgramTests
{
    [Fact]
    public void A_click_on_play_changes_the_picture_and_SIGTERM_saves()
    {
        const int HalfTheWindow = 360 * 640 / 2;
        var play = Screen.PointOf(WherePlayIs());
        using var screen = new Screen();
        var game = screen.StartGame();
        Screen.WaitUntil(() => screen.Picture().Count(colour => colour != 0) > 1.9 * HalfTheWindow, "the splash shows");

        // The splash moves a little by itself, and shows its button only after a while.
        var splash = screen.Picture();
        Screen.WaitUntil(
            () =>
            {
                screen.Run("xdotool", $"mousemove {play.X:F0} {play.Y:F0} click 1 sleep 0.3");
                return screen.Picture().Zip(splash).Count(pair => pair.First != pair.Second) > HalfTheWindow;
            },
            "the board shows");

        Screen.Terminate(game);
        Assert.Equal(0, Screen.ExitCodeOf(game));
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
        Assert.Contains(expected, Assert.Single(printed.TrimEnd().Split('\n')));
        Assert.False(Directory.Exists(screen.DataFolder));
    }

    internal static Vector2 WherePlayIs()
    {
        using var game = Driver.Start();
        game.WaitUntil(() => game.CanTouch("Play"));
        return game.World.Display.ToCanvas(game.Find("Play").Position);
    }
}
