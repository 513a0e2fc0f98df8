namespace Trovix.Arcade;

public sealed partial class GameControl
{
    private const float MileZero = -2859;
    private const int UnitsPerMile = 250;
    private const int AlarmHealth = 70;

    /// <summary>The run's music and controls have been started.</summary>
    private bool audioPlayOnce2;

    /// <summary>A train tunnel stood on the road in the last pass.</summary>
    private bool tunnelDisplay;

    /// <summary>The speed cap has been raised for this fifth mile.</summary>
    private bool speedloopOnce;

    /// <summary>The low-health alarm is running.</summary>
    private bool onceALoop3;
    private double _secondsDriven;

    /// <summary>The run's length in whole seconds, without its countdown, pauses and offers.</summary>
    public int gamePlayTime => (int)_secondsDriven;

    public void CheckCoins()
    {
        if (CoinScript.coinsCount >= CoinGoal)
            Store.SetInt(ArcadeKeys.CoinGoal, 500);
    }

    public void showHealthBar() => Panels.inGame.updateUI();

    /// <summary>Counts the miles, and raises the speed cap at every fifth.</summary>
    public void carDistance()
    {
        Miles = (int)(Position.Z - MileZero) / UnitsPerMile;
        Store.SetInt(ArcadeKeys.LastMiles, Miles);
        var isFifthMile = Miles > 0 && Miles % 5 == 0;
        if (isFifthMile && !speedloopOnce && Car_Script.walkSpeedCount < Car_Script.TopSpeed)
            Car_Script.walkSpeedCount += 10;
        speedloopOnce = isFifthMile;
    }

    private void Drive(Gui gui)
    {
        if (!audioPlayOnce2)
        {
            SetDriving(true);
            PlayMusic(ingameBgAudio);
            audioPlayOnce2 = true;
        }

        _secondsDriven += Clock.DeltaTime;
        WatchForTunnelEnd();
        if (inSpaceLevel)
            spaceLevelFunction(gui);
        acheivementCalculationFunction(gui);
        newRoadConstruction();
        CheckCoins();
        SoundAlarmWhileHurt();
        carDistance();
        showHealthBar();
        DrawDistancePopUp(gui);
        if (pauseStatus)
            pausePopUp();
        else if (Input.WasPressed(Key.Escape))
            pauseClick();
    }

    private void WatchForTunnelEnd()
    {
        var hasTunnel = road1.HasTunnel || road2.HasTunnel;
        if (tunnelDisplay && !hasTunnel)
        {
            Announce(Landscape);
            PraiseTunnelCrossing();
        }

        tunnelDisplay = hasTunnel;
    }

    private void SoundAlarmWhileHurt()
    {
        if (width1 < AlarmHealth && !onceALoop3)
        {
            Every(0.4f, healthBarBlink);
            onceALoop3 = true;
        }
        else if (width1 > AlarmHealth && onceALoop3)
        {
            StopAlarm();
        }
    }

    private void StopAlarm()
    {
        Cancel(healthBarBlink);
        onceALoop3 = false;
    }

    private void healthBarBlink()
    {
        if (!inSpaceLevel && !alarm.IsPlaying)
            alarm.PlayEffect(alarm.Clip);
    }
}
