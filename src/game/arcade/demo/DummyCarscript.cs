namespace Trovix.Arcade;

/// <summary>The first launch's demonstration: a car that jumps, steers right and left and jumps again, a move a second.</summary>
public sealed class DummyCarscript : Component, IUpdate
{
    public const float Speed = 50;

    public ThirdPersonController motion = null!;
    public ThirdPersonCamera follower = null!;
    public Animator model = null!;
    public AudioSource skid = null!;

    /// <summary>The player's own car with its shadow, which waits unseen.</summary>
    public SceneObject carPlayer = null!;

    /// <summary>The moves have been shown once, and the last jump is to come.</summary>
    private bool counterZero;

    /// <summary>The moment of the last step.</summary>
    private double tempTime;

    /// <summary>The steps taken in this round.</summary>
    public int counter { get; private set; }

    public void Update()
    {
        if (Clock.Elapsed - tempTime <= 1)
            return;
        tempTime = Clock.Elapsed;
        switch (++counter)
        {
            case 1:
                Jump();
                break;
            case 2 when counterZero:
                Finish();
                break;
            case 2:
                ChangeLane(1, "LeftTurn");
                break;
            case 3:
                Log.Debug("this.transform.GetChild(0) " + model.Object.Name);
                ChangeLane(-1, "RightTurn");
                break;
            default:
                (counter, counterZero) = (0, true);
                break;
        }
    }

    protected override void OnShown()
    {
        carPlayer.Hide();
        motion.Enabled = follower.Enabled = true;
        follower.Cut();
    }

    protected override void OnStart()
    {
        tempTime = Clock.Elapsed;
        model["LeftTurn"].Speed = model["RightTurn"].Speed = 1.8f;
        (ThirdPersonController.walkSpeed, ThirdPersonController.v) = (Speed, 1);
    }

    private void Jump()
    {
        ThirdPersonController.lastJumpButtonTime = Clock.Elapsed;
        model.Play("Rotate");
        skid.PlayEffect(GameControl.SharedInstance.jumpAudio);
    }

    private void ChangeLane(int step, string clip)
    {
        skid.PlayEffect(GameControl.SharedInstance.carSkidAudio);
        model.Play(clip);
        Position = Position with { X = Lanes.X(Lanes.Nearest(Position.X) + step) };
    }

    private void Finish()
    {
        Store.SetInt(ArcadeKeys.DemonstrationShown, 1);
        (ThirdPersonController.walkSpeed, ThirdPersonController.v) = (0, 0);
        Enabled = motion.Enabled = follower.Enabled = false;
        model.Play("Standing");
        Object.Hide();
        carPlayer.Show();
        GameControl.Button_Clicked = Game_States.Sub_Menu_State;
    }
}
