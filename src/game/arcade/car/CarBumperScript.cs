namespace Trovix.Arcade;

/// <summary>The trigger around the player's car. It takes the damage and the gift boxes, and holds the shield.</summary>
public sealed partial class CarBumperScript : Component, IUpdate, ITriggerListener
{
    public Car_Script car = null!;
    public MeshView coinsplashrendr = null!;

    /// <summary>Where collected coins fly to.</summary>
    public SceneObject targetPoint = null!;

    /// <summary>For hits and pick-ups.</summary>
    public AudioSource sound1 = null!;

    /// <summary>For the hum of the shield and the hover.</summary>
    public AudioSource sound2 = null!;

    /// <summary>The car is on rough ground.</summary>
    private bool gravelHit;

    public static CarBumperScript SharedInstance => World.Single<CarBumperScript>();

    /// <summary>The shield is on.</summary>
    public static ref bool shieldDisplay => ref RunValues.Of<Values>().HasShield;

    /// <summary>A hover protects the car, until two seconds after its landing.</summary>
    public static ref bool helicopterDisplay => ref RunValues.Of<Values>().HasHoverProtection;

    public static bool IsProtected => shieldDisplay || helicopterDisplay;

    private static GameControl Control => GameControl.SharedInstance;

    public void Update()
    {
        if (gravelHit && !car.model.Plays("vibrate"))
            car.model.Play("vibrate");
        if (shieldDisplay)
            sheildCyldr.Object.Rotate(0, 130 * Clock.DeltaTime, 0);
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var name = other.Object.Name;
        ThirdPersonController.trainMode |= name == Names.Barricade;
        if (name == Names.GiftBox)
            Open(other.Object);
        else if (Names.IsCoin(name))
            ShowSplash();
        else if (!IsProtected)
            TakeHit(other);
        else if (!Names.IsRoad(name) && !Names.IsUnyielding(name))
            other.IsTrigger = true;
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (Names.IsCoin(other.Object.Name))
        {
            Cancel(disableSplash);
            disableSplash();
            other.Object.Destroy();
        }
        else if (gravelHit && Names.IsRoughGround(other.Object.Name))
        {
            gravelHit = false;
            car.model.Play("Standing");
        }
    }

    public void ResetForNewRun()
    {
        disableShield();
        helicopterDisplay = gravelHit = coinsplashrendr.Enabled = false;
    }

    protected override void OnStart() => Log.Debug("CarBumperScript>>>>>>>>>>>>>>>>>>>>>>>." + Object.Name);

    private void TakeHit(BoxCollider other)
    {
        switch (other.Object.Name)
        {
            case Names.Barricade:
                if (other.Object.TryGet<Animator>() is { IsPlaying: false } barricade)
                    barricade.Play("TrainBarricadeAnim_2");
                Damage(15);
                break;
            case Names.Cone:
                Damage(10);
                break;
            case Names.Gravel or Names.ManHole or Names.SnowHeap:
                Damage(20);
                gravelHit = true;
                break;
            // A van that has been knocked aside may still lie half in the lane, where a continued run would meet it again.
            case Names.Van when other.Body is not { IsKnocked: true }:
                ThirdPersonController.KnockAside(other);
                GameControl.Button_Clicked = Game_States.GameOver_State;
                break;
            case Names.Crate:
                ThirdPersonController.KnockAside(other);
                (ThirdPersonController.walkSpeed, Car_Script.carSpeed) = (1, 0);
                break;
            default:
                return;
        }

        sound1.PlayEffect(Control.carHitAudio);
    }

    /// <summary>The hit that empties the health bar is survived; the next one ends the run.</summary>
    private static void Damage(int amount)
    {
        if (Control.width1 > 0)
            Control.width1 -= amount;
        else
            GameControl.Button_Clicked = Game_States.GameOver_State;
    }

    private void ShowSplash()
    {
        coinsplashrendr.Enabled = true;
        Cancel(disableSplash);
        After(0.3f, disableSplash);
    }

    private void disableSplash() => coinsplashrendr.Enabled = false;

    private sealed class Values
    {
        public bool HasShield;
        public bool HasHoverProtection;
    }
}
