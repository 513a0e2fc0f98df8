/*
 * Checks the two cards that offer coins: the one paid after an absence and the one shown when a
 * car is too dear. The absence tests mostly start from WelcomedBack, which stores a known debt,
 * and then play a short script of taps, waits, scene changes and restarts. The free coin tests set
 * the balance to zero, so that BuyCar opens the offer, and work out the expected sum from the car
 * data. Whatever interrupts a card, its coins must arrive exactly once.
 */
using Trovix.Core;
using static Trovix.Tests.InterruptionTests;

namespace Trovix.Tests;

public sealed class CoinOfferTests
{
    private const int Owed = 12345;
    private const int Gems = 100;

    /// <summary>
    /// The scripts close the card normally, leave an advert with Escape, or break in with a scene
    /// change, restart or kill before or after the choice. A choice of three survives even a kill
    /// at once, while an advert left early falls back to the single amount.
    /// </summary>
    [Theory]
    [InlineData("tap CollectOffline", 1)]
    [InlineData("tap DoubleOffline\nwait 4", 2)]
    [InlineData("tap TripleOffline\ntap 502,862", 3)]
    [InlineData("tap DoubleOffline\nkey Escape\nwait 2\ntap CollectOffline", 1)]
    [InlineData("scene NightMode\ntap TripleOffline", 3)]
    [InlineData("restart 0\nscene mainGame\ntap CollectOffline", 1)]
    [InlineData("tap TripleOffline\nscene NightMode", 3)]
    [InlineData("tap TripleOffline\nkill 0\nscene mainGame", 3)]
    [InlineData("tap DoubleOffline\nwait 3.2\nscene NightMode", 2)]
    public void An_absence_is_paid_once_with_the_chosen_factor(string script, int factor)
    {
        using var game = WelcomedBack(Gems);
        game.Expect("12,345");
        game.Run(script);
        game.Wait(1);
        game.Scene(SceneNames.Day);
        Assert.Equal(Owed * factor, game.Earned());
        // Only the triple costs gems; a second touch or a reload must not charge them again.
        Assert.Equal(Gems - (factor == 3 ? DataManager.Instance.speedBoaster.cost : 0), game.Manager().playerProfile.totalGems);
        Assert.False(game.Manager().isUIOpen);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_store_and_leave_the_card_as_it_was()
    {
        // One gem cannot pay for the triple. After the store closes, the card must still pay the
        // single 12,345 and leave the gem alone.
        using var game = WelcomedBack(gems: 1);
        game.Tap("TripleOffline");
        Assert.True(UIManager.Instance.diamondStore.IsRunning);
        game.Run("tap Close\nwait 1\ntap CollectOffline\nwait 1");
        Assert.Equal((Owed, 1), (game.Earned(), game.Manager().playerProfile.totalGems));
    }

    /// <summary>
    /// The first card is left open during the second absence, so its text has to follow the larger
    /// sum. Car 5 is set racing to give the absences something to earn.
    /// </summary>
    [Fact]
    public void A_second_absence_adds_to_the_open_card()
    {
        using var game = Driver.Start();
        game.Set("@_activeCarStatus", "#5&0");
        game.OnTheBoard().Away(600);
        var first = game.Manager().offlineEarning;
        game.Away(600);
        Assert.True(game.Manager().offlineEarning > first);
        game.Expect(game.Manager().SetCurrencyIntoString(game.Manager().offlineEarning));
    }

    /// <summary>
    /// With no coins, BuyCar cannot be paid and opens the offer. The cars are parked, not racing,
    /// and still count towards it.
    /// </summary>
    [Theory]
    [InlineData("WatchForCoins", true)]
    [InlineData("DeclineCoins", false)]
    public void Free_coins_are_half_a_minute_of_every_car_and_declining_opens_the_shop(string button, bool isPaid)
    {
        using var game = Driver.Start();
        game.Set("@_currentCoinsEarning", 0f);
        game.Set("@_earningRate", 2f);
        game.Set("@_inactiveCarStatus", "#1&0#1&1#2&2");
        game.OnTheBoard().Tap("BuyCar");
        var cars = DataManager.Instance.carsInfo;
        // The 60 is 30 seconds times the earningRate of 2; the level 1 car stands on the lot
        // twice, hence the factor 2.0.
        var offer = (long)Math.Round(60 * (2.0 * cars[0].speed * cars[0].coinPerRound + cars[1].speed * cars[1].coinPerRound));
        game.Expect(game.Manager().SetCurrencyIntoString(offer) + " coins?");

        game.Tap(button);
        game.WaitUntil(() => !UIManager.Instance.coinPopUp.IsRunning, atMost: 5);
        Assert.Equal(isPaid ? offer : 0, game.Manager().Coins);
        Assert.Equal(!isPaid, UIManager.Instance.shop.IsRunning);
    }

    [Theory]
    [InlineData(Cut.BoostEnds)]
    [InlineData(Cut.Kill)]
    public void Free_coins_that_were_watched_for_outlast_the_scene(Cut cut)
    {
        using var game = Driver.Start();
        game.Set("@_currentCoinsEarning", 0f);
        game.WithCars("#3&0").WithSpeedBoost(60).In(SceneNames.Night).Tap("BuyCar");
        var car = DataManager.Instance.getCarDetails(3);
        var offer = Amounts.Nearest(car.speed * car.coinPerRound * 2f * 30);
        game.Tap("WatchForCoins");
        // BoostEnds cuts in as soon as the advert lets go, without waiting for the coins. Kill
        // waits until they have been credited, so it checks that they are neither lost nor paid
        // again.
        game.WaitUntil(() => cut == Cut.BoostEnds ? !game.World.IsHeld : game.Manager().Coins > 0);
        game.CutBy(cut);
        game.Wait(1);

        Assert.Equal((SceneNames.Day, offer), (game.SceneName, game.Manager().Coins));
        Assert.False(game.Manager().isUIOpen);
    }

    /// <summary>
    /// Writes the debt straight into the stored dues before the board loads, which gives an exact
    /// sum without simulating an absence. The one second wait lets the card open; the caller
    /// disposes the game.
    /// </summary>
    private static Driver WelcomedBack(int gems)
    {
        var game = Driver.Start();
        game.Set("@_totalGems", gems);
        game.Set("@_dues", PairList.Record((int)Due.Absence, Owed));
        game.OnTheBoard().Wait(1);
        return game;
    }
}
