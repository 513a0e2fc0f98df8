namespace Trovix.Arcade;

/// <summary>The police car on the player's heels. It drives at its target, and sounds its siren when it is close.</summary>
public sealed class PoliceScript(SceneObject target, AudioSource siren) : Component, ILateUpdate, ITriggerListener
{
    private const float Speed = 60;

    /// <summary>The boxing glove at the tail of the player's car, with its clip "Punch".</summary>
    public Animator Glove = null!;

    /// <summary>The police car is moving towards its target.</summary>
    public bool policeMovemnt { get; private set; }

    /// <summary>The x of the lane that it swerves to after a contact.</summary>
    public float xpos { get; private set; } = Lanes.Middle;

    /// <summary>The player has crashed into traffic in this run.</summary>
    public static ref bool healthEmpty => ref RunValues.Of<Values>().HealthEmpty;

    private static GameControl Control => GameControl.SharedInstance;

    public void LateUpdate()
    {
        siren.Mute = GameControl.pausePrss || GameControl.IsLoading;
        if (Control.difference is 6 or 7 && !siren.IsPlaying)
            siren.PlayEffect(siren.Clip);
        policeMovemnt |= Control.difference is >= 11 and <= 19 && !healthEmpty;
        if (policeMovemnt)
            Position = Motion.Towards(Position, target.Position with { Y = Position.Y }, Speed * Clock.DeltaTime);
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var isBackBumper = other.Object.Name == Names.BackBumper;
        if (isBackBumper && Control.car.punch1.Enabled)
        {
            Glove.Play("Punch");
            After(0.5f, pos1);
        }

        if (!isBackBumper || healthEmpty)
            xpos = Lanes.X(World.CosmeticDice.Range(0, Lanes.Count));
    }

    public void ResetForNewRun(Vector3 start)
    {
        CancelAll();
        siren.Stop();
        (Position, xpos, policeMovemnt, healthEmpty) = (start, start.X, false, false);
    }

    /// <summary>The punch has landed, and the police car stops.</summary>
    private void pos1()
    {
        policeMovemnt = false;
        After(0.5f, punchVisibility);
    }

    private void punchVisibility() => Control.car.PunchVisibilityDelay();

    private sealed class Values
    {
        public bool HealthEmpty;
    }
}
