/*
 * Creates the screens of the merge game under one group and stores each in its field of UIManager,
 * which lets buttons elsewhere find a screen through the manager and show it.
 */
using Trovix.Core;

namespace Trovix.Scenes;

/// <summary>Every screen of the merge game, entered in the registry. Whichever was shown last lies on top.</summary>
public static class MergeScreens
{
    /// <summary>
    /// The manager's ingameScreen must be set beforehand, as the unlocked car's screen is built
    /// with it. The service screens are added last, when the fields above are filled.
    /// </summary>
    public static SceneObject Build(UIManager ui) => Group(
        "Screens",
        ui.spinWheel = SpinWheelView.Build(),
        ui.speedBoast = SpeedBoostView.Build(),
        ui.boostScreen = BoostsView.Build(),
        ui.gadgetScreen = GadgetBonusView.Build(),
        ui.achievementScreen = AchievementView.Build(),
        ui.career = CareerView.Build(ui),
        ui.changeName = CareerView.Rename(),
        ui.shop = ShopView.Build(),
        ui.upgradeScreen = UpgradeCarView.Build(),
        ui.diamondStore = GemStoreView.Build(),
        ui.exchangeScreen = ExchangeView.Build(),
        ui.levelUpScreen = LevelUpView.Build(),
        ui.unlockScreen = UnlockedCarView.Build(ui.ingameScreen),
        ui.featureScreen = FeatureBannerView.Build(),
        ui.congratsScreen = CongratulationView.Build(),
        ui.rewardPopUp = RewardBannerView.Build(),
        ui.infoPopup = InfoView.Build(),
        ui.offlineScreen = OfflineEarningView.Build(),
        ui.coinPopUp = FreeCoinsView.Build(),
        ui.messagePopUp = MessageViews.Toast().At(0, -240)).Holding(ServiceViews.Screens(ui));
}
