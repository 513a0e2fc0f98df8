using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The two sound switches and the player's identifier.</summary>
public sealed class GameSettingScreen() : CareerPage("Game_Setting_Screen")
{
    /// <summary>Comes with its caption, to which the player key is added.</summary>
    public Text userId = null!;
    public Toggle soundOn = null!;
    public Toggle musicOn = null!;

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

    protected override void Fill() => (soundOn.IsOn, musicOn.IsOn) = (Player.GetSoundMode() == 1, Player.GetMusicMode() == 0);
}
