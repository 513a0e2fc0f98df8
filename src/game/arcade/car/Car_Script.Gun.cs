/*
 * Runs the timed gun: OnGui sees GunCount at 1 and calls StartGun, which drops the shield and sets
 * the timer that ends the gun.
 */
namespace Trovix.Arcade;

public sealed partial class Car_Script
{
    public MeshView gunRendr = null!;
    public GunScript TopGun = null!;

    /// <summary>1 starts the gun.</summary>
    public static ref int GunCount => ref Shared.GunRequest;

    public static ref bool gunMode => ref Shared.HasGun;

    /// <summary>Ends the gun before its time.</summary>
    public void inSpaceGunDisable()
    {
        if (gunMode)
            GunVisibilityDelay();
    }

    /// <summary>Ends the gun.</summary>
    public void GunVisibilityDelay()
    {
        // An early end must drop the timer too, or it would cut short a gun started later.
        Cancel(GunVisibilityDelay);
        gunMode = TopGun.Enabled = gunRendr.Enabled = false;
    }

    private void StartGun()
    {
        bumper.disableShield();
        gunMode = TopGun.Enabled = gunRendr.Enabled = true;
        Control.PlayEffect(1, Control.gunAudio);
        After(10, GunVisibilityDelay);
        GunCount = 0;
    }
}
