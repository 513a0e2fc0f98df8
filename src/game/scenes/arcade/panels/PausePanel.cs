/*
 * Builds the pause panel: a dimmed backdrop, a picture and a window of buttons bound to the
 * UIPause created first. The window pops in on unscaled time, so it still opens while the game's
 * clock is stopped.
 */
using Trovix.Arcade;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class PausePanel
{
    public static UIPause Build(Action toMenu)
    {
        var pause = new UIPause();
        var window = Group(
            "Window",
            Panel(Hue.Blue, 560, 440),
            Well(512, 350).At(0, 18),
            Title("PAUSED").At(0, -216),
            TextButton("Continue", Hue.Green, 452, 104, "CONTINUE", pause.continueClick, "play").At(0, -82).As(out var resume),
            TextButton("Restart", Hue.Orange, 452, 84, "RESTART", pause.restartClick, "restart").At(0, 28),
            TextButton("Menu", Hue.Blue, 220, 80, "MENU", toMenu, "flag").At(-116, 126),
            TextButton("Quit", Hue.Red, 220, 80, "QUIT", pause.cancelClick, "home").At(116, 126));
        // Escape presses Continue, so a second press leaves the pause instead of quitting.
        return pause.Named("PausePanel")
            .Holding(Dim(0.6f), Picture("pimbo/hello").At(-440, 232), window.At(0, 10).Always(Clips.PopIn))
            .AsScreen(resume);
    }
}
