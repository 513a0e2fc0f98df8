/*
 * Checks the trade of coins for stars at 1,000 to one, and how its screen stacks with the shop and
 * the gem store. The quantity is set by buttons or typed, and the purse shows what was really
 * exchanged.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class ExchangeTests
{
    /// <summary>
    /// From 4,500 coins Max picks 4 and leaves 500; one more Plus asks for 5, which the coins do
    /// not cover, so nothing moves. The second tap on Exchange never finds enough coins left.
    /// </summary>
    [Theory]
    [InlineData(4500.4f, "Max", 500, 4)]
    [InlineData(4500.4f, "Max Plus", 4500, 0)]
    [InlineData(4500.4f, "Max Minus", 1500, 3)]
    [InlineData(1500, "Plus Min Minus", 500, 1)]
    [InlineData(999, "Max", 999, 0)]
    [InlineData(1_234_000, "Max Quantity", 0, 1234)]
    [InlineData(8_192_000_000f, "Max Quantity", 0, 8_192_000)]
    public void The_chosen_quantity_is_exchanged_only_while_the_coins_cover_it(float coins, string taps, long left, int stars)
    {
        using var game = Shopper.Start(coins).In(SceneNames.Day).Taps("Open.exchangeScreen").Taps(taps.Split(' '));
        game.DoubleTap("Exchange");
        Assert.Equal((left, 0, stars), game.Purse());
    }

    /// <summary>
    /// Plus makes the quantity 2, and unreadable text leaves it there. 4294968 times 1,000 would
    /// wrap to 704 in 32 bits and look affordable, yet must buy nothing.
    /// </summary>
    [Theory]
    [InlineData(" 25 ", 25)]
    [InlineData("1,234", 1234)]
    [InlineData("", 2)]
    [InlineData("12x", 2)]
    [InlineData("99999999999", 2)]
    [InlineData("-5", 0)]
    [InlineData("4294968", 0)]
    public void Typed_text_sets_the_quantity_only_if_it_is_a_number(string text, int stars)
    {
        using var game = Shopper.Start(2_000_000).In(SceneNames.Day).Taps("Open.exchangeScreen", "Plus", "Quantity");
        game.PressKey(Key.Backspace);
        game.Type(text);
        game.Taps("Exchange");
        Assert.Equal((2_000_000 - 1000 * stars, 0, stars), game.Purse());
    }

    /// <summary>
    /// Only two more stars fit, so 2,000 coins go and the second press takes none.
    /// </summary>
    [Fact]
    public void No_coins_are_taken_for_stars_that_the_balance_cannot_hold()
    {
        using var game = Shopper.Start(9000, stars: int.MaxValue - 2).In(SceneNames.Day);
        game.Taps("Open.exchangeScreen", "Max", "Exchange", "Exchange");
        Assert.Equal((7000, 0, int.MaxValue), game.Purse());
    }

    [Fact]
    public void The_exchange_and_the_gem_store_stack_on_the_shop_and_give_the_board_back()
    {
        using var game = Shopper.Start(1000).In(SceneNames.Night);
        game.Taps("Open.shop", "Open.exchangeScreen", "Exchange", "Open.diamondStore", "Close", "Close");
        Assert.Equal("1", UIManager.Instance.shop.header.currentCurrency.Value);
        game.Taps("Close");
        Assert.False(game.Manager().isUIOpen);
    }
}
