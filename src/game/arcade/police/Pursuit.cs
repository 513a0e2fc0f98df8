namespace Trovix.Arcade;

/// <summary>
/// The police car's target, which rides behind the player's car. In the city it closes in for a few seconds at the start, after
/// every knock and at every third mile; the rest of the time it hangs back behind the camera.
/// </summary>
public sealed class Pursuit : Component, ILateUpdate
{
    /// <summary>The gap at which the police car is out of sight.</summary>
    public const float Far = 14;

    private const float Near = 6.02f;
    private const float CloseSeconds = 4;
    private const float SwerveSeconds = 0.6f;

    private float _gap = Far;
    private float _closing;
    private float _x = Lanes.Middle;
    private float _drift;
    private double _closeUntil;
    private double _swerveUntil;
    private (int Health, int Stage, float Lane) _seen;

    private static GameControl Control => GameControl.SharedInstance;

    public void LateUpdate()
    {
        var isChasing = GameControl.Button_Clicked == Game_States.ActualIngame_State || GameControl.pausePrss;
        var now = (Health: Control.width1, Stage: isChasing ? GameControl.Miles / 3 : -1, Lane: Control.police.xpos);
        if (now.Health < _seen.Health || now.Stage > _seen.Stage)
            _closeUntil = Clock.Elapsed + CloseSeconds;
        if (now.Lane != _seen.Lane)
            _swerveUntil = Clock.Elapsed + SwerveSeconds;
        _seen = now;

        var isClose = isChasing && Clock.Elapsed < _closeUntil && Control.IsInTown;
        var car = Control.car.Position;
        _gap = Motion.Smooth(_gap, isClose ? Near : Far, ref _closing, isClose ? 0.3f : 0.9f, Clock.DeltaTime);
        _x = Motion.Smooth(_x, Clock.Elapsed < _swerveUntil ? now.Lane : car.X, ref _drift, 0.25f, Clock.DeltaTime);
        Object.LocalPosition = new(_x - car.X, 0, -_gap);
        Control.police.Object.Rotation = Turn.Euler(0, _drift * 1.2f, 0);
        if (isChasing || GameControl.IsOver)
            Control.policeAndCarDifference();
    }
}
