/*
 * Carries out the three ways to get a shop row's car. Coins and gems are taken only once a free
 * spot is confirmed, and the advert's callback hands the car to the congratulation card. The coin
 * path relies on the price that the row's last refresh stored.
 */
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

public sealed partial class CarItem
{
    private const int FirstPlayerLevelWithUpgrades = 4;
    private const int UpgradeLevels = 3;

    private static readonly AdvertOffer Advert = new(AdsType.SHOP, "Car_upgrade", "Shop");

    public void buyButtonClickedEvent()
    {
        Sounds.Play(SOUND_CLIPS.buy_car_with_coins);
        // The balance is tested again because the button's state may be up to a second old.
        if (!CheckRoom() || Game.Coins < car_cost)
            return;
        Hud.shopTag.Hide();
        Game.ChangeCoins(-car_cost);
        var firstBuy = $"_Shop_Car_{carId.Digits()}#firstBuy";
        // Buying below level 4 leaves the flag unset, so that car's upgrade offer is still to
        // come.
        if (Profile.levelId < FirstPlayerLevelWithUpgrades || Profile.Values.Flag(firstBuy))
        {
            Game.createGiftBoxs(carId);
        }
        else
        {
            Profile.Values.Set(firstBuy, true);
            // No gift box here: the upgrade screen delivers one car, so buying car 5 yields 5 or
            // 8.
            UI.Show(UI.upgradeScreen).init(carId, carId + UpgradeLevels);
        }

        // Precedes the refresh, which rereads price and balance.
        Game.setCarPrice(carId);
        setBuyButtonStatus();
    }

    public void gemButtonClickedEvent()
    {
        if (!CheckRoom())
            Sounds.Play(SOUND_CLIPS.buy_car_with_battery);
        else if (Game.TryPayGems(getCarCostInGems()))
            Game.createGiftBoxs(carId);
    }

    /// <summary>The press uses the offer up, whether or not the advert is watched to its end.</summary>
    public void watchAdsButtonEvent()
    {
        isFirstTime = false;
        Advert.Watch(WatchAdsCalback);
        ShowAction(buyButton);
        Shop.RestartOffer();
    }

    public void WatchAdsCalback()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        UI.Show(UI.congratsScreen).init(RewardItem.CAR, carId);
    }

    /// <summary>Whether a spot is free; tells the player when none is.</summary>
    private static bool CheckRoom()
    {
        var isFull = Game.IsParkingFull();
        if (isFull)
            UI.Toast("Parking Full");
        return !isFull;
    }
}
