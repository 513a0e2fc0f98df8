namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>The seconds of one segment of the speed boost's meter.</summary>
    public const int SPEED_BOASTER = 10;

    /// <summary>The seconds of a full meter.</summary>
    public const int LongestSpeedBoost = SPEED_BOASTER * MostSpeedSegments;

    private const int MostSpeedSegments = 12;

    private bool _isSpeedTimerRunning;

    private bool SpeedBoostRanOut => isSpeedBoasterOn && timeTakenByAppInBackGround >= speedBoasterTime;

    /// <summary>Applies a claimed speed boost: more time, or the way into the night scene, where it starts.</summary>
    public void setSpeedBoaster()
    {
        if (speedBoasterTime != 0)
        {
            speedBoasterTime = Amounts.Plus(speedBoasterTime, Data.speedBoaster.effectInterval);
            if (speedBoasterTime / SPEED_BOASTER > MostSpeedSegments)
                speedBoasterTime = LongestSpeedBoost;
        }
        else if (!isNightModeOn)
        {
            StartSpeedBoostAtNight();
        }
        else
        {
            speedMultiplier = Data.speedBoaster.speedMultiplier;
            startSpeedBoasterTimer(Data.speedBoaster.effectInterval);
            Tutorial.SpeedBoostGiven();
        }
    }

    /// <summary>What one speed purchase brings: a new boost, or one more segment for the one that runs.</summary>
    public void AddSpeedSegment()
    {
        if (speedBoasterTime == 0)
            StartSpeedBoostAtNight();
        else if (speedBoasterTime < LongestSpeedBoost)
            speedBoasterTime = Math.Min(speedBoasterTime + SPEED_BOASTER, LongestSpeedBoost);
    }

    /// <summary>Queues a speed boost and loads the night scene, whose game manager starts it.</summary>
    public void StartSpeedBoostAtNight()
    {
        ClaimReward(rewardType.SPEED2X);
        SwitchScene(SceneNames.Night);
    }

    public void startSpeedBoasterTimer(int timeInSec)
    {
        speedBoasterTime = Amounts.Plus(speedBoasterTime, timeInSec);
        speedClock.Show();
        isSpeedBoasterOn = true;
        AnnounceRates();
        if (!_isSpeedTimerRunning)
            StartRoutine(startSpeedTimer(isDelayRequired: false));
        Sounds.PlayMusic(SOUND_CLIPS.speed_2x);
    }

    public IEnumerator<Wait> startSpeedTimer(bool isDelayRequired)
    {
        _isSpeedTimerRunning = true;
        Hud.text_speedTimer.Value = Amounts.MinutesAndSeconds(speedBoasterTime);
        if (isDelayRequired)
            yield return Wait.Seconds(0.3f);
        TellRacersOfSpeed();
        while (speedBoasterTime > 0)
        {
            Hud.text_speedTimer.Value = Amounts.MinutesAndSeconds(--speedBoasterTime);
            yield return Wait.Seconds(1);
        }

        _isSpeedTimerRunning = false;
        ClearSpeedBoost();
        AnnounceRates();
        speedClock.Hide();
        Hud.text_speedTimer.Value = "00:00";
        ChangeBgMusic();
        ReturnToDay();
        TellRacersOfSpeed();
    }

    public void setSpeedMultiplier(int multiplier) => speedMultiplier = multiplier;

    public void ChangeBgMusic() => Sounds.PlayMusic(SOUND_CLIPS.bgMusic);

    /// <summary>The music that belongs to the board just now.</summary>
    public void PlayBoardMusic() => Sounds.PlayMusic(speedBoasterTime > 0 ? SOUND_CLIPS.speed_2x : SOUND_CLIPS.bgMusic);

    public IEnumerator<Wait> playSpeed2xAnimation()
    {
        const float RestingScale = 0.47f;
        var label = speed2xText!;
        label.Scale = 0;
        yield return Wait.Seconds(0.5f);
        for (var scale = 5f; scale >= RestingScale; scale -= 8 * Clock.DeltaTime)
        {
            label.Scale = scale;
            yield return Wait.EndOfFrame;
        }

        label.Scale = RestingScale;
    }

    private void ResumeSpeedBoost()
    {
        var wasOn = isSpeedBoasterOn;
        SpendAbsenceOnSpeedBoost();
        AnnounceRates();
        if (isSpeedBoasterOn)
        {
            speedClock.Show();
            StartRoutine(startSpeedTimer(isDelayRequired: true));
        }
        else if (wasOn && isNightModeOn && !HasClaimed(rewardType.SPEED2X))
        {
            // It ran out on the way here, and no countdown is left to bring the day back.
            ReturnToDay();
        }
    }

    private void SpendAbsenceOnSpeedBoost()
    {
        if (isSpeedBoasterOn && !SpeedBoostRanOut)
            speedBoasterTime -= (int)timeTakenByAppInBackGround;
        else
            ClearSpeedBoost();
    }

    private void ClearSpeedBoost() => (isSpeedBoasterOn, speedBoasterTime, speedMultiplier) = (false, 0, 1);

    /// <summary>A scene that the player is already on the way to wins; it finds the boost ended.</summary>
    private void ReturnToDay()
    {
        if (Scenes.Pending is null)
            SwitchScene(SceneNames.Day);
    }

    private void TellRacersOfSpeed()
    {
        if (Profile.carCountOntrack > 0)
            Events.Broadcast(GameEvents.SpeedX);
    }
}
