using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Turns a car's wheels and feeds its exhaust as it travels, and lets all that it carries blink with its body.</summary>
public sealed class RunningGear(MeshView body, SceneObject[] axles, float wheelRadius, SceneObject flames)
    : Component, ILateUpdate
{
    /// <summary>Any faster and the treads would seem to stand still or run backwards.</summary>
    private const float MostDegreesPerTick = 32;

    private float _lastZ;

    public void LateUpdate()
    {
        // In space the car stands still, and the road rolls away beneath it.
        var rolled = World.Find<GameControl>() is { IsFlying: true } ? ObstaclecScript.Speed * Clock.DeltaTime : 0;
        var travelled = Math.Clamp(Position.Z - _lastZ + rolled, 0, 1.2f);
        _lastZ = Position.Z;
        foreach (var axle in axles)
            axle.Rotate(MathF.Min(float.RadiansToDegrees(travelled / wheelRadius), MostDegreesPerTick), 0, 0);
        body.Object.Opacity = body.Enabled ? 1 : 0;
        flames.Opacity = travelled > 0.05f ? 1 : 0;
        flames.LocalScale = new(1, 1, 0.1f + travelled * World.CosmeticDice.Range(0.7f, 1));
    }
}
