using Trovix.Services;

namespace Trovix.Core;

/// <summary>The economy and state of play of a game scene. Every scene load makes a new one, from the store.</summary>
public sealed partial class GameManager : MergeComponent
{
    /// <summary>The coin formatter's size suffixes, for amounts of seven digits and up.</summary>
    public string[] suffix = null!;

    /// <summary>Where the lane counter stands, by unlocked lanes - 1.</summary>
    public Vector3[] trackCounterPosition = null!;
    public Func<Car> carObject = null!;
    public Func<Box> box = null!;

    /// <summary>Holds the fourteen spots and, last, the next-spot marker.</summary>
    public SceneObject parkingAreaObject = null!;

    /// <summary>Holds the lanes; each has an image and its fill marker as first child.</summary>
    public SceneObject trackStripe = null!;

    /// <summary>Where the buy button stands once all fourteen spots are open.</summary>
    public SceneObject lastCell = null!;
    public SceneObject speedClock = null!;
    public ParticleEmitter startRaceEffect = null!;
    public CoinCollector offlineCoinEffect = null!;
    public SceneObject earnEffect = null!;
    public CoinCollector coinCollectEffect = null!;
    public CoinCollector gemEffect = null!;
    public SceneObject buyButtonHandInstruction = null!;
    public Image idleHand = null!;
    public SceneObject ringOnFingerTip = null!;
    public Spline mainRaceTrack = null!;
    public Spline FlySkyTrack = null!;

    /// <summary>Shown while a request for a rewarded video waits for one.</summary>
    public SceneObject loadingScreen = null!;

    /// <summary>The label that drops in when the night scene starts; the day scene has none.</summary>
    public SceneObject? speed2xText;

    private int uiCounter;

    public static GameManager Instance => World.Single<GameManager>();

    public PlayerProfile playerProfile { get; private set; } = null!;

    public Dues Dues { get; private set; } = null!;

    /// <summary>The sky track is there, and new racers drive their first lap on it.</summary>
    public bool flyModeOn
    {
        get => FlySkyTrack.Object.IsShown;
        set => FlySkyTrack.Object.SetShown(value);
    }

    /// <summary>At least one screen is open, and the board ignores touches.</summary>
    public bool isUIOpen => uiCounter > 0;

    /// <summary>Writing true counts one more open screen, writing false one fewer.</summary>
    public bool IsUIOpen
    {
        get => isUIOpen;
        set => uiCounter = Math.Max(0, uiCounter + (value ? 1 : -1));
    }

    protected override void OnCreate()
    {
        playerProfile = new(PlayerStore.DeviceId);
        Dues = new(Values);
        isNightModeOn = Scenes.Current.Name == SceneNames.Night;
        BringStoredValuesIntoRange();
        SoundManager.SharedInstance.InitOnFirstLaunch();
        InAppManager.Instance.RequestBillingProducts();
    }

    protected override void OnStart()
    {
        // Gives the event a listener before any screen that wants it has been opened.
        Events.Listen(GameEvents.SetRewardCoins, static () => { });
        OnFocus(hasFocus: true);
        if (speed2xText is not null)
            StartRoutine(playSpeed2xAnimation());

        setActiveCarsFromLastSession();
        setInactiveCarsFromLastSession();
        _isBoardRestored = true;
        setParkingSlot();
        setTrackStripe();
        SetTrackColor();
        PlayBoardMusic();

        DeliverDues();
        if (goldenBoxCount > 0)
            StartRoutine(startBoxCreation());
        if (spinCount == 0)
            setSpinTimer();
        if (!isTutorialOn)
            ResumeBoxDrops();
        ResumeGadgetVisits();
        WelcomeBack();
    }
}
