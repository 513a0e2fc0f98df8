/*
 * Decides what the bot spends coins, stars and gems on. GoShopping picks a touch on the board that
 * buys at once or opens a screen; on a later move Answer passes that screen to InShop or
 * InExchange. Nothing is remembered between those touches, so both sides work out the same
 * conditions from the game's state. A condition changed in GoShopping but not in its counterpart
 * can make the bot open a screen only to close it. A wanted card goes first: while there is one,
 * CanAfford refuses to spend coins on cars.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Playtest;

internal sealed partial class MergeBot
{
    /// <summary>The seconds of handling that each bought car costs, which speak for fewer and better ones.</summary>
    private const double HandlingSeconds = 3;

    /// <summary>A card is saved for once it costs no more than so many seconds of earnings.</summary>
    private const double SavingSeconds = 240;

    private const int CarsPerVisit = 3;

    private static ShopManager Shop => ShopManager.SharedInstance;

    /// <summary>
    /// The floor of 1 keeps SecondsToAfford from dividing by zero when there are neither earnings
    /// nor coins.
    /// </summary>
    private static double Income => Math.Max(1, Game.earningRate * (double)Hud.earniningPerSec);

    private static int FreeSpots => Game.getEmptyParkingSpot().Length;

    /// <summary>The level that gives the most car for the time that it takes to earn and handle.</summary>
    private static int Bargain => Enumerable.Range(1, Math.Max(1, BestCar - 5))
        .Where(level => level == Hud.BuyIngameCar_Id || IsInShop(level))
        .MinBy(level => (SecondsToAfford(level) + HandlingSeconds) / Math.Pow(2, level));

    /// <summary>The price of one spin is kept back.</summary>
    private static int SpareGems => Profile.totalGems - Data.spinWheelCostInGem;

    private static int GemCar => BestCar - 2;

    private static bool CanBuyGemCar =>
        GemCar > 1 && IsInShop(GemCar) && !IsWarpBetter && SpareGems >= CarItem.CostInGems(GemCar);

    /// <summary>
    /// The level must be above 1, so this needs a best car of at least 6.
    /// </summary>
    private static bool HasAdvertCar => HasAdverts && Shop.isWatchadEnble && BestCar - 4 > 1 && IsInShop(BestCar - 4);

    /// <summary>Whether gems bring more as a time warp than as a car. Four times the price allows for its rises.</summary>
    private static bool IsWarpBetter
    {
        get
        {
            if (BestCar < Features.Boosts)
                return false;
            var (warp, level) = (Data.timeWrapReward[0], Bargain);
            var price = Game.DiscountedPrice(level);
            // An hour's earnings times the multiplier, spread over the cost: at 10 coins a second,
            // a multiplier of 2 and a cost of 20 gems, a gem brings 3600 coins.
            var coinsPerGem = Hud.earniningPerSec * 3600.0 * warp.timeMultiplier / warp.cost;
            // Worth doubles with each level. With a bargain of level 3 at 100 coins and a gem car
            // of level 5, that is 4 * 100 * 4 = 1600 coins, divided by the car's price in gems.
            var carWorthPerGem = 4.0 * price * Math.Pow(2, GemCar - level) / CarItem.CostInGems(GemCar);
            // Coins are short when the bargain costs over twelve seconds of income and the coins
            // in hand would not buy one for each of MostSpots.
            var areCoinsShort = price > Income * HandlingSeconds * 4 && Game.Coins / Balance.MostSpots < price;
            return areCoinsShort && coinsPerGem > carWorthPerGem;
        }
    }

    /// <summary>The cheaper of the two cards on offer, once it is within reach.</summary>
    private static (string Key, int Stars)? WantedCard => BestCar < Features.Exchange ? null : Data._trackStripe
        .Skip(Profile.currentTrackId).Take(1).Select(card => (Key: ShopManager.TrackKey(card.trackId), Stars: card.cost))
        .Concat(Data._discountCards.Skip(Profile.currentDiscountCouponId).Take(1)
            .Select(card => (Key: ShopManager.DiscountKey(card.cardId), Stars: card.cost)))
        .Where(card => CoinsFor(card.Stars) <= Game.Coins + Income * SavingSeconds && Shop.IsItemUnlock(card.Key))
        .OrderBy(card => card.Stars).Cast<(string, int)?>().FirstOrDefault();

    /// <summary>
    /// Zero coins means that the stars already suffice, so there is nothing to exchange and
    /// GoShopping opens the shop instead.
    /// </summary>
    private static bool CanExchangeForCard =>
        WantedCard is { } card && CoinsFor(card.Stars) is > 0 and var coins && coins <= Game.Coins;

    /// <summary>Savings count as a minute's earnings.</summary>
    private static double SecondsToAfford(int level) => Game.DiscountedPrice(level) / Math.Max(Income, Game.Coins / 60.0);

    /// <summary>
    /// Level 1 passes without asking the shop, so Bargain has at least one level to choose from;
    /// MinBy would throw on none.
    /// </summary>
    private static bool IsInShop(int level) => level == 1 || Shop.IsItemUnlock(ShopManager.CarKey(level));

    /// <summary>
    /// Only the missing stars are paid for: a card of 50 with 20 in hand, at a rate of 100, takes
    /// 3000 coins.
    /// </summary>
    private static long CoinsFor(int stars) => Math.Max(0, (long)stars - Profile.totalStarCurr) * Profile.currencyExchangeRate;

    /// <summary>
    /// The count must not be zero. GoShopping makes sure of that by returning early when no spot is
    /// free.
    /// </summary>
    private static bool CanAfford(int level, int count) =>
        WantedCard is null && Game.Coins / count >= Game.DiscountedPrice(level);

    private static Gesture? GoShopping()
    {
        if (CanExchangeForCard)
            return Gesture.Tap(Hud.CurrencyExchangeButton);
        if (WantedCard is { } card && card.Stars <= Profile.totalStarCurr)
            return new("Open.shop");
        if (FreeSpots == 0)
            return null;
        if (HasAdvertCar || CanBuyGemCar)
            return new("Open.shop");
        if (Bargain == Hud.BuyIngameCar_Id)
            return CanAfford(Bargain, 1) ? new("BuyCar") : null;
        // With one or two spots free, a box still to be opened puts off the visit, and OnTheBoard
        // goes on to OpenBox.
        var isWorthAVisit = FreeSpots >= CarsPerVisit || !Game.UnlockedSpots.Any(spot => spot.isBoxActive);
        return isWorthAVisit && CanAfford(Bargain, Math.Min(FreeSpots, CarsPerVisit)) ? new("Open.shop") : null;
    }

    private static Gesture? InShop(ShopScreen shop)
    {
        // This takes two moves if another tab is showing: the first touch turns to the cards, the
        // next one buys.
        if (WantedCard is { } card && card.Stars <= Profile.totalStarCurr)
            return new(shop.cardShop.IsOn ? "Buy" + card.Key : "CardsTab");
        if (FreeSpots == 0)
            return null;
        var rows = shop._carItemsInShop;
        // A shown advert button wins over gems, and gems over coins.
        var button = rows.Values.Select(row => row.watch_ads_Button).LastOrDefault(free => free.Object.IsShown)
            ?? (CanBuyGemCar ? rows[GemCar].gemButton : CanAfford(Bargain, 1) ? rows[Bargain].buyButton : null);
        if (button is not { Object.IsShown: true })
            return null;
        return shop.carShop.IsOn ? Gesture.Tap(button) : new("CarsTab");
    }

    private static Gesture? InExchange(ExchangeScreen exchange)
    {
        if (!CanExchangeForCard)
            return null;
        // A quantity of 1 is too few if a card one star cheaper would still need coins. With 49 of
        // 50 stars one is enough; with 48 it asks for the maximum first.
        var isTooFew = exchange.text_currencyExchangeQuantity.Value == "1" && CoinsFor(WantedCard!.Value.Stars - 1) > 0;
        return isTooFew || !exchange.exchangeButton.Interactable ? new("Max") : Gesture.Tap(exchange.exchangeButton);
    }
}
