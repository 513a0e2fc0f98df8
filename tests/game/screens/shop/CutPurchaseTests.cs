/*
 * Compares a purchase left to finish with the same purchase interrupted by the end of a boost, a
 * kill or a restart. Outcome plays the taps, applies the given ending, returns to Day and sums up
 * the player as text, so equal strings mean equal goods and payment.
 */
using Trovix.Core;

namespace Trovix.Tests;

/// <summary>A purchase that is cut short right after its last tap ends just as one that ran its course.</summary>
public sealed class CutPurchaseTests
{
    [Theory]
    [InlineData("Open.shop BuyWithCoins5", true)]
    [InlineData("Open.shop BuyWithCoins5 Close BuyWithCoins5", false)]
    [InlineData("Open.shop BuyWithCoins5 UpgradeForGems", false)]
    [InlineData("Open.shop BuyWithCoins5 UpgradeForAdvert", false)]
    [InlineData("Open.shop BuyWithGems7", false)]
    [InlineData("Open.shop TakeForAdvert6", true)]
    [InlineData("Open.shop CardsTab BuyTrack_1", true)]
    [InlineData("Open.shop CardsTab BuyDiscount_1", true)]
    [InlineData("Open.diamondStore BuyPack2 Confirm", true)]
    [InlineData("Open.diamondStore GemForAdvert", true)]
    [InlineData("Open.exchangeScreen Exchange", false)]
    public void The_player_has_the_goods_and_has_paid_once(string taps, bool endsWithClose)
    {
        var expected = Outcome(taps, game => game.Run("wait 3\n" + (endsWithClose ? "tap Close\nwait 1" : "")));
        // Guards against taps that achieve nothing, for which the comparisons below would hold
        // trivially.
        Assert.NotEqual(Outcome("Open.shop", _ => { }), expected);
        Assert.Equal(expected, Outcome(taps, EndTheBoost));
        Assert.Equal(expected, Outcome(taps, game => game.Kill()));
        Assert.Equal(expected, Outcome(taps, game => game.Restart()));
    }

    private static void EndTheBoost(Driver game)
    {
        game.Manager().speedBoasterTime = 0;
        game.WaitUntil(() => game.SceneName == SceneNames.Day, atMost: 1.1);
    }

    private static string Outcome(string taps, Action<Driver> then)
    {
        // Level 4 brings up the upgrade offer, and the running boost gives EndTheBoost something
        // to end.
        using var game = Shopper.Start(9000, 50, 5000, playerLevel: 4).WithSpeedBoost(60).In(SceneNames.Night);
        game.Set("Pimbo_Shop_Manager_isWatchadEnble", 1);
        foreach (var target in taps.Split(' '))
        {
            // Waiting before the tap instead of after it leaves the last tap unsettled when the
            // cut comes.
            game.Wait(0.6);
            game.Tap(target);
        }

        // By now the advert has earned its reward but has not been closed.
        if (taps.Contains("Advert", StringComparison.Ordinal))
            game.Wait(3.6);
        game.Tick();
        then(game);
        game.Scene(SceneNames.Day);
        game.Wait(1);
        var manager = game.Manager();
        var cars = string.Join(' ', game.Cars());
        return $"{game.Purse()} cars {cars} price {manager.DiscountedPrice(5)} rate {manager.earningRate}";
    }
}
