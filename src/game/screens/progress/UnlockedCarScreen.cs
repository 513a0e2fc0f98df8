using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Presents a new best car. Closing it opens the feature that comes with that level.</summary>
public sealed class UnlockedCarScreen() : GameScreen(new("Unlocked_Car_Event", "unlockScreen", "unlock_disable"))
{
    /// <summary>The two cars that were merged.</summary>
    public Image currentCar_1 = null!;
    public Image currentCar_2 = null!;
    public Image unlockedCar = null!;
    public Image nextCar = null!;
    public Text carName = null!;

    /// <summary>The bars that set the car against the best there is.</summary>
    public Image speed = null!;
    public Image earning = null!;

    /// <summary>The HUD's feature buttons.</summary>
    public SceneObject leaderBoard = null!;

    public SceneObject spinWheel = null!;
    public SceneObject Quest = null!;
    public SceneObject Boaster = null!;

    /// <summary>The button that leads to Tarvel.</summary>
    public SceneObject RaceNow = null!;

    private int currentCarId;

    public void init(int carId)
    {
        var car = Data.getCarDetails(carId);
        Sounds.PlayMusic(SOUND_CLIPS.car_unlock);
        currentCar_1.Sprite = currentCar_2.Sprite = Data.getCarDetails(carId - 1).SideSprite;
        unlockedCar.Sprite = car.SideSprite;
        nextCar.Sprite = Data.getCarDetails(carId + 1).SideSprite;
        carName.Value = car.ModelName();
        (speed.Fill, earning.Fill) = (car.SpeedShare(), car.EarningShare());
        currentCarId = carId;
        Hud.carLevel.Value = carId.Digits();
        RaceNow.SetShown(carId > 3);
    }

    /// <summary>An event of the opening clip.</summary>
    public void playMergeSound() => Sounds.Play(SOUND_CLIPS.car_unlock);

    public void ShowActivatedFeatures(int screenId)
    {
        var button = screenId switch
        {
            Features.LeaderBoard => leaderBoard,
            Features.Quests => Quest,
            Features.SpinWheel => spinWheel,
            Features.Exchange => Hud.CurrencyExchangeButton,
            Features.Boosts => Boaster,
            _ => null,
        };
        if (button is null)
            return;
        button.Show();
        if (screenId == Features.LeaderBoard)
            Hud.UnlockLeaderBoard();
        if (screenId == Features.Quests)
            Hud.Pimmbo.Show();
        if (screenId != Features.Exchange)
            UI.Show(UI.featureScreen).init();
    }

    /// <summary>A scene that ends under the screen leaves it owed, and the next one shows it again.</summary>
    protected override void OnGone()
    {
        if (Scenes.IsLeaving && !IsClosing)
            return;
        Game.Dues.SettleAll(Due.NewCar);
        Hud.shopNewTag.Show();
        Hud.shopTag.Hide();
        Game.PlayBoardMusic();
        Tutorial.CarAnnounced(currentCarId);
        ShowActivatedFeatures(currentCarId);
    }
}
