namespace Trovix.Arcade;

/// <summary>The player's car: swipes become lane changes and jumps, the gears step up, and the timed power-ups run.</summary>
public sealed partial class Car_Script : Component, IUpdate, IGui
{
    public ThirdPersonController motion = null!;
    public ThirdPersonCamera follower = null!;
    public CarBumperScript bumper = null!;
    public CarOnGUI plate = null!;

    /// <summary>The car's first child, with its clips.</summary>
    public Animator model = null!;
    public MeshView carRendr = null!;
    public MeshView shadowrendr = null!;

    /// <summary>The boxing glove at the tail.</summary>
    public MeshView punch1 = null!;

    private readonly FlickControl flickObj = new();

    public static Car_Script SharedInstance => World.Single<Car_Script>();

    /// <summary>The camera's roll: 180 while the picture is upside down.</summary>
    public static ref float cameraRotation => ref Shared.CameraRoll;

    /// <summary>The car has come to a tunnel, where it cannot hover.</summary>
    public static ref bool trainMode => ref Shared.IsAtTunnel;

    private static Values Shared => RunValues.Of<Values>();

    private static GameControl Control => GameControl.SharedInstance;

    public void Update()
    {
        var flick = flickObj.GetFlick();
        if (GameControl.IsOver)
        {
            Ground();
            if (!Control.resurrectionPopUp)
                Scenes.Root.DestroyTagged(Tags.LaidCoin);
            whenGameover();
            return;
        }

        TimeNextGear();
        if (trainMode && helicopterMode)
            Ground();
        if (helicopterMode)
        {
            Fly();
            return;
        }

        BlinkAfterHover();
        if (!GameControl.pausePrss)
            Steer(flick);
    }

    public void OnGui(Gui gui)
    {
        if (speedUp)
            ShiftUp();
        if (helicopterCount == 1)
            StartHover();
        if (GunCount == 1)
            StartGun();
        if (helicopterMode)
            HangUnderHint();
    }

    /// <summary>Takes the controls away, and ends the gun.</summary>
    public void whenGameover()
    {
        Enabled = false;
        inSpaceGunDisable();
    }

    /// <summary>Puts the boxing glove away.</summary>
    public void PunchVisibilityDelay() => punch1.Enabled = false;

    public void ResetForNewRun()
    {
        Ground();
        whenGameover();
        bumper.ResetForNewRun();
        motion.CancelAll();
        (walkSpeedCount, helicopterCount, GunCount) = (FirstSpeedCap, 0, 0);
        helicopterdisplay = invokeCancelStatus = helicanceled = ThirdPersonController.trainMode = false;
        shadowrendr.Enabled = true;
        model.Object.Show();
        model.Play("Standing");
    }

    private void Steer(FlickType flick)
    {
        bool Asks(FlickType type) => flick == type || FlickControl.WasKeyed(type);

        if (Asks(FlickType.Up))
            Jump();

        // Upside down, a swipe still moves the car to the side of the screen that it points to.
        var screenRight = cameraRotation == 180 ? -1 : 1;
        if (Asks(FlickType.Right))
            ChangeLane(screenRight);
        if (Asks(FlickType.Left))
            ChangeLane(-screenRight);
    }

    private void Jump()
    {
        shadowrendr.Enabled = ThirdPersonController.shadowOnce = bumper.coinsplashrendr.Enabled = false;
        (ThirdPersonController.gravity, ThirdPersonController.lastJumpButtonTime) = (150, Clock.Elapsed);
        Control.PlayEffect(0, Control.jumpAudio);
    }

    private void ChangeLane(int step)
    {
        Control.PlayEffect(0, Control.carSkidAudio);
        var lane = Lanes.Nearest(Position.X) + step;
        if (lane is < 0 or >= Lanes.Count)
            return;
        Position = Position with { X = Lanes.X(lane) };

        // The clip slides the model over from the old lane, so only the barrel roll is worth waiting for.
        if (!model.Plays("Rotate"))
            model.Play(step > 0 ? "LeftTurn" : "RightTurn");
    }

    protected override void OnCreate()
    {
        FlickControl.SetMultiTouchSupport(false);
        model["LeftTurn"].Speed = model["RightTurn"].Speed = 1.8f;
    }

    /// <summary>The merge game is played with many fingers.</summary>
    protected override void OnDestroy() => FlickControl.SetMultiTouchSupport(true);

    private sealed class Values
    {
        public float CameraRoll;
        public bool IsAtTunnel;
        public int SpeedCap = FirstSpeedCap;
        public int Gear;
        public bool IsGearDue;
        public int HoverRequest;
        public bool IsHovering;
        public bool AwaitsLanding;
        public bool StopsBlinking;
        public int GunRequest;
        public bool HasGun;
    }
}
