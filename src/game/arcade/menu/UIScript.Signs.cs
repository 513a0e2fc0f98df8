using Trovix.Core;
using Trovix.Platform;
using static Trovix.Arcade.uiGameStates;

namespace Trovix.Arcade;

public sealed partial class UIScript
{
    public const string SignClip = "CommonAnimation";
    public const string PlayClip = "PlayButtonAnimation";
    public const string AchievementsClip = "LeaderBoardCamera";
    public const string CreditsClip = "CreditsCamera";
    public const string SettingsClip = "SettingsCamera";

    /// <summary>Each clip goes to a corner of the square, tells the menu that it has arrived, and comes back.</summary>
    public Animator cameraMoves = null!;

    /// <summary>The camera clip that was asked for last.</summary>
    private string? animationName;

    /// <summary>The camera has been sent to a corner and not yet called back.</summary>
    private bool show;

    /// <summary>The sign pressed last was a switch or a link, for which the camera stays where it is.</summary>
    public static bool settingsState
    {
        get => Signals.IsCameraPinned;
        private set => Signals.IsCameraPinned = value;
    }

    private static GameSettings Settings => World.Service<GameSettings>();

    private bool IsCameraAway => show || cameraMoves.IsPlaying;

    /// <summary>Does what a sign's name stands for.</summary>
    public void Press(SceneObject sign)
    {
        // Two fingers can land on two signs before the veil is up.
        if (stopRaycast)
            return;
        click.Play();
        settingsState = true;
        sign.Get<Animator>().Play(sign.Name == Signs.Play ? PlayClip : SignClip);
        switch (sign.Name)
        {
            case Signs.Play:
                RequestAdvert();
                LeaveFor(SceneNames.TarvelRun);
                break;
            case Signs.LeaderBoard:
                OpenLeaderBoard();
                break;
            case Signs.Credits:
                Ypos = CreditsStart;
                SendCamera(sign, CreditsClip);
                break;
            case Signs.Cog or Signs.Settings:
                RequestAdvert();
                SendCamera(sign, SettingsClip);
                break;
            case Signs.Cup or Signs.Achievements:
                RequestAdvert();
                SendCamera(sign, AchievementsClip);
                break;
            case Signs.Music:
                backgroundMusic = !backgroundMusic;
                ApplySwitches();
                break;
            case Signs.Sound:
                internalSound = !internalSound;
                ApplySwitches();
                break;
            case Signs.MoreGames:
                OpenLink(Settings.MoreGamesUrl);
                break;
            case Signs.Social:
                OpenLink(Settings.SocialUrl);
                break;
        }
    }

    public void LeaderBoardCameraAnimation() => Arrive(AchievementsStates);

    public void CreditsAnimation() => Arrive(CreditsStates);

    public void SettingsAnimation() => Arrive(SettingsStates);

    private static void OpenLink(Uri? address)
    {
        if (address is null || World.Service<IBrowser>().Open(address) is not { } reason)
            return;
        Log.Warning("A link could not be opened: " + reason);
        World.Service<PlayerNotices>().Post("The browser could not be opened.");
    }

    /// <summary>A strip starts the camera at once; any other sign does so from its own clip.</summary>
    private void SendCamera(SceneObject sign, string clip)
    {
        (show, animationName) = (true, clip);
        if (sign.Name is Signs.Settings or Signs.Achievements)
            cameraMoves.Play(clip);
        else
            (settingsState, sign.Get<AnimationFuctionScript>().cameraOption) = (false, clip);
    }

    private void Arrive(uiGameStates page)
    {
        // An update offer that came on the way stays up, and the camera goes straight home behind it.
        show = !IsUpdateOffered;
        if (show)
            (bttnClicked, cameraMoves[animationName!].Speed) = (page, 0);
    }

    private void SendCameraHome()
    {
        show = false;
        if (animationName is not null)
            cameraMoves[animationName].Speed = 1;
    }
}
