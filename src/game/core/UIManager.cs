using Trovix.Screens;
using Trovix.Services;

namespace Trovix.Core;

/// <summary>The screens of a game scene.</summary>
public sealed class UIManager : Component
{
    public BoostScreen boostScreen = null!;
    public LevelUpScreen levelUpScreen = null!;
    public ExchangeScreen exchangeScreen = null!;
    public InGameScreenScript ingameScreen = null!;
    public GadgetBonusScreen gadgetScreen = null!;
    public OfflineEarningScreen offlineScreen = null!;
    public ShopScreen shop = null!;
    public GameSettingScreen gameSetting = null!;
    public PlayerStatsScreen playerStats = null!;
    public DiamondStoreScreen diamondStore = null!;
    public SpeedBoastScreen speedBoast = null!;
    public LeaderBoardScreen leaderBoard = null!;
    public ChangeYourNameScreen changeName = null!;
    public AchievementScreen achievementScreen = null!;
    public SpinWheelScreen spinWheel = null!;
    public UpgradeCarScreen upgradeScreen = null!;
    public UnlockedCarScreen unlockScreen = null!;
    public RewardPopup rewardPopUp = null!;
    public CongratulationScreen congratsScreen = null!;
    public UnlockedFeatureScreen featureScreen = null!;
    public WinnerDetails winnerDetailForm = null!;
    public infoPopUp infoPopup = null!;
    public FreeCoinPopUp coinPopUp = null!;
    public MessageAlert messagePopUp = null!;

    /// <summary>The frame that holds the stats card and the settings.</summary>
    public CareerScreen career = null!;

    /// <summary>The panel that <see cref="Goto"/> replaces next.</summary>
    public INode? currentPanel;

    public static UIManager Instance => World.Single<UIManager>();

    /// <summary>Shows a screen and hands it back, ready to be filled. If it lies beneath another, it comes to the top.</summary>
    public T Show<T>(T popUpToShow) where T : INode
    {
        Log.Debug("Show Starts");
        popUpToShow.Object.Show();
        if (popUpToShow is GameScreen)
            popUpToShow.Object.BringToFront();
        return popUpToShow;
    }

    public void Hide(INode popUpToHide)
    {
        Log.Debug("Hide Starts");
        popUpToHide.Object.Hide();
    }

    /// <summary>Shows a panel in place of the one that was last shown this way.</summary>
    public void Goto(INode panelToOpen)
    {
        Log.Debug("Goto Starts");
        currentPanel?.Object.Hide();
        currentPanel = panelToOpen;
        panelToOpen.Object.Show();
    }

    public void Toast(string message) => Show(messagePopUp).setMessage(message);

    protected override void OnCreate() => Log.Debug("UI manager");
}
