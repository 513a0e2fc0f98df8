using Trovix.Core;

namespace Trovix.Screens;

public sealed partial class InGameScreenScript
{
    /// <summary>The whole buy button, which stands on the first cell after the unlocked spots.</summary>
    public SceneObject BuyButtonGroup = null!;
    public Text text_BuyAmount = null!;
    public Image carToBuy = null!;

    /// <summary>Greys the button while the coins fall short of the price.</summary>
    public SceneObject unaffordableLook = null!;

    private long _offeredPrice;

    /// <summary>The car level on the buy button.</summary>
    public int BuyIngameCar_Id
    {
        get => Profile.Values.Int("_BuyIngameCar_Id", 1);
        set => Profile.Values.Set("_BuyIngameCar_Id", value);
    }

    /// <summary>The cars that were bought for the first chapter.</summary>
    public int tutorialCarCount
    {
        get => Profile.Values.Int("_tutorialCarCount");
        set => Profile.Values.Set("_tutorialCarCount", value);
    }

    public void onClickBuyButton()
    {
        Sounds.Play(SOUND_CLIPS.buy_car_with_coins);
        if (GetParkingSpot() is not { } spot)
        {
            UI.Toast("Parking Full");
            return;
        }

        var price = Game.DiscountedPrice(BuyIngameCar_Id);
        if (Game.Coins < price)
        {
            UI.Toast("Not Enough Coins");
            UI.Show(UI.coinPopUp);
            return;
        }

        Game.addCoinsToCurrentEarning(-price);
        Game.setCarPrice(BuyIngameCar_Id);
        Game.CreateCar(BuyIngameCar_Id, spot, price);
        text_currentEarning.Value = Game.SetCurrencyIntoString(Game.Coins);
    }

    /// <summary>A free spot for a bought car, or null.</summary>
    public ParkingSpot? GetParkingSpot() =>
        Game.getEmptyParkingSpot() is not [var first, ..] free ? null : Tutorial.AsksForCars ? first : Dice.Pick(free);

    public void setCarImageOnBuyButton(int carId)
    {
        BuyIngameCar_Id = carId;
        ShowBuyOffer();
    }

    /// <summary>Shows the offered car and the price that a tap is charged.</summary>
    public void ShowBuyOffer()
    {
        carToBuy.Sprite = Data.getCarDetails(BuyIngameCar_Id).SideSprite;
        _offeredPrice = Game.DiscountedPrice(BuyIngameCar_Id);
        text_BuyAmount.Value = Game.SetCurrencyIntoString(_offeredPrice);
        ShowWhetherAffordable();
    }

    private void ShowWhetherAffordable() => unaffordableLook.SetShown(Game.Coins < _offeredPrice);
}
