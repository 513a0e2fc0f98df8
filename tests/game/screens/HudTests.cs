/*
 * Checks the controls and figures around the board: feature buttons, buy button, toast, coin rate
 * and info pop-up. Most tests store a state, load the board with OnTheBoard and then tap. The rate
 * test instead sets the manager's factors and broadcasts the race events itself, so that its sums
 * are known.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Kept in the order in which the features open, because the test compares the first so many
    /// names with those that can be touched.
    /// </summary>
    private static readonly string[] FeatureButtons =
        ["Open.leaderBoard", "Open.achievementScreen", "Open.spinWheel", "Open.exchangeScreen", "Open.boostScreen"];

    /// <summary>
    /// A new feature opens at best car 3, 8, 9, 10 and 11; car 7 still shows only the first.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(11, 5)]
    public void The_best_car_decides_which_features_show(int bestCar, int features)
    {
        using var game = Driver.Start().OnTheBoard(bestCar);
        Assert.Equal(FeatureButtons[..features], FeatureButtons.Where(name => game.CanTouch(name)));
    }

    [Fact]
    public void The_buy_button_charges_the_price_it_shows_and_greys_when_the_next_is_too_dear()
    {
        using var game = Driver.Start();
        game.Set("@_BuyIngameCar_Id", 2);
        game.Set("@_discountInCarPrice", 50f);
        game.OnTheBoard();
        var (hud, price) = (InGameScreenScript.Instance, DataManager.Instance.getCarDetails(2).price / 2);
        // ChangeCoins takes a difference, so the present balance is subtracted to end at one coin
        // more than the discounted price.
        game.Manager().ChangeCoins(price + 1 - game.Manager().Coins);
        game.Expect(game.Manager().SetCurrencyIntoString(price));
        Assert.False(hud.unaffordableLook.IsShown);

        game.Tap("BuyCar");
        Assert.Equal(1, game.Manager().Coins);
        Assert.Equal("2", game.Board().Trim('.', ' '));
        Assert.True(hud.unaffordableLook.IsShown);

        // With one coin left the second press must charge nothing and offer free coins instead.
        game.Tap("BuyCar");
        game.Expect("Not Enough Coins");
        Assert.True(game.CanTouch("WatchForCoins"));
        Assert.Equal(1, game.Manager().Coins);
    }

    /// <summary>
    /// Four cars fill the four spots of a new game. The toast checks fall 1.8 and 2.1 seconds after
    /// the second tap; on the first tap's timer it would have gone 0.5 seconds after the second.
    /// </summary>
    [Fact]
    public void A_full_lot_sells_nothing_and_a_second_toast_gets_its_full_two_seconds()
    {
        using var game = Driver.Start();
        game.Set("@_inactiveCarStatus", "#1&0#2&1#3&2#4&3");
        var coins = game.OnTheBoard().Manager().Coins;
        game.Tap("BuyCar");
        game.Wait(1.5);
        game.Tap("BuyCar");
        game.Wait(1.8);
        game.Expect("Parking Full");
        game.Wait(0.3);
        Assert.False(game.Shows("Parking Full"));
        Assert.Equal(coins, game.Manager().Coins);
    }

    [Fact]
    public void The_rate_counts_every_factor_while_a_lap_leaves_out_the_speed()
    {
        using var game = Driver.Start().OnTheBoard();
        var manager = game.Manager();
        (manager.earningRate, manager.earnMultipier, manager.speedMultiplier) = (1.5f, 5, 2);
        // 400 × 0.25 × 1.5 × 5 × 2 gives 1,500 a second. The lap of 100 pays 100 × 1.5 × 5 = 750,
        // without the speed factor.
        game.World.Events.Broadcast(GameEvents.OnRaceStart, 400L, 0.25f);
        game.Expect("1,500/sec");
        game.World.Events.Broadcast(GameEvents.OnRaceEnd, 100L);
        game.Expect("750");
        Assert.Equal(750, game.Earned());

        // A negative amount takes the car out of the rate again.
        game.World.Events.Broadcast(GameEvents.OnRaceStart, -400L, 0.25f);
        game.Expect("0/sec");
        // Multiplied by 7.5 this lap exceeds the range of a long, so the balance has to stop at
        // the largest value instead of turning negative.
        game.World.Events.Broadcast(GameEvents.OnRaceEnd, long.MaxValue / 2);
        game.Wait(3);
        Assert.Equal(long.MaxValue, manager.Coins);
        game.Expect("922,337×10T");
    }

    [Fact]
    public void The_info_pop_up_holds_the_board_and_the_guide_until_Escape()
    {
        using var game = Driver.Start().OnTheBoard();
        game.Tap("Open.infoPopup");
        Assert.True(game.Manager().isUIOpen);
        Assert.False(InGameScreenScript.Instance.Pimmbo.IsShown);

        game.PressKey(Key.Escape);
        // The second Escape arrives while the pop-up may still be closing and must not upset that.
        game.PressKey(Key.Escape);
        game.WaitUntil(() => game.CanTouch("Open.playerStats"), atMost: 1);
        Assert.False(game.Manager().isUIOpen);
    }
}
