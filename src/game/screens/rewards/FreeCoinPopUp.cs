using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>Offers a player who can't pay for a car some coins for an advert. Declining leads to the shop.</summary>
public sealed class FreeCoinPopUp() : GameScreen(new(null, "freeEarn_enabled", "freeEarn_disabled")
{
    StopAfter = 0.6f,
    OpenSound = SOUND_CLIPS.NONE,
    CloseSound = SOUND_CLIPS.NONE,
})
{
    private const int SecondsOffered = 30;

    private static readonly AdvertOffer Offer = new(AdsType.OFFLINE_EARNING, "Free_coins", "FreeCoins_PopUp");

    public Text coins = null!;

    private long totalCoins;
    private bool isWatchButtonClicked;

    /// <summary>Adds what every car on the board, parked or racing, would earn in the time offered.</summary>
    public float setTotalCoins()
    {
        var rate = Game.earningRate * (Game.earnMultipier * Game.speedMultiplier);
        foreach (var car in Game.UnlockedSpots.Where(spot => spot.isTaken).Select(spot => Data.getCarDetails(spot.attachedCarId)))
            totalCoins = Amounts.Plus(totalCoins, Amounts.Nearest(car.speed * car.coinPerRound * rate * SecondsOffered));
        return totalCoins;
    }

    public void onWatchAddButtonClicked() => Offer.Watch(watchaddCallback);

    public void watchaddCallback()
    {
        if (isWatchButtonClicked)
            return;
        isWatchButtonClicked = true;
        Game.ChangeCoins(totalCoins);
        Store.RequestCommit();
        closeButtonClickedEvent();
    }

    protected override void OnOpened()
    {
        (totalCoins, isWatchButtonClicked) = (0, false);
        setTotalCoins();
        coins.Value = Game.SetCurrencyIntoString(totalCoins) + " coins?";
        Hud.Pimmbo.Hide();
    }

    protected override void OnClosed()
    {
        if (!isWatchButtonClicked)
            UI.Show(UI.shop);
        Hud.Pimmbo.Show();
    }
}
