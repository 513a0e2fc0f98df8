using Trovix.Screens;

namespace Trovix.Core;

/// <summary>The Z9: it flies two rounds over the board with a bonus for whoever taps it, and leaves.</summary>
public sealed class GadgetScript : MergeComponent, IUpdate
{
    private const int Stops = 4;
    private const float StopSeconds = 1;

    private static readonly Vector3[] WayOut = [new(-2.8f, 5.35f, 0), new(-2.5f, 5.6f, 0), new(-5, 6.5f, 0)];

    public Spline? bezier;

    /// <summary>Rounds per second, before the speed boost.</summary>
    public float speed = 2;

    /// <summary>Flashes on the trigger "light".</summary>
    public Animator anim = null!;

    /// <summary>The gadget no longer follows its path.</summary>
    public bool isClicked;

    private float timer;

    /// <summary>The share of the path that lies behind it.</summary>
    public float at { get; private set; }

    /// <summary>It is pausing at a stop.</summary>
    public bool isAtEndPoint { get; private set; }

    /// <summary>The stops made so far.</summary>
    public int loopCount { get; private set; }

    public void init() => MoveTo(0);

    public void Update()
    {
        if (loopCount >= Stops)
        {
            (isClicked, loopCount) = (true, 0);
            StartRoutine(disappearGadget());
        }

        if (!isAtEndPoint && !isClicked && !Tutorial.IsIn(tutorial.merge_4))
            Fly();
        if (isAtEndPoint && (timer += Clock.DeltaTime) >= StopSeconds)
            (isAtEndPoint, timer, at) = (false, 0, at % 1);
    }

    public void OnClickedGadgetCallback()
    {
        isClicked = true;
        var bringsBoxes = Tutorial.IsIn(tutorial.merge_4) || Dice.Value() < 0.5f;
        var screen = UI.Show(UI.gadgetScreen);
        screen.current_reward = bringsBoxes ? rewardType.BOX4X : rewardType.EARN5X;
        screen.setRewardTitle(bringsBoxes ? "Win Golden Boxes !" : "Win 5X Coins !");
        screen.setRewards(rewardIndex: bringsBoxes ? 0 : 1);
        Object.Destroy();
    }

    public IEnumerator<Wait> disappearGadget()
    {
        foreach (var point in WayOut)
        {
            while (Position != point)
            {
                Position = Motion.Towards(Position, point, 0.1f);
                yield return Wait.EndOfFrame;
            }
        }

        Object.Destroy();
    }

    protected override void OnCreate() => init();

    /// <summary>A step ends at the next stop, so that no speed skips one or makes it twice.</summary>
    private void Fly()
    {
        var stop = at < 0.5f ? 0.5f : 1;
        MoveTo(MathF.Min(at + Clock.DeltaTime * speed * Game.speedMultiplier, stop));
        if (World.CosmeticDice.Value() > 0.8f)
            anim.SetTrigger("light");
        else
            anim.ResetTrigger("light");
        if (at == stop)
            (isAtEndPoint, loopCount) = (true, loopCount + 1);
    }

    private void MoveTo(float share)
    {
        at = share;
        if (bezier is not null)
            Position = bezier.PointAt(at);
    }
}
