/*
 * Checks the gem store: paid packs, the gem for an advert, the limited pack with its time warp,
 * and its place among stacked screens. Packs are charged through a confirmation, so the tests
 * answer that first and then look at the purse and at which screens are still running.
 */
using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Tests;

public sealed class GemStoreTests
{
    /// <summary>
    /// After Confirm, the Close dismisses the screen above the store, which keeps running; after
    /// Cancel it closes the store itself.
    /// </summary>
    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    public void A_pack_pays_its_gems_once_when_it_is_confirmed(string answer, bool isPaid)
    {
        using var game = Shopper.Start().In(SceneNames.Day).Taps("Open.diamondStore");
        game.DoubleTap("BuyPack3");
        game.Wait(0.6);
        game.Taps(answer, "Close");

        Assert.Equal(isPaid ? DataManager.Instance.diamondsPack[3].diamondAmount : 0, game.Purse().Gems);
        Assert.Equal(isPaid, UIManager.Instance.diamondStore.IsRunning);
    }

    /// <summary>
    /// The store opened first lies beneath the exchange. Tapping its shortcut again brings it to
    /// the top, so one Close ends it and leaves the exchange.
    /// </summary>
    [Fact]
    public void A_shortcut_raises_the_store_when_it_is_open_beneath()
    {
        using var game = Driver.Start().OnTheBoard().Taps("Open.diamondStore", "Open.exchangeScreen", "Open.diamondStore");
        game.Taps("Close");
        Assert.Equal((false, true), (UIManager.Instance.diamondStore.IsRunning, UIManager.Instance.exchangeScreen.IsRunning));
    }

    /// <summary>
    /// The quest key stays empty here, whereas the advert for the free car in the shop sets it to
    /// 1.
    /// </summary>
    [Fact]
    public void An_advert_pays_one_gem_and_counts_for_no_quest()
    {
        using var game = Shopper.Start().In(SceneNames.Day).Taps("Open.diamondStore", "GemForAdvert");
        game.SitThroughAdvert();
        game.Taps("Close");
        Assert.Equal((1, ""), (game.Purse().Gems, game.Get("@_Achievement_collecteditem_id#1")));
    }

    [Theory]
    [InlineData("tap Close\nwait 0.5\ntap Close\nwait 2.5")]
    [InlineData("scene NightMode\nwait 1")]
    [InlineData("kill 0\nscene mainGame\nwait 1")]
    public void The_limited_packs_time_warp_pays_its_hours_once_whatever_comes_between(string between)
    {
        using var game = Shopper.Start(racing: "#1&0").In(SceneNames.Day).Taps("Open.diamondStore", "BuyPack0", "Confirm");
        var pack = DataManager.Instance.diamondsPack[0];
        // Hours times 3,600 times the income per second, which needs the racing car to be above
        // zero.
        var warp = pack.boasterAmount * 3600 * InGameScreenScript.Instance.earniningPerSec;

        game.Run(between);
        game.Expect(game.Manager().SetCurrencyIntoString(warp) + " Coins");
        game.Taps("Close").Scene(SceneNames.Night);
        game.Scene(SceneNames.Day);

        Assert.Equal(pack.diamondAmount, game.Purse().Gems);
        // The car keeps earning meanwhile, hence the one percent of leeway; a second payout would
        // double the sum.
        Assert.InRange(game.Purse().Coins, warp, warp * 1.01);
    }

    /// <summary>
    /// Whole days are rounded down: 60 hours are two and a half days and read 2 Days.
    /// </summary>
    [Theory]
    [InlineData(12, "12 Hrs")]
    [InlineData(24, "1 Day")]
    [InlineData(60, "2 Days")]
    public void The_time_warp_is_labelled_in_hours_or_days(int hours, string label) =>
        Assert.Equal(label, DiamondStoreScreen.WarpLabel(hours));
}
