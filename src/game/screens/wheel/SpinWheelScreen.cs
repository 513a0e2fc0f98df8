using System.Globalization;
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The lucky wheel: three free spins for adverts, and any number for gems.</summary>
public sealed partial class SpinWheelScreen() : GameScreen(new(ScreenName, "spinWheel", "spinWheel_disable") { StopAfter = 0.9f })
{
    private const string ScreenName = "Spin_Wheel_Screen";
    private const string DailyCheckKey = "_Pimbo_SpinWheel_id#";

    private static readonly AdvertOffer FreeSpin = new(AdsType.SPIN_WHEEL, "SpinWheel", ScreenName);

    /// <summary>The advert spin, the gem spin beside it, and the gem spin that stands alone during the countdown.</summary>
    public Button[] buttons = null!;

    /// <summary>The caption of each of <see cref="buttons"/>.</summary>
    public Text[] captions = null!;
    public Text spinTimer = null!;
    public Button closeButton = null!;

    /// <summary>The wheel stands still beneath an advert, so one begun during a spin would be watched for nothing.</summary>
    public void OnWatchAddClickedEvent()
    {
        if (!spinning)
            FreeSpin.Watch(watchAdsCallBack);
    }

    public void watchAdsCallBack()
    {
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
        if (spinning)
            return;
        Game.spinCount = Math.Max(0, Game.spinCount - 1);
        if (Game.spinCount == 0)
            Game.setFreeSpinTimer();
        ShowFreeSpins();
        EnableSpinButtons(false);
        Spin(randomTime: 3, SOUND_CLIPS.spinWheel_2);
    }

    public void gemButtonClickedEvent()
    {
        if (spinning)
            Sounds.Play(SOUND_CLIPS.buy_car_with_battery);
        else if (Game.TryPayGems(Data.spinWheelCostInGem))
            Spin(randomTime: 2, SOUND_CLIPS.spinWheel_1);
    }

    /// <summary>Keeps the countdown line going until the free spins are back.</summary>
    public IEnumerator<Wait> StartFreeSpinTimer()
    {
        while (Game.spinCount < 1)
        {
            var seconds = Game.freeSpinTimer;
            ShowWait(seconds);
            yield return Wait.While(() => Game.freeSpinTimer == seconds && Game.spinCount < 1);
        }

        ShowFreeSpins();
    }

    protected override void OnOpened()
    {
        current_reward = null;
        RefillOnANewDay();
        captions[1].Value = captions[2].Value = Game.SetCurrencyIntoString(Data.spinWheelCostInGem);
        ShowFreeSpins();
    }

    /// <summary>Boosts that were won wait for this moment. A scene that is ending leaves them to the next.</summary>
    protected override void OnGone()
    {
        if (!Scenes.IsLeaving)
            Game.ShowRewardPopUp();
    }

    private void RefillOnANewDay()
    {
        var (now, stored) = (Clock.Now, Profile.Values.Text(DailyCheckKey));
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var lastCheck))
        {
            Log.Debug($"The wheel was last checked on {lastCheck:s}; it is now {now:s}.");
            if (lastCheck.Date == now.Date)
                return;

            // A clock that was set back brings no spins, but the days count from here.
            if (lastCheck.Date < now.Date)
                Game.spinCount = GameManager.FreeSpins;
        }

        Profile.Values.Set(DailyCheckKey, now.ToString("s", CultureInfo.InvariantCulture));
    }

    private void ShowFreeSpins()
    {
        var hasFreeSpin = Game.spinCount > 0;
        buttons[0].Object.SetShown(hasFreeSpin);
        buttons[1].Object.SetShown(hasFreeSpin);
        buttons[2].Object.SetShown(!hasFreeSpin);
        captions[0].Value = $"WATCH ADS ({(GameManager.FreeSpins - Game.spinCount).Digits()}/3)";
        if (hasFreeSpin)
            ShowWait(0);
        else
            StartRoutine(StartFreeSpinTimer());
    }

    private void ShowWait(int seconds) => spinTimer.Value = string.Create(
        CultureInfo.InvariantCulture, $"Next Free Spin {seconds / 3600:00}:{Amounts.MinutesAndSeconds(seconds % 3600)}");

    private void EnableSpinButtons(bool isEnabled)
    {
        foreach (var button in buttons)
            button.Interactable = isEnabled;
    }
}
