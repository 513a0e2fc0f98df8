/*
 * Turns a touch into its effect on the car and the run. OnControllerHit ignores the road, then
 * snaps the car into its lane and picks the effect by the name of the object touched. Crashes set
 * the game-over state through GameControl, while the speeds and flags they change are statics
 * shared with the rest of the run. Effects that must wear off are undone by the small reset
 * methods, which After calls later.
 */
namespace Trovix.Arcade;

public sealed partial class ThirdPersonController : IControllerListener
{
    /// <summary>Cones fly to the right and to the left in turn.</summary>
    private int counter;

    /// <summary>A crash with traffic has just ended the run.</summary>
    private bool hitOnce;

    /// <summary>The body of the car whose bumper was touched last.</summary>
    private Body? this_obj;

    /// <summary>A push to one side and up the road.</summary>
    public static void KnockAside(BoxCollider other) =>
        other.Body?.AddForce(new(Dice.Range(0, 2) == 0 ? -700 : 700, Dice.Range(1, 100), Dice.Range(300, 500)));

    public void OnControllerHit(BoxCollider other)
    {
        var name = other.Object.Name;
        if (Names.IsRoad(name))
            return;

        var isProtected = CarBumperScript.IsProtected;
        // The |= keeps a collider that is a trigger already as it is, even without protection.
        other.IsTrigger |= isProtected;
        SnapToLane();
        switch (name)
        {
            // There is no check for protection here, so a train or rocks end the run even while
            // isProtected holds.
            case Names.Train or Names.Rocks:
                Wreck(other);
                break;
            case Names.Cone when !isProtected:
                other.Body?.AddForce(new(counter++ % 2 == 0 ? 1000 : -1000, 500, 0));
                break;
            case Names.Barricade or Names.Board when !isProtected:
                KnockAside(other);
                break;
            case "bumper":
                Freeze(other);
                break;
            // With the shield displayed no case matches and the traffic car stays. Protected
            // without it, the car is destroyed but the run goes on.
            case var _ when Names.IsTraffic(name) && !CarBumperScript.shieldDisplay:
                if (!isProtected)
                    CrashIntoTraffic();
                other.Object.Destroy();
                break;
        }
    }

    private void SnapToLane()
    {
        var x = Position.X;
        // The limits are exclusive: 3.4 becomes 4, 2.9 becomes 0 and 5.2 becomes 8, while exactly
        // 3 or 5 stays put.
        Position = Position with { X = x switch { > 3 and < 5 => 4, > -1 and < 3 => 0, > 5 and < 9 => 8, _ => x } };
    }

    private void Wreck(BoxCollider other)
    {
        trainMode = true;
        explosionTemp.Spawn(Position + Vector3.UnitY, Object.Rotation);
        Object.Children[0].Hide();
        shadow.Enabled = shadowOnce = false;
        other.Object.Destroy();
        GameControl.Button_Clicked = Game_States.GameOver_State;
    }

    private void CrashIntoTraffic()
    {
        var control = GameControl.SharedInstance;
        control.PlayEffect(0, control.carHitAudio);
        PoliceScript.healthEmpty = true;
        // For half a second after a crash, hitOnce stops a second one from setting the game-over
        // state again.
        if (!hitOnce)
            (control.width1, GameControl.Button_Clicked, hitOnce) = (0, Game_States.GameOver_State, true);
        (Enemy_CarScript.enemySpeed, Car_Script.carSpeed) = (20, 0);
        After(0.5f, hitOnceReset);
        After(1, enemySpeedReset);
    }

    private void enemySpeedReset() => Enemy_CarScript.enemySpeed = 0;

    private void hitOnceReset() => hitOnce = false;

    /// <summary>Another car's bumper gives way, and that car stands fast for a second.</summary>
    private void Freeze(BoxCollider bumper)
    {
        bumper.IsTrigger = true;
        // Kept in a field because offKinematic takes no argument and must find the body a second
        // later.
        this_obj = bumper.Body;
        this_obj?.IsKinematic = true;
        After(1, offKinematic);
    }

    private void offKinematic() => this_obj?.IsKinematic = false;
}
