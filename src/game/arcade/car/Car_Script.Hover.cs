/*
 * Runs the hover from request to landing. OnGui sees helicopterCount at 1 and calls StartHover;
 * from then on Update stops after Fly, until the timer runs HelicopterDownDelay, or a tunnel or
 * the end of the run calls Ground. After a timed landing, Update reaches BlinkAfterHover, which
 * blinks the car until invokeCancelStatus is set. The first hover ever waits under a tilt hint
 * before it flies.
 */
namespace Trovix.Arcade;

public sealed partial class Car_Script
{
    public const float HoverHeight = 14;

    private const float HoverSpeed = 60;
    private const float TiltSpeed = 15;

    /// <summary>The height of a hovering car.</summary>
    private float ypos;

    /// <summary>False while the first hover ever hangs under its hint.</summary>
    private bool justOneLoop;

    /// <summary>The blinking is due once the hover has ended.</summary>
    private bool helicanceled;

    /// <summary>1 starts the hover.</summary>
    public static ref int helicopterCount => ref Shared.HoverRequest;

    public static ref bool helicopterMode => ref Shared.IsHovering;

    /// <summary>The next landing is the one after a hover.</summary>
    public static ref bool helicopterdisplay => ref Shared.AwaitsLanding;

    /// <summary>Ends the blinking.</summary>
    public static ref bool invokeCancelStatus => ref Shared.StopsBlinking;

    private static SceneObject TiltHint => TarvelUIManager.instance.inGameTexts.accelerometer.Object;

    /// <summary>Steers by tilt.</summary>
    public void carControl()
    {
        if (Control.inSpaceLevel)
            return;
        // Tilt slides the car freely between the centres of the outer lanes, not in lane steps.
        var x = Math.Clamp(Position.X + Input.Tilt * TiltSpeed * Clock.DeltaTime, Lanes.X(0), Lanes.X(Lanes.Count - 1));
        Object.Sweep(Vector3.UnitX * (x - Position.X));
    }

    private void StartHover()
    {
        inSpaceGunDisable();
        bumper.disableShield();
        // Drops blinking left from an earlier hover, and so must come before the timers set below.
        CancelAll();
        justOneLoop = Store.GetInt(ArcadeKeys.TiltHintShown) == 1;
        TeliFanScript.instance.Show(isOpen: justOneLoop);
        if (!justOneLoop)
        {
            Store.SetInt(ArcadeKeys.TiltHintShown, 1);
            After(2, helicopterDisplayStatus);
        }

        // helicanceled is set this early because Update cannot reach BlinkAfterHover while
        // helicopterMode is true.
        helicopterMode = helicopterdisplay = helicanceled = CarBumperScript.helicopterDisplay = carRendr.Enabled = true;
        trainMode = invokeCancelStatus = ThirdPersonController.shadowOnce = false;
        (ypos, helicopterCount) = (Position.Y, 0);
        bumper.sound2.PlayEffect(Control.helicopterAudio);
        // Counted from the start, so the first hover ever, held for 2 under its hint, flies for
        // only 8.
        After(10, HelicopterDownDelay);
    }

    private void HangUnderHint()
    {
        TiltHint.SetShown(!justOneLoop && !GameControl.pausePrss);
        if (!justOneLoop)
            Position = Position with { Y = ypos = Motion.Lerp(Position.Y, 10, Clock.DeltaTime) };
    }

    private void helicopterDisplayStatus()
    {
        TeliFanScript.instance.Show(isOpen: true);
        justOneLoop = true;
    }

    private void Fly()
    {
        if (!justOneLoop)
            return;
        // Climbs 10 a second, so from 4 to the limit of 14 takes one second.
        Position = Position with { Y = ypos = MathF.Min(HoverHeight, ypos + 10 * Clock.DeltaTime) };
        if (GameControl.pausePrss)
            return;
        carControl();
        Object.Sweep(Vector3.UnitZ * (HoverSpeed * Clock.DeltaTime));
    }

    /// <summary>Ends the hover with a gentle fall.</summary>
    private void HelicopterDownDelay()
    {
        EndHover();
        TeliFanScript.instance.Show(isOpen: false);
        ThirdPersonController.gravity = 25;
    }

    /// <summary>Drops the car at once, and ends whatever it was waiting for.</summary>
    private void Ground()
    {
        // Only a hovering car is put back in the middle; any other keeps its lane.
        if (helicopterMode)
            EndHover();
        TeliFanScript.instance.Hide();
        CancelAll();
        (trainMode, carRendr.Enabled, ThirdPersonController.gravity) = (false, true, 100);
        motion.Enabled = true;
    }

    private void EndHover()
    {
        // Tilt may have left the car between two lanes.
        Position = Position with { X = Lanes.Middle };
        Scenes.Root.DestroyTagged(Tags.LaidCoin);
        bumper.sound2.Stop();
        TiltHint.Hide();
        (helicopterMode, motion.Enabled) = (false, true);
    }

    private void BlinkAfterHover()
    {
        if (helicanceled)
            Every(0.1f, rendrhelicopter, firstAfter: 0.1f);
        // Comes after the start above, so when both flags are set the blinking is cancelled before
        // its first flip and the car stays visible.
        if (invokeCancelStatus)
        {
            Cancel(rendrhelicopter);
            (carRendr.Enabled, ThirdPersonController.shadowOnce) = (true, false);
        }

        helicanceled = invokeCancelStatus = false;
    }

    private void rendrhelicopter() => shadowrendr.Enabled = carRendr.Enabled = !carRendr.Enabled;
}
