/*
 * Drives the car shop through its buttons and checks what the player ends up with. A test builds
 * its player with Shopper.Start, enters a scene with In, acts, and then reads the purse, the cars
 * on the board or the buttons of the rows. Unless a test passes other values, the best car is 10,
 * the player level is 3 and purse and board are empty. Waits are shortened by writing to the
 * shared ShopManager, which is done only after a scene has been entered.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class CarShopTests
{
    /// <summary>
    /// One letter stands for each row, car 1 first. With best car 10, cars 1 to 6 sell for coins, 7
    /// and 8 (up to best minus 2) for gems, and 9 and 10 are locked. The offer turns only row 6,
    /// best minus 4, from c into a. With best car 4, row 2 shows the advert even while the offer is
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, false, "c---------")]
    [InlineData(4, false, "ca--------")]
    [InlineData(10, false, "ccccccgg--")]
    [InlineData(10, true, "cccccagg--")]
    public void The_gap_to_the_best_car_chooses_each_rows_action(int bestCar, bool isOfferOn, string actions)
    {
        using var game = Shopper.Start(bestCar: bestCar).In(SceneNames.Day);
        ShopManager.SharedInstance.isWatchadEnble = isOfferOn;
        game.Taps("Open.shop");
        Assert.Equal(actions, Shopper.Actions(10));
    }

    /// <summary>
    /// Shopper.Start marks cars 2 to best minus 2, here 2 to 4. Joining the two level 6 cars makes
    /// a 7, so key 5 must be newly written while key 6 stays empty.
    /// </summary>
    [Fact]
    public void A_new_best_car_puts_the_one_two_levels_below_on_offer()
    {
        using var game = Shopper.Start(bestCar: 6, parked: "#6&0#6&1").In(SceneNames.Day);
        game.Drag("Spot0", "Spot1");
        game.Wait(2);
        Assert.Equal(("1", ""), (game.Get("ShopManager_Car_5"), game.Get("ShopManager_Car_6")));
    }

    /// <summary>
    /// Ten percent off 1,000 makes 900, so 899 coins buy nothing and 900 leave 0. With 1,500 the
    /// first tap leaves 600, which cannot pay for the second tap.
    /// </summary>
    [Theory]
    [InlineData(899, 899, 0)]
    [InlineData(900, 0, 1)]
    [InlineData(1500, 600, 1)]
    public void The_discounted_price_is_shown_and_charged_and_never_overdrawn(float coins, long left, int cars)
    {
        using var game = Shopper.Start(coins);
        game.Set("@_discountInCarPrice", 10f);
        game.In(SceneNames.Day).Taps("Open.shop");
        game.Expect("900");
        game.Expect("10%Off");

        game.DoubleTap("BuyWithCoins5");

        Assert.Equal(left, game.Purse().Coins);
        Assert.Equal(Enumerable.Repeat(5, cars), game.Cars());
        // A purchase raises the undiscounted price above 1,000; without one it stays put.
        Assert.Equal(cars > 0, game.Manager().ShopPrice(5) > 1000);
        Assert.Equal("", game.Get("@_Shop_Car_5#firstBuy"));
    }

    /// <summary>
    /// The car is always best minus 2, the highest one for sale. Starting with twice the price less
    /// one lets the first tap pay and leaves the second one gem short: at price 5, 9 gems become 4,
    /// and the second tap opens the gem store instead.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 5)]
    [InlineData(14, 12, 8)]
    [InlineData(15, 13, 10)]
    [InlineData(50, 48, 185)]
    public void Gems_buy_a_car_and_too_few_open_the_gem_store(int bestCar, int car, int price)
    {
        using var game = Shopper.Start(gems: 2 * price - 1, bestCar: bestCar).In(SceneNames.Day).Taps("Open.shop");
        game.DoubleTap("BuyWithGems" + car);
        game.Wait(0.6);

        Assert.Equal(price - 1, game.Purse().Gems);
        Assert.Equal([car], game.Cars());
        game.Expect("LIMITED EDITION");
        // The gem store lies on top of the shop, so it takes two closings to free the board.
        game.Taps("Close", "Close");
        Assert.False(game.Manager().isUIOpen);
    }

    /// <summary>
    /// Four cars of different levels fill all four spots, and the purse could pay, so only the lack
    /// of room can stop the purchase.
    /// </summary>
    [Theory]
    [InlineData("BuyWithCoins5")]
    [InlineData("BuyWithGems7")]
    public void A_full_board_is_charged_nothing(string button)
    {
        using var game = Shopper.Start(5000, 50, parked: "#1&0#2&1#3&2#4&3").In(SceneNames.Day);
        game.Taps("Open.shop", button).Expect("Parking Full");
        Assert.Equal((5000, 50, 0), game.Purse());
    }

    /// <summary>
    /// The countdown must survive the change to Night. Taking car 6 returns its row to coins, hides
    /// the tag and counts towards the achievement.
    /// </summary>
    [Fact]
    public void The_free_car_comes_after_its_wait_and_taking_it_starts_the_next_wait()
    {
        using var game = Shopper.Start().In(SceneNames.Day);
        ShopManager.SharedInstance.watchAdsTimeInShop = 3;
        game.Scene(SceneNames.Night);
        game.WaitUntil(() => InGameScreenScript.Instance.shopTag.IsShown, atMost: 5);

        game.Taps("Open.shop", "TakeForAdvert6").SitThroughAdvert();
        game.Taps("Close");

        Assert.Equal([6], game.Cars());
        Assert.Equal("ccccccgg", Shopper.Actions(8));
        Assert.False(InGameScreenScript.Instance.shopTag.IsShown);
        // DataManager holds the full length of the wait and ShopManager what is left of it, so the
        // difference is the time run since the restart.
        Assert.InRange(DataManager.Instance.watchAdsTimeInShop - ShopManager.SharedInstance.watchAdsTimeInShop, 1, 5);
        Assert.Equal("1", game.Get("@_Achievement_collecteditem_id#1"));
    }

    [Theory]
    [InlineData(6, true, true)]
    [InlineData(5, true, false)]
    [InlineData(6, false, false)]
    public void The_free_car_tag_tells_the_same_at_night_and_the_next_morning(int bestCar, bool isOfferOn, bool isTold)
    {
        using var game = Shopper.Start(bestCar: bestCar).In(SceneNames.Day);
        // One second runs out within the three-second wait below, while 600 keeps the offer away
        // for the whole test.
        ShopManager.SharedInstance.watchAdsTimeInShop = isOfferOn ? 1 : 600;
        game.Wait(3);

        game.Manager().StartSpeedBoostAtNight();
        game.WaitUntil(() => game.SceneName == SceneNames.Night);
        game.Wait(1);
        Assert.Equal(isTold, game.Shows("FREE"));

        // Using up the boost is what brings the Day scene back.
        game.Manager().speedBoasterTime = 0;
        game.WaitUntil(() => game.SceneName == SceneNames.Day);
        game.Wait(1);
        Assert.Equal(isTold, game.Shows("FREE"));
    }

    [Fact]
    public void The_wait_may_end_in_Tarvel()
    {
        using var game = Shopper.Start().In(SceneNames.Day);
        ShopManager.SharedInstance.watchAdsTimeInShop = 2;
        game.Scene("TarvelIngame");
        game.WaitUntil(() => ShopManager.SharedInstance.isWatchadEnble, atMost: 10);
    }

    /// <summary>
    /// Visits 3 and 6 end with the world held by an advert, which needs a Close of its own before
    /// the board is free.
    /// </summary>
    [Fact]
    public void Every_third_visit_ends_with_an_advert()
    {
        using var game = Shopper.Start().In(SceneNames.Day);
        for (var visit = 1; visit <= 6; visit++)
        {
            game.Taps("Open.shop", "Close");
            Assert.Equal(visit % 3 == 0, game.World.IsHeld);
            if (game.World.IsHeld)
                game.Taps("Close");
            Assert.False(game.Manager().isUIOpen);
        }
    }

    /// <summary>
    /// The 1,000 coins go at once, but no car arrives until the offer is answered. Declining gives
    /// the car 5 that was paid for and leaves the shop open; upgrading gives car 8 in its place and
    /// closes everything.
    /// </summary>
    [Theory]
    [InlineData("Close", 5, false)]
    [InlineData("UpgradeForGems", 8, true)]
    [InlineData("UpgradeForAdvert", 8, false)]
    public void The_upgrade_offer_gives_exactly_one_car_and_comes_once(string choice, int car, bool costsGems)
    {
        using var game = Shopper.Start(9000, 50, playerLevel: 4).In(SceneNames.Day).Taps("Open.shop");
        game.DoubleTap("BuyWithCoins5");
        game.Wait(0.6);
        Assert.Empty(game.Cars());

        if (choice == "UpgradeForGems")
            game.DoubleTap(choice);
        else
            game.Tap(choice);
        // Long enough for an advert to play out, which takes 4.5 seconds elsewhere.
        game.Wait(7);

        Assert.Equal([car], game.Cars());
        Assert.Equal((8000, 50 - (costsGems ? DataManager.Instance.speedBoaster.cost : 0), 0), game.Purse());
        Assert.Equal(choice == "Close", game.Manager().isUIOpen);
        game.Scene(SceneNames.Night);
        // Car 5 now arrives without a question, which shows that the offer does not come back.
        game.Taps("Open.shop", "BuyWithCoins5");
        Assert.Equal([5, car], game.Cars());
    }

    /// <summary>
    /// With no gems, the upgrade button opens the gem store above the offer. The first Close only
    /// returns to the offer, so there is still no car; the second declines it and delivers car 5.
    /// </summary>
    [Fact]
    public void The_upgrade_offer_stays_open_for_a_player_short_of_gems()
    {
        using var game = Shopper.Start(1000, playerLevel: 4).In(SceneNames.Day);
        game.Taps("Open.shop", "BuyWithCoins5", "UpgradeForGems");
        game.Expect("LIMITED EDITION");
        game.Taps("Close");
        Assert.Empty(game.Cars());
        game.Taps("Close");
        Assert.Equal([5], game.Cars());
    }

    [Fact]
    public void Queued_pop_ups_show_one_after_the_other()
    {
        using var game = Shopper.Start().In(SceneNames.Day);
        ShopManager.SharedInstance.ShowAchievementUnlockPopup(0);
        ShopManager.SharedInstance.ShowAchievementUnlockPopup(1);
        // Waits add up, so the counts below are taken 1, 4, 6 and 11 seconds after queuing: first
        // pop-up, gap, second pop-up, nothing. Two at once would give a 2.
        int ShownAfter(double seconds)
        {
            game.Wait(seconds);
            return game.World.Root.Tree().Count(found => found is { Name: PopupQueue.AchievementPopup, IsActive: true });
        }

        Assert.Equal([1, 0, 1, 0], [ShownAfter(1), ShownAfter(3), ShownAfter(2), ShownAfter(5)]);
        Assert.False(ShopManager.SharedInstance.isPopupOn);
    }
}
