/*
 * Plays drags, taps and several fingers on the parking board and compares the result with the text
 * of Board. Cars are given as records such as #2&1, which is level 2 on spot 1; the second string
 * lists those that race, and these still keep their spot. Moves play out over time, so most tests
 * wait before they read the board.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class DragTests
{
    /// <summary>
    /// Two equal cars merge into the next level, so 2 on 2 leaves a 3. A car dropped on a different
    /// level, on the spot of a racing car or on bare ground returns to its own spot. The racing car
    /// dropped on Spot4 parks on spot 3, which it had kept.
    /// </summary>
    [Theory]
    [InlineData("Spot0", "Spot1", ". 3 4 5r . .", null)]
    [InlineData("Spot0", "Spot2", "4 2 2 5r . .", "Only same Cars can be Merge")]
    [InlineData("Spot0", "Spot5", ". 2 4 5r . 2", null)]
    [InlineData("Spot0", "Spot3", "2 2 4 5r . .", null)]
    [InlineData("Spot0", "StartPoint", "2r 2 4 5r . .", "2/5")]
    [InlineData("Spot0", "Trash", ". 2 4 5r . .", null)]
    [InlineData("Spot0", "360,260", "2 2 4 5r . .", null)]
    [InlineData("Spot3", "Spot4", "2 2 4 5 . .", "0/5")]
    public void A_drop_does_what_its_target_is_for(string from, string to, string board, string? label)
    {
        using var game = Driver.Start().WithCars("#2&0#2&1#4&2", "#5&3").In(SceneNames.Day);
        game.Drag(from, to);
        game.Wait(1.1);

        Assert.Equal(board, game.Board());
        Assert.True(label is null || game.Shows(label));
        foreach (var spot in game.Manager().UnlockedSpots.Where(spot => spot is { isTaken: true, isAttachedCarOnTrack: false }))
        {
            Assert.Equal(spot.Position, spot.Occupant!.Position);
            Assert.True(spot.Occupant.Collider.Enabled);
            Assert.False(spot.replacedCar.Object.IsShown);
        }
    }

    [Fact]
    public void A_tap_near_the_edge_of_a_car_does_not_drop_it_on_its_neighbour()
    {
        // Both cars are level 2, so a tap taken for a drop would leave a single 3.
        using var game = Driver.Start().WithCars("#2&0#2&3").In(SceneNames.Day);
        game.Tap("200,580");
        game.Wait(1);
        Assert.Equal("2 . . 2 . .", game.Board());
    }

    /// <summary>
    /// In the first case the racing car fills the only lane; in the second, level 50 has no next
    /// level to merge into.
    /// </summary>
    [Theory]
    [InlineData("#1&0", "#2&1", "StartPoint", "Track Full", "1 2r . . . .")]
    [InlineData("#50&0#50&1", "", "Spot1", "No more car", "50 50 . . . .")]
    public void A_refused_drop_says_why_and_keeps_all_cars(
        string parked, string racing, string target, string toast, string board)
    {
        using var game = Driver.Start().WithCars(parked, racing, lanes: 1).In(SceneNames.Day);
        game.Drag("Spot0", target);
        game.Wait(0.7);
        game.Expect(toast);
        Assert.Equal(board, game.Board());
    }

    [Fact]
    public void A_bought_car_sells_for_what_was_paid_also_after_a_restart()
    {
        using var game = Driver.Start().WithCars("#2&0#2&1#2&2", spots: 4).In(SceneNames.Day);
        // The second round restarts between buying and selling, so the price paid has to survive
        // in the store. The three parked cars leave only Spot3 for the bought one.
        for (var round = 0; round < 2; round++)
        {
            game.Tap("BuyCar");
            game.Wait(0.5);
            Assert.True(game.Manager().Coins < 20000);
            if (round == 1)
                game.Run("restart 0\nscene mainGame");
            game.Drag("Spot3", "Trash");
            Assert.Equal(20000, game.Manager().Coins);
        }
    }

    /// <summary>
    /// Spot 2 holds another level, the car of spot 3 races and spot 0 is the one held, which leaves
    /// 1 and 4.
    /// </summary>
    [Fact]
    public void Holding_a_car_lights_the_parked_cars_of_its_level()
    {
        using var game = Driver.Start().WithCars("#2&0#2&1#4&2#2&4", "#2&3").In(SceneNames.Day);
        IEnumerable<int> Lit() =>
            game.Manager().UnlockedSpots.Where(spot => spot.highlight.IsShown).Select(spot => spot.parkingId);
        game.Press("Spot0");
        Assert.Equal([1, 4], Lit());
        game.Lift();
        Assert.Empty(Lit());
    }

    /// <summary>
    /// Fingers count from 0, so 11 is the twelfth and 12 the thirteenth. A held car stays on its
    /// old spot in the board text until its finger lifts, as car 1 does after the first drop.
    /// </summary>
    [Fact]
    public void Each_finger_holds_a_car_of_its_own_and_a_thirteenth_is_ignored()
    {
        using var game = Driver.Start().WithCars("#1&0#2&1#3&2").In(SceneNames.Day);
        (int Finger, string From, string To)[] drags = [(0, "Spot0", "Spot3"), (11, "Spot1", "Spot4"), (12, "Spot2", "Spot5")];
        foreach (var (finger, from, _) in drags)
            game.Press(from, finger);
        foreach (var (finger, _, to) in drags)
            game.MoveTo(to, finger);

        game.Lift(11);
        Assert.Equal("1 . 3 . 2 .", game.Board());
        game.Lift(12);
        game.Lift(0);
        Assert.Equal(". . 3 1 2 .", game.Board());
    }

    /// <summary>
    /// The first drop makes the target level 2, so the second car, still level 1, no longer matches
    /// and goes home.
    /// </summary>
    [Fact]
    public void Two_cars_dropped_on_one_at_once_make_one_merge()
    {
        using var game = Driver.Start().WithCars("#1&0#1&1#1&2").In(SceneNames.Day);
        game.Press("Spot0", 0);
        game.Press("Spot2", 1);
        game.MoveTo("Spot1", 0);
        game.MoveTo("Spot1", 1);
        game.Lift(0);
        game.Lift(1);
        game.Wait(1);
        Assert.Equal(". 2 1 . . .", game.Board());
    }

    [Theory]
    [InlineData(false, 8.6)]
    [InlineData(true, 1.2)]
    public void A_box_opens_once_by_itself_or_by_any_number_of_taps(bool isTapped, double openBy)
    {
        using var game = Driver.Start().WithCars("#1&0#2&1#3&2", spots: 4).In(SceneNames.Day);
        game.Manager().createGiftBoxs(7);
        game.Wait(0.6);
        for (var tap = 0; isTapped && tap < 3; tap++)
            game.Tap("Spot3");
        // An untouched box must still be shut after 0.6 + 7.6 = 8.2 s and be open 0.4 s later.
        game.Wait(openBy - 1);
        Assert.Equal("1 2 3 7b", game.Board());

        game.Wait(0.4);
        game.Drag("Spot3", "StartPoint");
        game.Wait(1.1);
        Assert.Equal("1 2 3 7r", game.Board());
        Assert.Null(game.World.Find<Box>());
    }
}
