/*
 * Checks the cards tab of the shop, where stars buy track and discount cards. Purchases go through
 * the buttons, and the results are read from the purse, the earning rate, the price of car 5 and
 * the order of the rows.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class CardShopTests
{
    [Fact]
    public void Cards_are_bought_one_after_another_and_the_last_one_counts()
    {
        using var game = Shopper.Start(stars: 1_000_000).In(SceneNames.Day).Taps("Open.shop", "CardsTab");
        Assert.Equal(["Track_1", "Discount_1", "Track_2"], Rows(3));
        // Track_2 is listed but stays locked until Track_1 is owned.
        Assert.False(game.CanTouch("BuyTrack_2"));

        string[] cards = ["Track_1", "Discount_1", "Discount_2"];
        foreach (var card in cards)
        {
            game.DoubleTap("Buy" + card);
            game.Wait(2);
            // Only some purchases bring up this screen, and it would cover the next button.
            if (UIManager.Instance.congratsScreen.IsRunning)
                game.Taps("Close");
        }

        var (track, discounts) = (DataManager.Instance._trackStripe[0], DataManager.Instance._discountCards);
        Assert.Equal(1_000_000 - track.cost - discounts[0].cost - discounts[1].cost, game.Purse().Stars);
        Assert.Equal(1 + track.increaseEarningRate / 100, game.Manager().earningRate);
        // The second discount replaces the first instead of adding to it.
        Assert.Equal(1000 - 10 * discounts[1].discountRate, game.Manager().DiscountedPrice(5));
        Assert.Equal(["Track_2", "Discount_3", "Track_1"], Rows(3));

        game.Scene(SceneNames.Night);
        game.Taps("Open.shop", "CardsTab").Expect("OWNED");
        Assert.Equal(["Track_2", "Discount_3", "Track_1"], Rows(3));
    }

    /// <summary>
    /// The balance falls one star short between press and release, so the price must be checked on
    /// release as well.
    /// </summary>
    [Fact]
    public void A_press_that_the_stars_no_longer_cover_does_nothing()
    {
        using var game = Shopper.Start(stars: 1_000_000).In(SceneNames.Day).Taps("Open.shop", "CardsTab");
        var stars = DataManager.Instance._discountCards[0].cost - 1;
        game.Press("BuyDiscount_1");
        game.Set("@_totalStarCurr", stars);
        game.Lift();
        game.Taps("BuyDiscount_1");
        Assert.Equal((stars, ""), (game.Purse().Stars, game.Get("@_Shop_Discount_1")));
    }

    private static IEnumerable<string> Rows(int count) =>
        UIManager.Instance.shop.scrollRect[1].Content.Object.Children.Take(count).Select(row => row.Name);
}
