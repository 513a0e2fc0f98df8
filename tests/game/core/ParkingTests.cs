/*
 * Checks how parking spots fill up: by the buy button, by golden boxes and by random boxes.
 */
using Trovix.Core;
using Trovix.Scenes;

namespace Trovix.Tests;

public sealed class ParkingTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(14)]
    public void The_buy_button_stands_on_the_cell_after_the_open_spots_and_fills_them_all(int spots)
    {
        using var game = Driver.Start().WithCars(spots: spots);
        game.Set("@_currentCoinsEarning", 1e9f);
        game.Scene(SceneNames.Day);
        // Cells count from 0, so the cell numbered spots is the first one after the open spots.
        // The large balance keeps the money from running out before the last purchase.
        for (var car = 0; car < spots; car++)
            game.Tap(BoardLayout.Cell(spots));
        Assert.DoesNotContain(".", game.Board());
    }

    /// <summary>
    /// Two free spots take two golden boxes and goldenBoxCount keeps the two that wait; the freed
    /// spot takes one of these.
    /// </summary>
    [Fact]
    public void Golden_boxes_come_as_spots_are_freed_with_a_car_one_above_the_random_box()
    {
        using var game = Driver.Start().WithCars("#1&0#2&1", spots: 4).In(SceneNames.Day);
        game.Manager().createGlodenBoxs();
        game.Wait(2);
        Assert.Equal(("1 2 15b 15b", 2), (game.Board(), game.Manager().goldenBoxCount));

        game.Drag("Spot0", "Trash");
        Assert.Equal(("15b 2 15b 15b", 1), (game.Board(), game.Manager().goldenBoxCount));
    }

    [Fact]
    public void Random_boxes_go_on_coming_after_the_board_was_full()
    {
        using var game = Driver.Start().WithCars("#1&0#2&1#3&2#4&3", spots: 4).In(SceneNames.Day);
        // The board stays full for these 21 s, and the boxes must still come after a spot is
        // freed.
        game.Wait(21);
        game.Drag("Spot0", "Trash");
        game.WaitUntil(() => game.Board() == "14b 2 3 4", atMost: 30);
    }
}
