/*
 * Plays the speed boost and boost screens through a Driver to check what a purchase costs, how
 * much time or how many coins it gives and which scene follows. A test first stores gems, cars and
 * boost time, then enters a scene with In, touches buttons by name and reads the managers back.
 * BoostBuying supplies the shared steps, among them CutBy, which breaks off the night scene. The
 * night scene lasts as long as a speed boost runs, so the scene name is part of several results.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Tests.InterruptionTests;

namespace Trovix.Tests;

public sealed class BoostScreenTests
{
    /// <summary>
    /// Two touches turn ten gems into seven, so one payment of 3 goes through. With isKilled the
    /// game dies right after the touches, and the boost must still be there in the night scene.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_payment_starts_one_speed_boost_at_night(bool isKilled)
    {
        using var game = Driver.Start().Holding(gems: 10).In(SceneNames.Day);
        game.TapAndSettle("Open.speedBoast");
        game.Expect("00:00");
        game.TapTwice("SpeedGems");
        if (isKilled)
        {
            game.Kill();
            game.Scene(SceneNames.Night);
        }

        game.Wait(3);
        Assert.Equal((SceneNames.Night, 7, false), (game.SceneName, game.GemsLeft(), game.Manager().isUIOpen));
        Assert.InRange(game.Manager().speedBoasterTime, 55, 58);
    }

    /// <summary>
    /// On the speedBoast screen both buttons add 10 seconds: 109 becomes 119, while 110 counts as
    /// full. The advert on the boostScreen stops at 120, so 112 gains only 8, and 125 is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("speedBoast", "SpeedGems", 109, 119, 3)]
    [InlineData("speedBoast", "SpeedGems", 110, 110, 0)]
    [InlineData("speedBoast", "SpeedAdvert", 40, 50, 0)]
    [InlineData("speedBoast", "SpeedAdvert", 110, 110, 0)]
    [InlineData("boostScreen", "BoostAdvert", 112, 120, 0)]
    [InlineData("boostScreen", "BoostAdvert", 125, 125, 0)]
    public void A_running_boost_is_extended_and_a_full_one_costs_nothing(
        string screen, string button, int before, int after, int paid)
    {
        using var game = Driver.Start().Holding(gems: 10).WithSpeedBoost(60).In(SceneNames.Night);
        game.TapAndSettle("Open." + screen);
        // Writing the time just after the countdown steps to 57 leaves most of a second before its
        // next step, so the result can be compared exactly.
        game.WaitUntil(() => game.Manager().speedBoasterTime == 57);
        game.Manager().speedBoasterTime = before;
        // True only for an advert that is accepted. A refused one must be tapped plainly, because
        // SitThrough asserts that the world is held.
        var watches = after > before && paid == 0;

        (watches ? game.SitThrough : (Action<string>)(name => game.Tap(name)))(button);

        Assert.Equal((after, 10 - paid), (game.Manager().speedBoasterTime, game.GemsLeft()));
        Assert.Equal((false, watches ? 1 : 0), (game.World.IsHeld, game.AdvertsCounted()));
        Assert.Equal(after == before, game.Shows("Speed Boost Full"));
    }

    /// <summary>
    /// The purchase lands when the time is already 0 but the night scene still stands. Three
    /// seconds later the scene and the double speed must remain, and the 3 gems must be gone.
    /// </summary>
    [Fact]
    public void Time_bought_in_a_boosts_last_second_is_not_lost()
    {
        using var game = Driver.Start().Holding(gems: 3).WithSpeedBoost(3).In(SceneNames.Night);
        game.TapAndSettle("Open.speedBoast");
        game.WaitUntil(() => game.Manager().speedBoasterTime == 0);
        game.Tap("SpeedGems");
        game.Wait(3);

        Assert.Equal((SceneNames.Night, 0, 2), (game.SceneName, game.GemsLeft(), game.Manager().speedMultiplier));
    }

    [Fact]
    public void The_meter_and_its_needle_show_the_time_left()
    {
        using var game = Driver.Start().Holding(gems: 0).WithSpeedBoost(65).In(SceneNames.Night);
        game.Tap("Open.speedBoast");
        var screen = UIManager.Instance.speedBoast;
        float[] Fills() => [.. screen.fillObject.Children.Where(part => part.IsShown).Select(part => part.Get<Image>().Fill)];

        game.WaitUntil(() => screen.timer.Value == "01:00");
        game.Wait(0.8);
        Assert.Equal([1, 1, 1, 1, 1, 1], Fills());
        Assert.Equal(0, screen.needleMount.Angle + screen.needle.Object.Angle, tolerance: 0.1);
        game.WaitUntil(() => screen.timer.Value == "00:25", atMost: 40);
        // A part of the meter holds 10 seconds, so 25 seconds fill two parts and half of a third.
        // Hidden parts are left out of Fills.
        Assert.Equal([1, 1, 0.5f], Fills());
    }

    [Theory]
    [InlineData(Cut.BoostEnds)]
    [InlineData(Cut.Kill)]
    public void A_time_warp_pressed_twice_pays_its_label_once_without_the_boost(Cut cut)
    {
        using var game = Driver.Start().Holding(gems: 1000, racing: "#5&0").WithSpeedBoost(60).In(SceneNames.Night);
        // Four hours of the rate before the purchase: the screen must show this figure and the
        // warp must pay it.
        var coins = InGameScreenScript.Instance.earniningPerSec * 4 * 3600;
        game.TapAndSettle("Open.boostScreen");
        foreach (var label in new[] { "4 Hours Time", "1 Day Time", "3 Days Time", game.Manager().SetCurrencyIntoString(coins) })
            game.Expect(label);

        game.TapTwice("BuyWarp4");
        game.CutBy(cut);

        Assert.Equal(1000 - game.World.Service<Balance>().timeWrapReward[1].cost, game.GemsLeft());
        // The racing car goes on earning during the test, so up to one percent more is accepted; a
        // second warp would double the sum.
        Assert.InRange(game.Earned(), coins, coins * 1.01);
    }

    /// <summary>
    /// Two gems are too few and open the store. Without a racing car a warp is worth nothing, so
    /// 1000 gems stay untouched and no store opens.
    /// </summary>
    [Theory]
    [InlineData("speedBoast", "SpeedGems", 2, "#5&0", true)]
    [InlineData("boostScreen", "BuyWarp1", 2, "#5&0", true)]
    [InlineData("boostScreen", "BuyWarp1", 1000, "", false)]
    public void Too_few_gems_or_a_worthless_warp_charge_nothing(string screen, string button, int gems, string racing, bool store)
    {
        using var game = Driver.Start().Holding(gems, racing).In(SceneNames.Day);
        game.TapAndSettle("Open." + screen);
        game.TapAndSettle(button);

        Assert.Equal((SceneNames.Day, gems), (game.SceneName, game.GemsLeft()));
        // Two laps of car 5 are allowed for, since it earns by itself while the test runs.
        Assert.InRange(game.Earned(), 0, DataManager.Instance.getCarDetails(5).coinPerRound * 2);
        Assert.Equal(store, UIManager.Instance.diamondStore.IsRunning);
    }
}
