using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>The run's main camera, which also carries its controller and its sound.</summary>
public static class CameraRig
{
    public static GameControl Build(GameControl control)
    {
        control.effects = [.. ((string[])["Car effects", "Timer", "Chimes"]).Select(name => new AudioSource().Named(name))];
        control.view = new Camera(control.sunnySkyBox) { FieldOfView = 58 };
        var crane = Group("Crane", control.view.With(new CameraLens(), new Weather()));
        control.cameraMoves = new Animator { ["Countdown"] = Flyaround(crane, control) };
        return control.Named("Main Camera").Turned(20, 0, 0)
            .With(control.music = new AudioSource { Loop = true, Volume = 0.5f }, control.cameraMoves)
            .Holding(control.effects)
            .Holding(
                crane,
                control.snowfall = Effects.Snowfall().Hidden(),
                control.alarm = new AudioSource { Clip = GameControl.Bank("alarm") }.Named("Alarm"));
    }

    /// <summary>
    /// The car skids up to the line, framed between the two dust puffs, and the view swings from its nose round to its tail.
    /// It faces backwards while the first obstacles are placed.
    /// </summary>
    private static Clip Flyaround(SceneObject crane, GameControl control)
    {
        var progress = Curve.Smooth((0, 0), (0.22f, 0), (1, 1));
        var opening = Curve.Smooth((0, 1), (0.25f, 1), (0.6f, 0));
        var model = control.car.model;
        return new Clip(3.8f).Track(t =>
        {
            var done = progress.Evaluate(t);
            var (side, behind) = float.SinCosPi(0.86f * (1 - done));
            var home = control.Position - control.car.Position;
            var settled = done * done;
            var eye = new Vector3(side * 4.8f, float.Lerp(0.7f, home.Y, settled), behind * float.Lerp(-5.4f, home.Z, settled));
            var wide = opening.Evaluate(t);
            crane.Position = control.car.Position + eye * (1 + 0.3f * wide);
            crane.Rotation = Turn.Euler(float.Lerp(8 + CameraLens.Lift, 20, done), Turn.YawOf(-eye) - 9 * wide, 0);
        })
            .Shift(model, z: Curve.Snappy((0, -7), (0.33f, 0)))
            .Rotate(model, yaw: Curve.Smooth((0, -24), (0.15f, 14), (0.3f, -3), (0.36f, 0)))
            .Then(() => (crane.LocalPosition, crane.LocalRotation) = (default, Quaternion.Identity));
    }
}
