/*
 * Clears away an asteroid that the car has passed, and turns a bumper hit into the lost state,
 * which halts the other asteroids and has GameControl.spaceLevelFunction end the waves.
 */
namespace Trovix.Arcade;

/// <summary>The rock of an asteroid. Touching it ends this try at the space level.</summary>
public sealed class AsteroidScript : Component, IUpdate, ITriggerListener
{
    private static GameControl Control => GameControl.SharedInstance;

    public void Update()
    {
        // With the car at Z 100, the asteroid's whole parent object goes once the rock is below
        // 95.
        if (Position.Z < Control.car.Position.Z - 5)
            Object.Parent!.Destroy();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        // Coins that carry this script do no harm, nor does a touch during a pause.
        if (other.Object.Name != Names.Bumper || Object.Name == Names.BigCoin || Control.pauseStatus)
            return;

        Control.car.whenGameover();
        Control.MuteMusic(true);
        Control.PlayEffect(0, Control.carHitAudio);
        Control.effects[1].Mute = true;
        MenuTweenManager.SharedInstance.StartTweens(MenuTweenManager.Offer);
        ThirdPersonController.explosionTemp.Spawn(Position + Vector3.UnitY, Object.Rotation);
        GameControl.SpaceBtnClick = SpaceStates.SpaceGameoverState;
    }
}
