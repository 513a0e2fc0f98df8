using Trovix.Core;
using Trovix.Services;

namespace Trovix.Arcade;

/// <summary>
/// The controller of a Tarvel run. It sits on the main camera, and on every GUI pass it takes one step of the state that the
/// run is in.
/// </summary>
public sealed partial class GameControl : Component, IGui
{
    public const int FullHealth = 200;

    private static readonly Vector2 GuiScreen = new(960, 640);

    /// <summary>The player's car.</summary>
    public Car_Script car = null!;

    /// <summary>The car's health. A hit may take it below zero.</summary>
    public int width1 = FullHealth;

    /// <summary>The wallet, with the coins of this run in it.</summary>
    public int tempCoinsCollected;

    public static GameControl SharedInstance => World.Single<GameControl>();

    /// <summary>The state of the run.</summary>
    public static ref Game_States Button_Clicked => ref Shared.State;

    public static bool IsOver => Button_Clicked == Game_States.GameOver_State;

    public static ref int Miles => ref Shared.Miles;

    public static ref int bestmiles => ref Shared.BestMiles;

    /// <summary>The wallet as it was last loaded or saved.</summary>
    public static ref int totalcoins => ref Shared.SavedCoins;

    /// <summary>The run is paused, or has only just gone on; the car ignores input.</summary>
    public static ref bool pausePrss => ref Shared.IsPaused;

    /// <summary>The main camera.</summary>
    public SceneObject camera2d => Object;

    private static Values Shared => RunValues.Of<Values>();

    private static TarvelUIManager Panels => TarvelUIManager.instance;

    public void OnGui(Gui gui)
    {
        updateScreen();
        gui.Screen = GuiScreen;
        switch (Button_Clicked)
        {
            case Game_States.Sub_Menu_State:
                LineUp();
                break;
            case Game_States.Ingame_State:
                CountDown();
                break;
            case Game_States.ActualIngame_State:
                Drive(gui);
                break;
            case Game_States.Pause_State:
                pausePopUp();
                break;
            case Game_States.GameOver_State:
                StepGameOver(gui);
                break;
            case Game_States.Loading_State:
                StepLoading(gui);
                break;
        }
    }

    /// <summary>Shows each canvas panel exactly while the run is in its state.</summary>
    public void updateScreen()
    {
        var isDriving = Button_Clicked == Game_States.ActualIngame_State;

        // The crash's first pass decides on the offer and saves the records that these two panels show.
        var isSettled = IsOver && audioPlayOnce;
        Panels.inGame.Object.SetShown(isDriving);
        Panels.pause.Object.SetShown(Button_Clicked == Game_States.Pause_State || (pauseStatus && inSpaceLevel));
        Panels.gameOver.Object.SetShown(isSettled && !resurrectionPopUp);
        Panels.watchAds.Object.SetShown(isSettled && resurrectionPopUp);
        Panels.gameOverSpace.Object.SetShown(isDriving && inSpaceLevel && IsLostInSpace);
    }

    protected override void OnCreate()
    {
        LumenoIntegration.SharedInstance.hideBannerAd();
        LoadRecords();
    }

    protected override void OnStart()
    {
        view.Sky = sunnySkyBox;
        LoadTemplates();
        Sounds.StopMusic();
        MuteMusic(false);
        MuteEffects(false);
        PlayMusic(startSceneAudio);
        PlayEffect(0, introCarSkid);
        Log.Debug(car.model.Object.Name);
        car.model["Rotate"].Speed = 0.5f;
        car2.Enabled = Store.GetInt(ArcadeKeys.DemonstrationShown) == 0;
        car2.Object.SetShown(car2.Enabled);
        Button_Clicked = car2.Enabled ? Game_States.CutClipState : Game_States.Sub_Menu_State;
    }

    protected override void OnDestroy()
    {
        Clock.Scale = 1;
        RunValues.Drop();
    }

    /// <summary>Switches the car's motion and the camera that follows it. A hovering car is moved by its fan instead.</summary>
    private void SetDriving(bool isOn)
    {
        car.motion.Enabled = isOn && !Car_Script.helicopterMode;
        car.follower.Enabled = isOn;
    }

    private sealed class Values
    {
        public Game_States State;
        public SpaceStates SpaceState = SpaceStates.SpacedefaultState;
        public int Miles;
        public int BestMiles;
        public int SavedCoins;
        public bool IsPaused;
    }
}
