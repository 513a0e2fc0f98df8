using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>
/// Offers a better car in place of the one just bought, for an advert or gems. The bought car is booked as owed while
/// the player decides, so it still comes if the scene or the game ends first.
/// </summary>
public sealed class UpgradeCarScreen() : GameScreen(
    new("Upgrade_Car_Screen", "upgradeScreen", null) { Counts = false, StopAfter = 0.9f })
{
    private const float SlideStep = 2.5f;

    private static readonly AdvertOffer Advert = new(AdsType.CAR_UPGRADE, "upgrade_Car", "Upgrade_Car_Screen");

    public Image Image_upgradedCar = null!;
    public Image Image_purchasedCar = null!;
    public Text text_upgradedCar = null!;
    public Text text_purchasedCar = null!;
    public Button[] buttonsGroup = null!;

    /// <summary>Where on the panel the offered car and its effects start, and where they slide to once it is taken.</summary>
    public Vector3 initialPos, targetPosition;
    public Slider earning_Slider = null!;
    public Slider speed_Slider = null!;
    public SceneObject[] bgEffect = null!;

    private int buyCarId;
    private int upgradeCarId;
    private bool _isUndecided;

    public void init(int carId, int upgradedCar)
    {
        var (bought, offered) = (Data.getCarDetails(carId), Data.getCarDetails(upgradedCar));
        (buyCarId, upgradeCarId, _isUndecided) = (carId, upgradedCar, true);
        Game.Dues.Add(Due.GiftBox, carId);
        (Image_upgradedCar.Sprite, text_upgradedCar.Value) = (offered.SideSprite, offered.ModelName());
        (Image_purchasedCar.Sprite, text_purchasedCar.Value) = (bought.SideSprite, bought.ModelName());
        (earning_Slider.Value, speed_Slider.Value) = (offered.EarningShare(), offered.SpeedShare());
        Image_purchasedCar.Object.Show();
    }

    public void watchAdButtonClickedEvent()
    {
        if (_isUndecided)
            Advert.Watch(watchAdsCallback);
    }

    public void watchAdsCallback()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        TakeUpgrade();
    }

    public void GemButtonCLickedEvent()
    {
        if (_isUndecided && Game.TryPayGems(Data.speedBoaster.cost))
            TakeUpgrade();
    }

    /// <summary>Declines the offer: the bought car comes, and the shop stays open.</summary>
    public void onCloseButtonClicked()
    {
        if (TryDeliver(buyCarId))
            closeButtonClickedEvent();
    }

    protected override void OnOpened()
    {
        PlaceOfferedCar(initialPos);
        ShowOutcome(false);
    }

    /// <summary>Only the first choice delivers.</summary>
    private bool TryDeliver(int level)
    {
        if (!_isUndecided)
            return false;
        _isUndecided = false;
        Game.Dues.Settle(Due.GiftBox, buyCarId);
        Game.createGiftBoxs(level);
        return true;
    }

    private void TakeUpgrade()
    {
        if (!TryDeliver(upgradeCarId))
            return;
        Image_purchasedCar.Object.Hide();
        StartRoutine(PresentUpgrade());
    }

    private IEnumerator<Wait> PresentUpgrade()
    {
        stopAnimation();
        var car = Image_upgradedCar.Object;
        while (Vector3.Distance(car.LocalPosition, targetPosition) > 0.05f)
        {
            PlaceOfferedCar(Motion.Towards(car.LocalPosition, targetPosition, SlideStep));
            yield return Wait.EndOfFrame;
        }

        ShowOutcome(true);
        yield return Wait.Seconds(2);
        UI.Hide(UI.shop);
        closeScreen();
    }

    private void PlaceOfferedCar(Vector3 place)
    {
        foreach (var part in bgEffect.Append(Image_upgradedCar.Object))
            part.LocalPosition = place;
    }

    /// <summary>The bars of the new car take the place of the buttons.</summary>
    private void ShowOutcome(bool isTaken)
    {
        earning_Slider.Object.SetShown(isTaken);
        speed_Slider.Object.SetShown(isTaken);
        foreach (var button in buttonsGroup)
            button.Object.SetShown(!isTaken);
    }
}
