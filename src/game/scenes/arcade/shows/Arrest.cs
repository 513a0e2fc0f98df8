/*
 * Stages the arrest as a pure function of time: Pose places both cruisers, the loose wheel, the
 * wrecked car and the camera crane for any t from 0 to 1. The arrival clip drives Pose over its
 * length, and the standing clip holds its last moment. The cruisers and the wheel move relative to
 * the scene's node at Place, while the wreck and the crane are borrowed and set in world space.
 * BorrowedCrane gives the crane back when the scene is hidden.
 */
using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>
/// The police cut scene. It is played on the street behind the start line, and framed for the band between the crash panel's
/// figures and its buttons: two police cars race up from the distance and skid to a halt on either side of the wreck.
/// </summary>
public static class Arrest
{
    private const float Seconds = 3;

    private static readonly Vector3 Place = new(Lanes.Middle, Lanes.Surface, GameControl.StartLine.Z - 45);
    private static readonly Curve Swing = Curve.Smooth((0, 0), (0.3f, 0.06f), (1, 1));

    public static PoliceAnimationPlay Build(GameControl control, SceneObject crane)
    {
        var (left, right, wheel) = (Cruiser(), Cruiser(), LooseWheel());
        var siren = PoliceRig.Siren();
        void Pose(float t)
        {
            // The left car stops at 0.62 of the clip, 1.86 seconds in, and the right one at 2.34
            // seconds, so they do not move in step.
            Skid(left, side: -1, Math.Min(t / 0.62f, 1));
            Skid(right, side: 1, Math.Min(t / 0.78f, 1));
            Roll(wheel, t);
            control.car2.Position = Place + new Vector3(0, -CarRig.Ground, 0);
            // The wreck turns from 75 to 28 degrees in the first quarter, 0.75 seconds, and then
            // lies still.
            control.car2.Object.Rotation = Turn.Euler(2, float.Lerp(75, 28, Easing(Math.Min(t * 4, 1))), -4);
            Film(crane, t);
        }

        var arrival = new Clip(Seconds).Track(Pose);
        // Moments are shares of the clip, so the siren sounds at 0 and again after 2 seconds.
        foreach (var moment in (float[])[0, 2 / Seconds])
            arrival.At(moment, () => siren.PlayEffect(siren.Clip));
        var animator = new Animator
        {
            Default = "Standing",
            ["Standing"] = new Clip(0.02f).Track(_ => Pose(1)),
            [PoliceAnimationPlay.Arrival] = arrival,
        };
        return new PoliceAnimationPlay(animator) { Position = Place }.Named("Police scene").Hidden()
            .With(animator, siren, new BorrowedCrane(crane))
            .Holding(left, right, wheel, Hazards.Cone().At(-4.4f, 0, 2));
    }

    /// <summary>
    /// Starts fast and brakes to a stop: half the time covers 0.75 of the way.
    /// </summary>
    private static float Easing(float t) => 1 - (1 - t) * (1 - t);

    private static void Film(SceneObject crane, float t)
    {
        // It starts from the kerb, where the wreck's smoke does not hide the street.
        var done = Swing.Evaluate(t);
        var eye = Vector3.Lerp(new(5, 2.6f, 6.6f), new(-0.4f, 3.6f, 8.4f), done);
        // The yaw aims at a point 3 units beyond Place on the negative z side, so the shot stays
        // on the wreck as the eye moves.
        crane.Position = Place + eye;
        crane.Rotation = Turn.Euler(float.Lerp(3, 9, done) + CameraLens.Lift, Turn.YawOf(-eye - Vector3.UnitZ * 3), 0);
    }

    private static void Skid(SceneObject cruiser, int side, float t)
    {
        // The skid takes the last 45 percent of the drive. The smoothed swing carries the car
        // outwards and round by 52 degrees, while the lean peaks halfway and is back at zero when
        // it stops.
        var slide = Math.Clamp((t - 0.55f) / 0.45f, 0, 1);
        var swing = slide * slide * (3 - 2 * slide);
        cruiser.LocalPosition = new(side * float.Lerp(3.4f, 4.5f, swing), 0, float.Lerp(-60, -2.6f, Easing(t)));
        cruiser.LocalRotation = Turn.Euler(0, -side * 52 * swing, -side * 7 * float.SinPi(slide));
        // Relies on the emitter being the last child, as Cruiser adds it; a child added after it
        // would break this lookup.
        var smoke = cruiser.Children[^1].Get<ParticleEmitter3D>();
        if (slide is 0 or 1)
            smoke.Stop();
        else if (!smoke.IsPlaying)
            smoke.Play();
    }

    private static void Roll(SceneObject wheel, float t)
    {
        var fallen = Math.Clamp((t - 0.6f) / 0.15f, 0, 1);
        var way = Easing(Math.Min(t / 0.7f, 1));
        // Three hops that die away: halfway along, the wheel is 0.5 above its resting height, and
        // at the end it is 0.
        var bounce = MathF.Abs(float.SinPi(way * 3)) * (1 - way);
        var height = float.Lerp(0.5f, 0.25f, fallen) + bounce;
        wheel.LocalPosition = Vector3.Lerp(new(2.5f, height, -0.4f), new(3.6f, height, 1.6f), way);
        // The spin about the axle applies first, then the tipping and the heading; swapped, the
        // wheel would tumble instead of roll.
        wheel.LocalRotation = Turn.Euler(0, 40, 90 * fallen * fallen) * Turn.Euler(way * 500, 0, 0);
    }

    private static SceneObject LooseWheel() => MeshShelf.Model("Loose wheel", mesh => mesh.BothSides(side =>
        Coachwork.Tyre(side.At(0.12f, 0, 0).Scaled(0.5f), 0.5f, 12).Disc(0.68f, Palette.Yellow, 12)));

    private static SceneObject Cruiser() => Traffic.Police().Holding(new ParticleEmitter3D(new(Ui.Art("fx/puff"))
    {
        Rate = 30,
        Area = new(2.4f, 0),
        Direction = (30, 150),
        Speed = (1, 2.5f),
        Lifetime = (0.6f, 1),
        Width = (1.4f, 2.4f),
        Spin = (-90, 90),
        Colors = [Paints.Chalk, Paints.Steel],
        Growth = Curve.Snappy((0, 0.3f), (1, 1)),
        Opacity = Curve.Linear((0.2f, 0.8f), (1, 0)),
    }).At(0, 0.3f, -2));

    /// <summary>Puts the camera back behind the player's car when the cut scene is taken away.</summary>
    private sealed class BorrowedCrane(SceneObject crane) : Component
    {
        /// <summary>
        /// Film sets world values, so clearing the local ones returns the crane to its parent's
        /// origin.
        /// </summary>
        protected override void OnHidden() => (crane.LocalPosition, crane.LocalRotation) = (default, Quaternion.Identity);
    }
}
