using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The speed boost's meter, with ten more seconds on sale for gems or an advert.</summary>
public sealed class SpeedBoastScreen() : SpeedOfferScreen(
    new(ScreenName, "speedBoastScreen", "speedBoast_disable") { StopAfter = 1.1f },
    fullAt: GameManager.LongestSpeedBoost - GameManager.SPEED_BOASTER), IUpdate
{
    /// <summary>The degrees from the meter's empty end to its full one.</summary>
    public const float Sweep = 240;

    private const string ScreenName = "Speed_Boaster_Screen";

    private static readonly AdvertOffer Advert = new(AdsType.SPEED_2X, "speed_2x", ScreenName);

    public Text cost_Gems = null!;
    public Text timer = null!;
    public Button gemButton = null!;
    public Button adsButton = null!;

    /// <summary>The meter: twelve children, each an image that stands for ten seconds.</summary>
    public SceneObject fillObject = null!;

    /// <summary>Swings the needle about its mount as the screen opens.</summary>
    public Animator needle = null!;

    /// <summary>Turns to the time left; it points straight up at half.</summary>
    public SceneObject needleMount = null!;

    private int _shownSeconds;

    public void adsButtonClickedEvent()
    {
        if (CanSellSpeed())
            Advert.Watch(WatchAdsCallBack);
    }

    public void WatchAdsCallBack()
    {
        setSpeedReward();
        AchievementsManager.SharedInstance.UnlockedWatchAdsDailyQuest();
    }

    public void GemButtonClickedEvent()
    {
        if (CanSellSpeed() && Game.TryPayGems(Data.speedBoaster.cost))
            setSpeedReward();
    }

    public void setSpeedReward()
    {
        if (Game.speedBoasterTime != 0 && Tutorial.IsIn(tutorial.level_3))
            Log.Debug("Tutorial speed");
        Game.AddSpeedSegment();
        Tutorial.Notice(Deed.SpeedBought);
    }

    public void resetTimer()
    {
        timer.Value = "00:00";
        fillObject.Children[0].Hide();
    }

    public void setAnimatorOff() => needle.Enabled = false;

    public void Update()
    {
        if (_shownSeconds != Game.speedBoasterTime)
            ShowTimeLeft();
        var share = MathF.Min(1, (float)_shownSeconds / GameManager.LongestSpeedBoost);
        needleMount.Angle = Motion.Lerp(needleMount.Angle, Sweep * (0.5f - share), 8 * Clock.DeltaTime);
    }

    protected override void OnOpened()
    {
        cost_Gems.Value = Data.speedBoaster.cost.Digits();
        ShowTimeLeft();
        (needleMount.Angle, needle.Enabled) = (Sweep / 2, true);
        Cancel(setAnimatorOff);
        After(0.6f, setAnimatorOff);
    }

    protected override void OnGone()
    {
        if (isTaken)
            Tutorial.SpeedBoostGiven();
        base.OnGone();
    }

    private void ShowTimeLeft()
    {
        _shownSeconds = Game.speedBoasterTime;
        timer.Value = Amounts.MinutesAndSeconds(_shownSeconds);
        for (var i = 0; i < fillObject.Children.Count; i++)
        {
            var segment = fillObject.Children[i].Get<Image>();
            segment.Fill = (float)(_shownSeconds - i * GameManager.SPEED_BOASTER) / GameManager.SPEED_BOASTER;
            segment.Object.SetShown(segment.Fill > 0);
        }
    }
}
