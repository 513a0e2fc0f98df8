using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The gem store: the limited pack with its time warp, the ordinary packs, and one gem for an advert.</summary>
public sealed class DiamondStoreScreen() : GameScreen(
    new("Diamond_Store", "diamondScreen", "diamond_disable") { StopAfter = 0.5f })
{
    private const int LimitedPack = 0;

    private static readonly AdvertOffer Advert = new(AdsType.BATTERY, "add_1_Batteries", "DiamondStoreScreen");

    public CurrencyHeader header = null!;
    public Text text_gemAmount = null!;

    /// <summary>The length of the limited pack's time warp.</summary>
    public Text text_boasterAmount = null!;
    public Text text_price = null!;
    public ScrollView scrollRect = null!;

    private static DiamondPack limitedEditionPack => Data.diamondsPack[LimitedPack];

    public static string WarpLabel(int hours) => hours switch
    {
        < 24 => hours.Digits() + " Hrs",
        24 => "1 Day",
        _ => (hours / 24).Digits() + " Days",
    };

    /// <summary>Buys the limited pack.</summary>
    public void BuyButtonClickedEvent() => GemPacks.Buy(LimitedPack, inAppPurchaseCallBack);

    public void inAppPurchaseCallBack(string transactionId)
    {
        GemPacks.Deliver(LimitedPack, transactionId);

        // Run by the game manager, as the store may be closed before the second card is due.
        Game.StartRoutine(GetPurchasedItem());
    }

    public void onWatchAdsButtonClicked() => Advert.Watch(watchAds_Callback);

    public void watchAds_Callback() => UI.Show(UI.congratsScreen).init(RewardItem.GEMS, 1);

    public override void stopAnimation()
    {
        base.stopAnimation();
        scrollRect.ScrollToTop();
    }

    protected override void OnCreate()
    {
        text_gemAmount.Value = limitedEditionPack.diamondAmount.Digits();
        text_boasterAmount.Value = WarpLabel(limitedEditionPack.boasterAmount);
        text_price.Value = limitedEditionPack.price.Digits();
    }

    /// <summary>Owes the time warp at once, and shows its card two seconds after the card with the gems has gone.</summary>
    private static IEnumerator<Wait> GetPurchasedItem()
    {
        var seconds = limitedEditionPack.boasterAmount * TimeSpan.SecondsPerHour;
        var whileCardShows = Wait.While(() => UI.congratsScreen.IsRunning);
        Game.Dues.Add(Due.PackTimeWarp, seconds);
        yield return whileCardShows;
        yield return Wait.Seconds(2);
        yield return whileCardShows;
        if (Game.Dues.Settle(Due.PackTimeWarp, seconds))
            UI.Show(UI.congratsScreen).init(RewardItem.TIMEWRAP, seconds);
    }
}
