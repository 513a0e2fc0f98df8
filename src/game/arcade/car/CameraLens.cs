namespace Trovix.Arcade;

/// <summary>
/// Sits between the main camera and the picture: it rolls smoothly where the camera flips at once, and jolts when the car is
/// hurt.
/// </summary>
public sealed class CameraLens : Component, ILateUpdate
{
    /// <summary>It looks up by so many degrees, which puts the pop-ups in the sky and not over the far hazards.</summary>
    public const float Lift = 6;

    /// <summary>Any further back, and the picture's lower edge would see a road piece being taken away.</summary>
    private const float SetBack = 1.4f;

    private float _roll;
    private float _rollSpeed;
    private float _jolt;
    private int _health = GameControl.FullHealth;

    public void LateUpdate()
    {
        var health = GameControl.IsOver ? int.MinValue : GameControl.SharedInstance.width1;
        _jolt = health >= _health ? MathF.Max(0, _jolt - 1.6f * Clock.Step) : GameControl.IsOver ? 0.7f : 0.3f;
        _health = health;
        _roll = Motion.Smooth(_roll, Car_Script.cameraRotation, ref _rollSpeed, 0.13f, Clock.DeltaTime);

        var phase = (float)(Clock.Unscaled % 100) * 55;
        Object.LocalPosition = new(MathF.Sin(phase) * _jolt / 2, MathF.Abs(MathF.Sin(phase * 0.7f)) * _jolt / 2, -SetBack);
        Object.LocalRotation =
            Turn.Euler(0, 0, -Car_Script.cameraRotation) * Turn.Euler(-Lift, 0, _roll + MathF.Sin(phase * 0.8f) * _jolt * 2);
    }
}
