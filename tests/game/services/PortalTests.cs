/*
 * Tests what leads the player away from the board: the portal page with its address and badge, the
 * race that moves on to Tarvel, and the announcement of a new car. NotingBrowser takes the place
 * of the system browser, so the address can be compared as a whole. Most steps are taps and waits
 * in short scripts, after which the tests read the managers' static instances.
 */
using System.Globalization;
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Tests;

public sealed class PortalTests
{
    [Theory]
    [InlineData(20000f, "20000")]
    [InlineData(12345678f, "1.234568E%2B07")]
    public void The_portal_opens_after_the_advert_with_the_players_progress_in_any_culture(float coins, string sent)
    {
        // A comma would show up in the address if the coins were written in the current culture.
        // 12345678 is written to seven digits as 1.234568E+07, whose plus sign must be escaped as
        // %2B.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var browser = new NotingBrowser();
        using var game = Driver.Start(settings: new() { ["PortalUrl"] = "https://games.example" }, services: [browser]);
        game.Set("@_levelId", 4);
        game.Set("@_totalGems", 35);
        game.Set("@_currentCoinsEarning", coins);
        game.OnTheBoard(bestCar: 9).Run("tap MoreGames\nwait 1");
        // The advert is still open, so the browser must not have been called yet.
        Assert.Empty(browser.Opened);

        game.Run("tap Close\nwait 1");

        const string Page = "https://games.example/pimbo-super-trovix-games/index.php";
        Assert.Equal([$"{Page}?xp=4&max_car_lvl=9&coins={sent}&uid={game.PlayerKey}&battries=35"], browser.Opened);
        Assert.True(game.CanTouch("MoreGames"));
    }

    [Fact]
    public void With_no_portal_a_closable_page_says_so()
    {
        var browser = new NotingBrowser();
        using var game = Driver.Start(services: [browser]).OnTheBoard();
        game.Run("tap MoreGames\nwait 3.5\nexpect \"No portal is set\"\ntap Close");

        Assert.Empty(browser.Opened);
        Assert.False(WebViewManager.Instance.playButtonTag.IsShown);
        Assert.True(game.CanTouch("MoreGames"));
    }

    /// <summary>
    /// 719 minutes is one short of twelve hours and stays dark, 720 lights, and a stored value that
    /// is no number counts as never lit.
    /// </summary>
    [Theory]
    [InlineData(12 * 60 - 1, false)]
    [InlineData(12 * 60, true)]
    [InlineData(null, true)]
    public void The_badge_lights_at_most_once_in_twelve_hours(int? minutesAgo, bool isLit)
    {
        using var game = Driver.Start();
        var lastLit = minutesAgo is { } minutes ? DriverOptions.DefaultNow.AddMinutes(-minutes).Ticks.Digits() : "no number";
        game.Set("@_Pimbo_WebView_id#", lastLit);
        game.OnTheBoard();
        Assert.Equal(isLit, WebViewManager.Instance.playButtonTag.IsActive);

        // The badge is dark in all three cases now, because one that was lit a moment ago has
        // begun its twelve hours anew.
        game.Scene(SceneNames.Night);
        Assert.False(WebViewManager.Instance.playButtonTag.IsActive);
    }

    [Fact]
    public void The_race_button_hands_the_player_to_Tarvel_even_as_a_speed_boost_ends()
    {
        using var game = Driver.Start().OnTheBoard();
        GameManager.Instance.StartSpeedBoostAtNight();
        game.WaitUntil(() => GameManager.Instance.isSpeedBoasterOn);
        game.WaitUntil(() => GameManager.Instance.speedBoasterTime == 0, atMost: 120);
        // The tap comes after the boost has run out but before the night scene has gone, so two
        // scene changes compete and the race must win.
        game.Run("wait 0.7\ntap Race");

        game.WaitUntil(() => game.SceneName != SceneNames.Night);

        Assert.Equal(SceneNames.TarvelRun, game.SceneName);
        Assert.Equal(game.PlayerKey, AdsManager.Instance.playerProfile?.PlayerId);
        Assert.Equal(12, AdsManager.Instance.maxLevelActiveCarId);
        Assert.Equal("1", game.Get("AdCounter_raceNowInGame"));
        Assert.Null(GooglePlayServicesManager.Instance.Object.Get<AudioSource>().Playing);
    }

    [Fact]
    public void A_new_car_that_led_to_a_race_is_not_announced_again()
    {
        using var game = Driver.Start().OnTheBoard();
        GameManager.Instance.AnnounceNewCar(12);
        game.Run("wait 2\ntap RaceNow");
        game.WaitUntil(() => game.SceneName == SceneNames.TarvelRun, atMost: 5);

        // Back on the board, the announcement that the race cut short must not start again.
        game.Scene(SceneNames.Day);

        Assert.False(UIManager.Instance.unlockScreen.IsRunning);
    }

    /// <summary>
    /// Only car 12 after 2 s closes: car 3 is too early a car, and at 0.5 s the show has not
    /// finished.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(12, 0.5, false)]
    [InlineData(12, 2, true)]
    public void A_tap_beside_a_later_car_closes_its_finished_show_with_an_advert(int level, double seconds, bool closes)
    {
        using var game = Driver.Start().OnTheBoard();
        GameManager.Instance.AnnounceNewCar(level);
        game.Wait(seconds);

        game.Tap("40,400");

        Assert.Equal((closes, closes), (UIManager.Instance.unlockScreen.IsClosing, game.Shows("ADVERT")));
    }
}
