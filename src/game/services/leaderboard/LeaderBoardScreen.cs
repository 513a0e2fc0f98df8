using Trovix.Core;
using Trovix.Platform;
using Trovix.Screens;

namespace Trovix.Services;

/// <summary>The global leaderboard, with the player's own figures, the game services and an advert for a speed boost.</summary>
public sealed partial class LeaderBoardScreen() : GameScreen(
    new("LeaderBoard_Screen", "leaderBoard", "leaderBoard_disable") { StopAfter = 0.9f })
{
    private static readonly AdvertOffer SpeedOffer = new(AdsType.SPEED_2X, "speed_2x", "LeaderBoardScreen");

    /// <summary>The player's best car.</summary>
    public Image carImage = null!;
    public Text levelUnlockText = null!;
    public Text player_totalEarning = null!;

    /// <summary>The first is shown until the player signs in to the game services, the others from then on.</summary>
    public SceneObject[] leaderBoardItems = null!;

    /// <summary>The score that the game services hold.</summary>
    public Text servicesScore = null!;

    /// <summary>The reward banner is due when the panel is hidden.</summary>
    public bool isTaken;

    public static LeaderBoardScreen Instance => World.Single<LeaderBoardScreen>();

    private static GooglePlayServicesManager GameServices => GooglePlayServicesManager.Instance;

    public void setleaderboardScreen()
    {
        for (var i = 0; i < leaderBoardItems.Length; i++)
            leaderBoardItems[i].SetShown(i > 0 == GameServices.IsSignedIn);
        servicesScore.Value = Game.SetCurrencyIntoString(GameServices.BestScore);
    }

    /// <summary>Fetches the game services' scores again, for a player who is signed in.</summary>
    public void SignInPlayGames()
    {
        if (GameServices.IsSignedIn)
            GameServices.ShowLeaderboards();
    }

    /// <summary>Nothing to do: the list holds the leaderboard service's rows, not the game services'.</summary>
    public void ShowPlayersOnUI(IReadOnlyList<RankedScore> scores) { }

    public void watchAdButtonClickedEvent() => SpeedOffer.Watch(setSpeedReward);

    public void setSpeedReward()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        Game.AddSpeedSegment();
    }

    protected override void OnOpened()
    {
        ClearRows();
        getLeaderBoard();
        player_totalEarning.Value = Game.SetCurrencyIntoString(Profile.totalCoinsEarning);
        carImage.Sprite = Data.getCarDetails(Game.maxLevelActiveCarId).SideSprite;
        levelUnlockText.Value = $"Level {Game.maxLevelActiveCarId.Digits()}\nCar Unlocked";
        setleaderboardScreen();
        SignInPlayGames();
        Tutorial.Finish(tutorial.merge_6);
    }

    protected override void OnGone()
    {
        if (isTaken)
            UI.Show(UI.rewardPopUp).Init(rewardType.SPEED2X);
        isTaken = false;
    }
}
