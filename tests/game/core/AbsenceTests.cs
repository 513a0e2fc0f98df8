/*
 * Checks what the game pays for time spent away, and tells three cases apart: closed, minimised,
 * and merely changing between day and night. The tests set a closing time or send the game away,
 * then compare the offline earnings with laps worked out by hand. Speed boosts add laps and
 * earning boosts raise their pay, each only for the time it had left.
 */
using Trovix.Core;

namespace Trovix.Tests;

/// <summary>The first car drives a lap in five seconds.</summary>
public sealed class AbsenceTests
{
    /// <summary>
    /// For 1000 seconds, half is 500, which is 100 laps, and a fifth of them is 20. A speed boost
    /// of 40 seconds turns 100 counted seconds into 140, so 28 laps and 5.6 paid. An earning boost
    /// of 25 seconds at five times the pay makes 200, so 40 and 8. The 216 laps stand for 5400
    /// counted seconds, far below half of 20000, so the time is capped. A closing time in the
    /// future pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, 20)]
    [InlineData(20000, 0, 0, 216)]
    [InlineData(200, 40, 0, 5.6)]
    [InlineData(200, 0, 25, 8)]
    [InlineData(-500, 0, 0, 0)]
    public void A_closed_game_earns_a_fifth_of_the_laps_of_half_the_time(int seconds, int speedLeft, int earnLeft, double laps)
    {
        using var game = Driver.Start().WithCars(racing: "#1&0");
        if (speedLeft > 0)
            game.WithSpeedBoost(speedLeft);
        if (earnLeft > 0)
            game.WithEarnBoost(earnLeft);
        game.Set("@_timeAtAppClose", DriverOptions.DefaultNow.AddSeconds(-seconds).Ticks.Digits());
        game.Scene(SceneNames.Day);

        var (manager, coins) = (game.Manager(), (long)Math.Round(laps * game.LapPay(1)));
        Assert.Equal((coins, 1, 1), (manager.offlineEarning, manager.speedMultiplier, manager.earnMultipier));
        ExpectRate(game, speed: 1);
    }

    /// <summary>
    /// Sixty seconds are not yet enough. Beyond that the full time counts, without halving or a
    /// cap: 20000 seconds at five a lap are 4000 laps.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(1000, 200)]
    [InlineData(20000, 4000)]
    public void Over_a_minute_minimised_earns_every_lap_once_also_after_a_kill(int seconds, int laps)
    {
        using var game = Driver.Start().WithCars(racing: "#1&0").In(SceneNames.Day);
        game.Away(seconds);
        Assert.Equal(laps * game.LapPay(1), game.Manager().offlineEarning);

        game.Wait(1);
        // The earnings have not been collected yet, so they must return after the restart, neither
        // lost nor added a second time.
        game.Kill();
        game.Scene(SceneNames.Day);
        Assert.Equal(laps * game.LapPay(1), game.Manager().offlineEarning);
    }

    [Fact]
    public void Boosts_that_run_out_while_minimised_pay_for_their_time_and_the_coins_outlast_the_dawn()
    {
        // The 100 boosted seconds count double, so 1100 seconds make 220 laps. A quarter at five
        // times the pay and the rest at one average out at twice the pay.
        using var game = Driver.Start().WithCars(racing: "#1&0").WithSpeedBoost(100).WithEarnBoost(251).In(SceneNames.Night);

        game.Away(1000);
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 2);

        // 220 laps, a quarter of the time at five times the pay.
        Assert.Equal(220 * game.LapPay(1) * 2, game.Manager().offlineEarning, tolerance: game.LapPay(1) / 5.0);
        Assert.True(UIManager.Instance.offlineScreen.IsRunning);
        ExpectRate(game, speed: 1);
    }

    /// <summary>
    /// The timer has 100 seconds left. Half of 300 runs it out at once; half of 80 leaves 60, so
    /// the spins are still missing after 58 seconds and there after 61.
    /// </summary>
    [Theory]
    [InlineData(300, 3)]
    [InlineData(80, 0)]
    public void Half_of_the_time_closed_counts_towards_the_free_spins(int seconds, int spins)
    {
        using var game = Driver.Start().WithCars();
        game.Set("@_spinCount", 0);
        game.Set("@_freeSpinTimer", 100);
        game.Set("@_timeAtAppClose", DriverOptions.DefaultNow.AddSeconds(-seconds).Ticks.Digits());

        game.Scene(SceneNames.Day);
        game.Wait(58);
        Assert.Equal(spins, game.Manager().spinCount);
        game.Wait(3);
        Assert.Equal(3, game.Manager().spinCount);
    }

    [Fact]
    public void Day_and_night_change_over_with_every_car_where_it_was_and_no_absence()
    {
        using var game = Driver.Start().WithCars("#3&1", "#1&0").WithLapPosition(1, 0, 0.5f).In(SceneNames.Day);
        // This boost also brings the night, so the scene changes while the car is halfway round.
        game.Manager().setSpeedBoaster();
        game.Tick();
        Assert.Equal((SceneNames.Night, "1r 3 . . . ."), (game.SceneName, game.Board()));
        Assert.Equal(0.5, game.LapOf(0), 0.02);
        ExpectRate(game, speed: 2);
        Assert.True(game.CarOn(0).headLight.IsRunning && game.CarOn(0).speedxTrail_left.IsRunning);

        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 61);
        ExpectRate(game, speed: 1);
        // Changing scenes must not be taken for an absence and paid.
        Assert.Equal(0, game.Manager().offlineEarning);
        Assert.False(game.Manager().isNightModeOn || game.CarOn(0).headLight.IsRunning);
    }

    /// <summary>
    /// One lap takes five seconds, so a fifth of its pay is the rate per second.
    /// </summary>
    private static void ExpectRate(Driver game, int speed) => game.Expect($"{speed * game.LapPay(1) / 5}/sec");
}
