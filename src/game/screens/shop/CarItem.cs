using Trovix.Core;

namespace Trovix.Screens;

/// <summary>One car in the shop. How far it lies below the player's best car decides how it can be had.</summary>
public sealed partial class CarItem : MergeComponent
{
    private static readonly Color LockedTint = new(0, 0, 0, 0.78f);

    public Text carName = null!;
    public Image carEarning = null!;
    public Image carSpeed = null!;
    public Text carCost = null!;
    public Text gemCost = null!;
    public Image carImage = null!;

    /// <summary>The car's outline, laid over its blackened picture. Its parent holds all that only a locked row shows.</summary>
    public Image lockedGlaze = null!;

    /// <summary>The label of the discount tag, which is its parent.</summary>
    public Text discount = null!;

    /// <summary>Its first child shows the car.</summary>
    public SceneObject lock_Button = null!;
    public Button gemButton = null!;
    public Button watch_ads_Button = null!;
    public Button buyButton = null!;

    /// <summary>The price on the buy button, discount included.</summary>
    private long car_cost;

    /// <summary>The second car is free for an advert, once in each scene.</summary>
    private bool isFirstTime;

    /// <summary>The car's level.</summary>
    public int carId { get; private set; }

    public bool IsOffered => Shop.IsItemUnlock(ShopManager.CarKey(carId));

    private static ShopManager Shop => ShopManager.SharedInstance;

    public void Init(CarDetails car)
    {
        (carId, isFirstTime) = (car.id, car.id == 2);
        Object.Name = "CarRow" + carId.Digits();
        buyButton.Object.Name = "BuyWithCoins" + carId.Digits();
        gemButton.Object.Name = "BuyWithGems" + carId.Digits();
        watch_ads_Button.Object.Name = "TakeForAdvert" + carId.Digits();
        carName.Value = car.ModelName();
        carImage.Sprite = lock_Button.Children[0].Get<Image>().Sprite = car.SideSprite;
        if (carId == 1)
            Shop.UnlockItem(ShopManager.CarKey(1));
        if (IsOffered)
        {
            setButtonStatus(car);
            return;
        }

        carImage.Color = carSpeed.Color = carEarning.Color = LockedTint;
        carSpeed.Fill = carEarning.Fill = 1;
        lockedGlaze.Sprite = carImage.Sprite;
        ShowAction(lock_Button);
    }

    /// <summary>Lays out the price, the bars and the action of a car that is on offer.</summary>
    public void setButtonStatus(CarDetails car)
    {
        setBuyButtonStatus();
        gemCost.Value = Game.SetCurrencyIntoString(getCarCostInGems());
        (carSpeed.Fill, carEarning.Fill) = (car.SpeedShare(), car.EarningShare());
        carImage.Color = carSpeed.Color = carEarning.Color = Color.White;
        lockedGlaze.Object.Parent!.Hide();

        var gap = carId == 1 ? int.MaxValue : Game.maxLevelActiveCarId - carId;
        ShowAction(gap switch
        {
            >= 5 => buyButton,
            4 => Shop.isWatchadEnble ? watch_ads_Button : buyButton,
            >= 2 => isFirstTime ? watch_ads_Button : gemButton,
            _ => lock_Button,
        });
        discount.Value = Profile.discountInCarPrice.Digits() + "%Off";
        discount.Object.Parent!.SetShown(gap >= 4 && Profile.discountInCarPrice > 0);
    }

    /// <summary>Shows the coin price, and makes the button live if the balance covers it.</summary>
    public void setBuyButtonStatus()
    {
        car_cost = Game.DiscountedPrice(carId);
        carCost.Value = Game.SetCurrencyIntoString(car_cost);
        buyButton.Interactable = Game.Coins >= car_cost;
    }

    public static int CostInGems(int level) => level > 12 ? 5 * level - 55 : 2 * level / 3;

    public int getCarCostInGems() => CostInGems(carId);

    /// <summary>Leaves an action that stays alone, since hiding a button lets go of the finger on it.</summary>
    private void ShowAction(INode chosen)
    {
        foreach (var action in (ReadOnlySpan<INode>)[buyButton, gemButton, watch_ads_Button, lock_Button])
            action.Object.SetShown(action == chosen);
    }
}
