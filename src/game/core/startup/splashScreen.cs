using Trovix.Services;

namespace Trovix.Core;

/// <summary>The start-up scene: Play, then the day scene, or the night scene while a speed boost still runs.</summary>
public sealed class splashScreen : Component
{
    public Slider slider = null!;
    public SceneObject playNow = null!;

    /// <summary>Shown between the press and the loading, so that the wait is not a blank.</summary>
    public SceneObject warmingUp = null!;

    public void activateButton() => playNow.Show();

    public void playNowClick()
    {
        AdsManager.Instance.showAdOnStart();
        playNow.Hide();
        warmingUp.Show();
        StartRoutine(splashAnimation());
    }

    public IEnumerator<Wait> splashAnimation()
    {
        var values = new PlayerStore(PlayerStore.DeviceId);
        var secondsAway = Moments.SecondsSince(Moments.Parse(values.Text("_timeAtAppClose")) ?? 0);
        var isNight = values.Flag("_isSpeedBoasterOn") && secondsAway < values.Int("_speedBoasterTime");
        yield return Wait.Seconds(6);

        if (!isNight)
            values.Set("_isNightModeOn", false);
        var load = Scenes.LoadAsync(isNight ? SceneNames.Night : SceneNames.Day);
        warmingUp.Hide();
        slider.Object.Show();
        while (!load.IsDone)
        {
            slider.Value = load.Progress / SceneLoad.Ready;
            yield return Wait.NextTick;
        }
    }

    protected override void OnStart()
    {
        slider.Object.Hide();
        After(5, activateButton);
        Sounds.PlayMusic(SOUND_CLIPS.bgMusic);
        Scenes.Preload(SceneNames.Day);
        Scenes.Preload(SceneNames.Night);
    }
}
