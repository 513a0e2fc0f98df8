using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The two sound switches and the player's identifier.</summary>
public sealed class GameSettingScreen() : CareerPage("Game_Setting_Screen")
{
    /// <summary>Comes with its caption, to which the player key is added.</summary>
    public Text userId = null!;
    public SceneObject soundOn = null!;
    public SceneObject soundOff = null!;
    public SceneObject musicOn = null!;
    public SceneObject musicOff = null!;

    private static SoundManager Player => SoundManager.SharedInstance;

    public void soundButtonClickedEvent()
    {
        Sounds.Play(SOUND_CLIPS.button_1);
        Player.SetSoundMode(1 - Player.GetSoundMode());
        Fill();
    }

    public void musicButtonClickedEvent()
    {
        Sounds.Play(SOUND_CLIPS.button_1);
        Player.SetMusicMode(1 - Player.GetMusicMode());
        Fill();
    }

    /// <summary>There is no feedback service to reach.</summary>
    public void feedBackButtonClikedEvent() { }

    /// <summary>There is no social network to connect to.</summary>
    public void fbConnectButtonClikedEvent() { }

    protected override void OnCreate() => userId.Value += " " + Profile.PlayerId;

    protected override void Fill()
    {
        soundOn.SetShown(Player.GetSoundMode() == 1);
        soundOff.SetShown(!soundOn.IsShown);
        musicOn.SetShown(Player.GetMusicMode() == 0);
        musicOff.SetShown(!musicOn.IsShown);
    }
}
