using Trovix.Services;
using static Trovix.Arcade.uiGameStates;

namespace Trovix.Arcade;

/// <summary>Tarvel's menu: signs that stand in a square, a camera that visits its corners, and pages drawn over both.</summary>
public sealed partial class UIScript : Component, IUpdate, IGui
{
    private const string GameName = "tarvel";

    public AudioSource music = null!;
    public AudioSource click = null!;

    /// <summary>Keeps every touch from the signs while it is shown.</summary>
    public Modal veil = null!;

    /// <summary>Darkens the square behind a pop-up.</summary>
    public SceneObject dim = null!;

    /// <summary>The exit question is up.</summary>
    private bool backKeyPress;

    /// <summary>Nothing lies over the square, and the camera is at home.</summary>
    private bool IsIdle => bttnClicked is TempStates or PlayState && !backKeyPress && !showLoader && !IsCameraAway;

    /// <summary>The signs take no presses.</summary>
    private bool stopRaycast => !IsIdle && bttnClicked != SettingsStates;

    public void Update()
    {
        // A late word about an update does not hold up a player who is already leaving.
        if (showLoader)
            bttnClicked = PlayState;
        if (Input.WasPressed(Key.Escape))
            GoBack();
        if (bttnClicked == EnterNameState)
            AwaitNameAnswer();
        else if (IsIdle)
            CheckVersionOnce();

        veil.Object.SetShown(stopRaycast);
        var isDimmed = backKeyPress || bttnClicked is EnterNameState or LeaderBoardStates || IsUpdateOffered;
        dim.Opacity = Math.Clamp(dim.Opacity + (isDimmed ? 6 : -6) * Clock.DeltaTime, 0, 1);
    }

    public void OnGui(Gui gui)
    {
        gui.Screen = GuiScreen;
        TimePage();
        if (IsIdle || bttnClicked == forceUpdateStates)
            DrawHomeButton(gui);
        switch (bttnClicked)
        {
            case TempStates or PlayState when backKeyPress:
                DrawExitQuestion(gui);
                break;
            case EnterNameState:
                DrawNameEntry(gui);
                break;
            case PlayState when showLoader && PlayButtonScript.animationStatus:
                DrawLoader(gui);
                break;
            case AchievementsStates:
                DrawAchievements(gui);
                break;
            case CreditsStates:
                DrawCredits(gui);
                break;
            case LeaderBoardStates:
                DrawLeaderBoard(gui);
                break;
            case forceUpdateStates or normalUpdateStates:
                DrawUpdateOffer(gui);
                break;
        }

        if (bttnClicked is AchievementsStates or CreditsStates or LeaderBoardStates or SettingsStates)
            DrawBackButton(gui);
    }

    /// <summary>Does nothing: each camera clip enters its page through an event of its own.</summary>
    public void changeState() { }

    protected override void OnCreate() => Store.CreateMissing(
        new(0),
        ArcadeKeys.NameAsked, ArcadeKeys.GreenJumps, ArcadeKeys.RedJumps, ArcadeKeys.OrangeJumps, ArcadeKeys.CoinGoal,
        ArcadeKeys.LastMiles, ArcadeKeys.LastSeconds, ArcadeKeys.TotalMiles, ArcadeKeys.TotalSeconds,
        ArcadeKeys.MusicMuted, ArcadeKeys.EffectsMuted);

    protected override void OnStart()
    {
        RequestAdvert();
        PlayButtonScript.animationStatus = false;
        ApplySwitches();
        music.Play(GameControl.Bank("menuBgAudio"));
        bttnClicked = Store.GetInt(ArcadeKeys.NameAsked) == 0 ? EnterNameState : TempStates;
        Store.SetInt(ArcadeKeys.NameAsked, 1);
    }

    private static void RequestAdvert() => LumenoIntegration.SharedInstance.showFullScreenAd();

    /// <summary>Closes whatever is open; with nothing open, asks whether to quit.</summary>
    private void GoBack()
    {
        var isCameraMoving = bttnClicked == TempStates && IsCameraAway;
        if (showLoader || isCameraMoving || bttnClicked == forceUpdateStates)
            return;
        click.Play();
        Signals.HasDeclinedUpdate |= bttnClicked == normalUpdateStates;
        backKeyPress = IsIdle;
        bttnClicked = TempStates;
        SendCameraHome();
    }
}
