namespace Trovix.Arcade;

/// <summary>Flies an asteroid at the car.</summary>
public sealed class ObstaclecScript : Component, IUpdate
{
    /// <summary>How fast everything in space comes at the standing car.</summary>
    public const float Speed = 50;

    public void Update()
    {
        if (!GameControl.IsLostInSpace && !GameControl.SharedInstance.pauseStatus)
            Object.Translate(Vector3.UnitZ * (-Speed * Clock.DeltaTime));
    }
}
