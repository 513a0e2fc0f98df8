/*
 * Checks the splash scene: when Play appears, which scene it leads to, that coming back doubles no
 * lasting object, and how the view fits the window.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class SplashTests
{
    [Fact]
    public void Play_comes_after_five_seconds_and_a_first_launch_leads_to_the_day()
    {
        using var game = Driver.Start();
        game.Wait(4.9);
        Assert.False(game.CanTouch("Play"));
        game.Wait(0.2);
        game.Tap("Play");
        // The button must be gone right after the tap, before the scene changes.
        Assert.False(game.Find("Play").IsShown);
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 12);
    }

    /// <param name="secondsAway">Null stands for a close time that is no moment.</param>
    [Theory]
    [InlineData(200, SceneNames.Night)]
    [InlineData(300, SceneNames.Day)]
    [InlineData(-5000, SceneNames.Night)]
    [InlineData(null, SceneNames.Day)]
    public void Only_a_boost_that_outlasted_the_absence_leads_to_the_night(int? secondsAway, string scene)
    {
        // The boost has 300 s left: 200 s away leave 100 and lead to the night, 300 leave none. A
        // close time in the future, as with -5000, takes nothing off, while an unreadable one ends
        // the boost.
        using var game = Driver.Start();
        game.Set("@_isTutorialOn", 0);
        game.Set("@_isNightModeOn", 1);
        game.Set("@_isSpeedBoasterOn", 2);
        game.Set("@_speedBoasterTime", 300);
        game.Wait(5.1);
        // Stored only after the 5.1 s wait, so that wait does not add to the absence.
        game.Set("@_timeAtAppClose", secondsAway is { } away ? (Moments.Now - away * TimeSpan.TicksPerSecond).Digits() : "soon");
        game.Tap("Play");
        game.WaitUntil(() => game.SceneName != SceneNames.Splash, atMost: 12);
        Assert.Equal((scene, scene == SceneNames.Night), (game.SceneName, game.Manager().isNightModeOn));
    }

    [Fact]
    public void Coming_back_to_the_splash_leaves_one_of_each_lasting_object()
    {
        using var game = Driver.Start().OnTheBoard();
        var first = SoundManager.SharedInstance;
        game.Scene(SceneNames.Splash);
        Assert.Same(first, Assert.Single(game.World.Root.Tree().SelectMany(node => node.Components).OfType<SoundManager>()));
        Assert.Single(game.World.Root.Tree(), node => node.TryGet<DontDestroy>() is not null);
    }

    /// <summary>
    /// The size grows with the height for an equal width: 1440 / 1280 × 6.4 = 7.2. A window wider
    /// than 720 to 1280 stays at 6.4 and sees more to the sides.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 6.4f)]
    [InlineData(720, 1440, 7.2f)]
    [InlineData(1920, 1080, 6.4f)]
    public void A_narrow_window_sees_more_height_and_keeps_the_width(int width, int height, float size)
    {
        using var game = Driver.Start().OnTheBoard();
        game.World.Display.Window = new(width, height);
        Assert.Equal(size, game.World.Display.OrthographicSize, 0.001f);
    }
}
