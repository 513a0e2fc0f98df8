namespace Trovix.Arcade;

/// <summary>Rolls a strip of lights or the planets past the standing car, over and over.</summary>
public sealed class neonMovementScript : Component, IUpdate
{
    private const float PlanetSpeed = 5;
    private const float FarEnd = -14.12832f;
    private const float NearEnd = 14.04f;

    /// <summary>The strip has been put back since it last moved.</summary>
    private bool OnlyOnce;

    public void Update()
    {
        if (Object.LocalPosition.Z > NearEnd)
            PlaceAt(FarEnd);

        var isStrip = Object.Name != "Planets";
        if (GameControl.SharedInstance.IsFlying)
        {
            Object.Translate(Vector3.UnitZ * ((isStrip ? ObstaclecScript.Speed : -PlanetSpeed) * Clock.DeltaTime));
            OnlyOnce = false;
        }
        else if (isStrip && !OnlyOnce)
        {
            PlaceAt(Object.Name == "Road_01" ? -0.01519379f : FarEnd);
            OnlyOnce = true;
        }
    }

    private void PlaceAt(float z) => Object.LocalPosition = Object.LocalPosition with { Z = z };
}
