using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

/// <summary>A player with a board of four spots, for whom cars 1 to 6 cost 1,000 coins each and a star costs 1,000.</summary>
internal static class Shopper
{
    public static Driver Start(
        float coins = 0, int gems = 0, int stars = 0, int bestCar = 10, int playerLevel = 3,
        string parked = "", string racing = "")
    {
        var game = Driver.Start().WithCars(parked, racing, spots: 4);
        game.Set("@_maxLevelActiveCarId", bestCar);
        game.Set("@_levelId", playerLevel);
        game.Set("@_currentCoinsEarning", coins);
        game.Set("@_totalGems", gems);
        game.Set("@_totalStarCurr", stars);
        game.Set("@_currencyExchangeRate", 1000);
        for (var level = 1; level <= 6; level++)
            game.Set("@_Shop_Car" + level, 1000f);
        for (var level = 2; level <= bestCar - 2; level++)
            game.Set("ShopManager_Car_" + level, 1);
        return game;
    }

    /// <summary>Taps each target, and lets what it opens or closes come to rest.</summary>
    public static Driver Taps(this Driver game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            game.Wait(0.6);
        }

        return game;
    }

    /// <summary>The second tap lands where the first did, on whatever is there by then.</summary>
    public static void DoubleTap(this Driver game, string target)
    {
        game.Press(target);
        var point = game.World.Display.ToCanvas(game.Find(target)).Translation;
        game.Lift();
        game.Tap(point);
    }

    public static void SitThroughAdvert(this Driver game) => game.Wait(4.5);

    public static (long Coins, int Gems, int Stars) Purse(this Driver game) =>
        (game.Manager().Coins, game.Manager().playerProfile.totalGems, game.Manager().playerProfile.totalStarCurr);

    /// <summary>The levels of the cars on the board, boxed or not, lowest first.</summary>
    public static int[] Cars(this Driver game) =>
        [.. game.Manager().UnlockedSpots.Where(spot => spot.isTaken).Select(spot => spot.attachedCarId).Order()];

    /// <summary>For each of the first cars: c for coins, g for gems, a for an advert, - for the lock.</summary>
    public static string Actions(int count) =>
        string.Concat(UIManager.Instance.shop._carItemsInShop.Values.Take(count).Select(ActionOf));

    private static string ActionOf(CarItem row) =>
        (row.buyButton.IsRunning ? "c" : "") + (row.gemButton.IsRunning ? "g" : "")
        + (row.watch_ads_Button.IsRunning ? "a" : "") + (row.lock_Button.IsActive ? "-" : "");
}
