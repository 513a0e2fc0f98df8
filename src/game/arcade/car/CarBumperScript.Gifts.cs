/*
 * Opens gift boxes and runs the shield. Open picks the gift by the texture path of the box. Hover
 * and gun are only requested, by setting a count to 1 that Car_Script acts on in OnGui, while the
 * shield and the repair take effect at once. The shield lives on timers, which disableShield
 * clears.
 */
namespace Trovix.Arcade;

public sealed partial class CarBumperScript
{
    public MeshView sheildCyldr = null!;
    public MeshView sheildSphr = null!;

    public void disableShield()
    {
        Cancel(sheildBlink);
        Cancel(blinking);
        Cancel(disableShield);
        // The hover hums through the same source, and must not be silenced when no shield was up.
        if (shieldDisplay)
            sound2.Stop();
        ShowShield(shieldDisplay = false);
    }

    /// <summary>A box that would give nothing stays where it is.</summary>
    private void Open(SceneObject box)
    {
        switch (box.Get<MeshView>().Material.Texture?.Path)
        {
            case PowerUpScript.Hover when !GameControl.IsOver:
                car.motion.HandOverToFan();
                Car_Script.helicopterCount = 1;
                break;
            case PowerUpScript.Gun when !GameControl.IsOver && !Car_Script.gunMode:
                Car_Script.GunCount = 1;
                break;
            case PowerUpScript.Shield when !GameControl.IsOver && !shieldDisplay:
                RaiseShield();
                break;
            case PowerUpScript.RepairKit:
                Control.width1 = Math.Min(Control.width1 + 70, GameControl.FullHealth);
                break;
            default:
                return;
        }

        sound1.PlayEffect(Control.powerUpAudio);
        box.Destroy();
    }

    private void RaiseShield()
    {
        car.inSpaceGunDisable();
        sound2.PlayEffect(Control.sheildAudio);
        ShowShield(shieldDisplay = true);
        // The last two seconds are the warning: blinking starts at 5, flips every 0.1 and ends at
        // 7.
        After(5, sheildBlink);
        After(7, disableShield);
    }

    private void sheildBlink() => Every(0.1f, blinking, firstAfter: 0.1f);

    private void blinking() => ShowShield(!sheildSphr.Enabled);

    private void ShowShield(bool isShown) => sheildSphr.Enabled = sheildCyldr.Enabled = isShown;
}
