/*
 * Checks that a lap pays exactly once, whatever happens near the finish line, and how a racing car
 * looks and moves on its way. A lap position runs from 0 towards 1 and then wraps; the finish line
 * lies inside that range, so payment comes before the wrap. DriveToLapEnd waits for the wrap and
 * therefore takes in one crossing of the line. NightThatEnds brings a car into the day at a chosen
 * position, for the test of the change of scene.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class LapTests
{
    /// <summary>
    /// Events and coins are checked apart: ten events must come, and the coins divided by the pay
    /// of one lap must also give 10. The earn boost multiplies that pay by 5.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(50, false)]
    [InlineData(50, true)]
    public void Every_lap_pays_exactly_once(int level, bool isBoosted)
    {
        using var game = Driver.Start().WithCars($"#{level}&0");
        if (isBoosted)
            game.WithSpeedBoost(100).WithEarnBoost(100);
        game.Scene(isBoosted ? SceneNames.Night : SceneNames.Day);
        var payments = 0;
        game.World.Events.Listen<long>(GameEvents.OnRaceEnd, _ => payments++);
        game.Drag("Spot0", "StartPoint");

        for (var laps = 1; laps <= 10; laps++)
        {
            DriveToLapEnd(game);
            Assert.Equal(laps, payments);
        }

        Assert.Equal(10, game.Earned() / (game.CarOn(0).CoinPerRound * (isBoosted ? 5f : 1)), 0.001);
    }

    [Fact]
    public void A_car_that_is_dragged_or_called_back_across_the_line_pays_nothing()
    {
        // The racing car starts at 0.38, close to the line, and is called back at once, while the
        // other is pulled up and down by a finger. The 6 s at the end outlast a normal lap of 5 s,
        // so a car still racing would be paid.
        using var game = Driver.Start().WithCars("#2&0", "#1&11", spots: 12).WithLapPosition(1, 11, 0.38f).In(SceneNames.Day);
        game.Tap("Spot11");
        game.Press("Spot0");
        foreach (var point in new[] { "648,900", "648,600", "648,765" })
            game.MoveTo(point, ticks: 20);
        game.Lift();
        game.Wait(6);
        Assert.Equal(0, game.Earned());
    }

    [Fact]
    public void A_lap_pays_once_wherever_near_the_line_the_game_is_restarted()
    {
        // The line lies between 0.3 and 0.42, so the car creeps over it in small steps with a
        // restart after each. The pay of exactly one lap shows that the crossing is neither
        // forgotten nor repeated by a reload.
        using var game = Driver.Start().WithCars(racing: "#1&0").WithLapPosition(1, 0, 0.3f).In(SceneNames.Day);
        var restarts = 0;
        while (game.LapOf(0) < 0.42f)
        {
            // A few ticks pass at each start: a car that does not get on fails here rather than loops for ever.
            Assert.InRange(++restarts, 1, 200);
            game.Restart();
            game.Scene(SceneNames.Day);
        }

        Assert.Equal(game.LapPay(1), game.Earned());
    }

    [Fact]
    public void A_lap_pays_once_however_close_to_the_line_the_night_ends()
    {
        // Where a car that starts at 0 is when day comes, and where the finish line is.
        var (atDawn, line) = (0f, 0f);
        // A first run measures both positions, so the loop below can place the car to the tick
        // without fixed numbers for the track.
        using (var game = NightThatEnds(lap: 0))
        {
            atDawn = game.LapOf(0);
            game.World.Events.Listen<long>(GameEvents.OnRaceEnd, _ => line = game.LapOf(0));
            game.WaitUntil(() => line > 0);
        }

        // Day comes from three ticks before the car reaches the line to three ticks after.
        const float LapsPerNightTick = 0.2f * 2 / Clock.TicksPerSecond;
        for (var ticks = -3; ticks <= 3; ticks++)
        {
            // Adding 1 before the remainder keeps the start within the lap: a difference of -0.1
            // becomes 0.9.
            using var game = NightThatEnds(lap: (line - atDawn + ticks * LapsPerNightTick + 1) % 1);
            // Two seconds by day cover 0.4 laps, enough to pass the line but too little to meet it
            // again.
            game.Wait(2);
            Assert.Equal(game.LapPay(1), game.Earned());
        }
    }

    [Fact]
    public void The_first_lap_is_twice_as_fast()
    {
        using var game = Driver.Start().WithCars("#1&0").In(SceneNames.Day);
        game.Drag("Spot0", "StartPoint");
        // The fast lap takes 2.5 s, half of the 5 s below; the other second is spent before it, at
        // the start.
        Assert.Equal(1 + 2.5, DriveToLapEnd(game), 0.05);
        Assert.Equal(5, DriveToLapEnd(game), 0.05);
        Assert.True(game.CarOn(0).normalTrail.IsRunning);
    }

    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(1, 0.53f)]
    [InlineData(12, 0.59f)]
    [InlineData(12, 0.65f)]
    [InlineData(50, 0.8f)]
    public void A_car_crosses_over_the_deck_and_then_under_it_wherever_it_is_restored(int level, float at)
    {
        using var game = Driver.Start().WithCars(racing: $"#{level}&0").WithLapPosition(level, 0, at).In(SceneNames.Day);
        var (car, deck) = (game.CarOn(0), game.Find("Deck").Get<Image>());
        // Collects which of the two passes were seen. Without the count at the end, the test would
        // also succeed for a car that never came near the deck.
        HashSet<bool> levels = [];
        // The first check runs before any tick, so the drawing order must be right as soon as the
        // car is restored.
        for (var tick = 0; tick < 400; tick++, game.Tick())
        {
            if (Vector3.Distance(car.Position, deck.Position) > 1.7f || car.Position.Y > deck.Position.Y + 0.9f)
                continue;
            // The track meets the deck twice: before 0.7 of the lap the car passes above it,
            // afterwards below.
            var isOver = game.LapOf(0) < 0.7f;
            Assert.Equal(isOver, car.picture.Order >= deck.Order);
            Assert.Equal(isOver, car.normalTrail.Order >= deck.Order);
            levels.Add(isOver);
        }

        Assert.Equal(2, levels.Count);
    }

    [Fact]
    public void In_fly_mode_the_first_lap_is_driven_and_paid_on_the_sky_track()
    {
        using var game = Driver.Start().WithCars("#1&0").In(SceneNames.Day);
        game.Manager().flyModeOn = true;
        game.Drag("Spot0", "StartPoint");
        // The wait goes past the first second of the start, so the car is already on its track.
        game.Wait(1.5);
        var car = game.CarOn(0).Object;
        Assert.Equal((0.26f, game.Manager().FlySkyTrack), (car.Scale, car.Get<FollowSpline>().bezier));

        DriveToLapEnd(game);
        Assert.Equal((0.4f, game.Manager().mainRaceTrack), (car.Scale, car.Get<FollowSpline>().bezier));
        DriveToLapEnd(game);
        Assert.Equal(2 * game.LapPay(1), game.Earned());
    }

    [Fact]
    public void At_night_each_lap_gives_the_lines_and_the_lanes_the_next_colour()
    {
        using var game = Driver.Start().WithCars("#50&0").WithSpeedBoost(100).In(SceneNames.Night);
        game.Drag("Spot0", "StartPoint");
        // Three colours take turns, so the fourth lap brings back the first one, 0.59. The long
        // speed boost keeps the night from ending meanwhile.
        foreach (var red in new[] { 0.59f, 0, 0.705f, 0.59f })
        {
            DriveToLapEnd(game);
            Assert.Equal(red, game.Find("finish_line").Get<Image>().Color.R);
            Assert.Equal(game.Find("start_line").Get<Image>().Color, game.Manager().trackStripe.Children[0].Get<Image>().Color);
        }
    }

    /// <summary>
    /// The tap calls the only racing car back, and the lights follow within 2.1 s. They must go out
    /// on the drop itself, so no wait stands before the last check.
    /// </summary>
    [Fact]
    public void The_start_pad_beckons_only_while_the_track_is_empty()
    {
        using var game = Driver.Start().WithCars(racing: "#1&0").In(SceneNames.Day);
        var lights = game.World.Single<StartRun>().anim;
        game.Wait(3);
        Assert.False(lights.Enabled);
        game.Tap("Spot0");
        game.Wait(2.1);
        Assert.True(lights.Enabled);
        game.Drag("Spot0", "StartPoint");
        Assert.False(lights.Enabled);
    }

    /// <summary>A car of level 1 races by night, and the speed boost ends a second later.</summary>
    private static Driver NightThatEnds(float lap)
    {
        // The caller owns the returned game and has to dispose of it.
        var game = Driver.Start().WithCars(racing: "#1&0").WithLapPosition(1, 0, lap).WithSpeedBoost(1).In(SceneNames.Night);
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 2);
        return game;
    }

    /// <returns>The seconds that it took.</returns>
    private static double DriveToLapEnd(Driver game)
    {
        var start = game.Ticks;
        // A car that has just begun its lap is already below 0.2, so without this first wait the
        // method would return at once.
        game.WaitUntil(() => game.LapOf(0) > 0.8f);
        game.WaitUntil(() => game.LapOf(0) < 0.2f);
        return (double)(game.Ticks - start) / Clock.TicksPerSecond;
    }
}
