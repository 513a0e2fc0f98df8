using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>The run is paused inside the space level, which has no pause state of its own.</summary>
    public bool pauseStatus;

    public void pauseClick()
    {
        if (Button_Clicked != Game_States.ActualIngame_State || pauseStatus || IsLostInSpace || loader.Enabled)
            return;

        LumenoIntegration.SharedInstance.showFullScreenAd();
        pausePrss = true;
        MuteEffects(true);
        MuteMusic(true);
        car.bumper.sound1.PlayEffect(pauseAudio);
        car.bumper.sound2.Pause();
        Tweens.StartTweens(MenuTweenManager.Pause);
        SetDriving(false);
        ThirdPersonController.v = 0;
        if (inSpaceLevel)
            pauseStatus = true;
        else
            Button_Clicked = Game_States.Pause_State;
        Cancel(Delay);
        After(0.2f, pauseState);
    }

    public void pausePopUp()
    {
        if (inSpaceLevel)
            return;
        car.plate.Enabled = false;
        SetDriving(false);
    }

    public void continueOnPauseClick()
    {
        if (!IsPaused)
            return;

        playState();
        After(0.2f, Delay);
        MuteEffects(false);
        MuteMusic(false);
        music.Play();
        car.bumper.sound2.Resume();
        SetDriving(true);
        car.Enabled = car.plate.Enabled = true;
        if (inSpaceLevel)
            SpaceBtnClick = SpaceStates.SpaceIngameState;
        else
            (ThirdPersonController.v, Button_Clicked) = (1, Game_States.Ingame_State);
    }

    private bool IsPaused => pauseStatus || Button_Clicked == Game_States.Pause_State;

    private void pauseState() => Clock.Scale = 0;

    /// <summary>Lets time run, also when the pause was too short to have stopped it yet.</summary>
    private void playState()
    {
        Cancel(pauseState);
        (pauseStatus, Clock.Scale) = (false, 1);
    }

    /// <summary>Gives the controls back, once the press that ended the pause is surely over.</summary>
    private void Delay() => pausePrss = false;
}
