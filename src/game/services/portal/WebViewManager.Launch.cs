using Trovix.Core;

namespace Trovix.Services;

public sealed partial class WebViewManager
{
    /// <summary>Covers the game while Tarvel loads.</summary>
    public SceneObject loadingScreenProgress = null!;
    public Slider slider = null!;

    /// <summary>The plain advert of the new-car screen.</summary>
    public void tapToCloseUnlockScreen() => AdsManager.Instance.showRewardedVideo(AdsType.NONE);

    /// <summary>The new-car screen's race button.</summary>
    public void raceNowUnlockScreen()
    {
        AdsManager.Instance.showRewardedVideo(AdsType.NONE);
        loadMoreGame();
    }

    /// <summary>The HUD's race button.</summary>
    public void raceNowGameInGame()
    {
        AdCounter.raceNowInGame++;
        raceNowUnlockScreen();
    }

    /// <summary>Saves the merge game and starts loading Tarvel.</summary>
    public void loadMoreGame()
    {
        Game.SaveSession();
        StartRoutine(Launch());
    }

    /// <summary>A speed boost that ended during the load has started the music again.</summary>
    protected override void OnSceneEnding()
    {
        if (Scenes.Pending == SceneNames.TarvelRun)
            Sounds.StopMusic();
    }

    private IEnumerator<Wait> Launch()
    {
        var ads = AdsManager.Instance;
        (ads.playerProfile, ads.maxLevelActiveCarId) = (Profile, Game.maxLevelActiveCarId);
        Sounds.StopMusic();
        var load = Scenes.LoadAsync(SceneNames.TarvelRun);
        loadingScreenProgress.Show();
        while (!load.IsDone)
        {
            slider.Value = load.Progress / SceneLoad.Ready;
            yield return Wait.NextTick;
        }

        loadingScreenProgress.Hide();
    }
}
