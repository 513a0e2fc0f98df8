using Trovix.Core;

namespace Trovix.Arcade;

public sealed partial class Car_Script
{
    public const int FirstSpeedCap = 40;
    public const int TopSpeed = 70;

    private const int TopGear = 5;
    private const float SecondsPerGear = 0.5f;

    public AudioSource engine = null!;

    /// <summary>The moment of the last speed step.</summary>
    private double tempTime;

    /// <summary>The speed that the steps lead up to.</summary>
    public static ref int walkSpeedCount => ref Shared.SpeedCap;

    /// <summary>The gear, from 0 to 5.</summary>
    public static ref int carSpeed => ref Shared.Gear;

    /// <summary>A speed step is due.</summary>
    public static ref bool speedUp => ref Shared.IsGearDue;

    public void ShiftToNeutral() => (speedUp, carSpeed) = (false, 0);

    /// <summary>Drives off at once, in the gear from which the next raise of the cap leads on.</summary>
    public void SetOffAtFirstCap()
    {
        (walkSpeedCount, carSpeed) = (FirstSpeedCap, FirstSpeedCap / 10);
        (ThirdPersonController.walkSpeed, ThirdPersonController.v) = (FirstSpeedCap, 1);
    }

    private void TimeNextGear()
    {
        if (carSpeed < walkSpeedCount / 10 && Clock.Elapsed - tempTime > SecondsPerGear)
            (speedUp, tempTime) = (true, Clock.Elapsed);
    }

    private void ShiftUp()
    {
        if (ThirdPersonController.walkSpeed < walkSpeedCount)
        {
            carSpeed = Math.Min(carSpeed + 1, TopGear);
            ThirdPersonController.walkSpeed += 10;
            engine.PlayEffect(ResourceManager.LoadSoundClip($"soundsfortarvel/gear{carSpeed.Digits()}-drive"));
        }

        if (!TunnelSpaceCollider.inSpaceMode)
            ThirdPersonController.v = 1;
        (speedUp, tempTime) = (false, Clock.Elapsed);
    }
}
