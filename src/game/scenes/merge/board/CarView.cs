using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The template of every car. The game manager gives it its level, and with that its pictures.</summary>
public static class CarView
{
    /// <summary>What stands on a parked car is laid out in canvas pixels, whatever the car's own scale.</summary>
    private const float Unscale = 1 / Car.ParkedScale;

    /// <summary>From the centre of a racing car to its rear axle, in pixels of its picture.</summary>
    private const float Tail = 56;

    public static Car Build()
    {
        var car = new Car { picture = new(), expEffect = BoardFx.ExperienceStar }.Tagged(Tags.Car).Scaled(Car.ParkedScale);
        var (shadow, badge) = (Fx.Shadow(132).Ordered(-1).At(0, 38), LevelBadge(out car.levelLabel));
        shadow.Follows = badge.Follows = car.levelLabel.Follows = car.picture;
        car.headLight = Picture("track/headlight").At(0, -196).Hidden();
        car.headLight.Blend = Blend.Additive;
        car.Holding(
            car.parkedLook = Group("Parked", shadow, badge).Scaled(Unscale),
            car.normalTrail = new Trail { Width = 26, Lifetime = 0.26f, Color = Color.White.Faded(0.75f) }.At(0, Tail).Hidden(),
            car.speedxTrail_left = SpeedTrail(-32),
            car.speedxTrail_right = SpeedTrail(32),
            car.headLight,
            car.mergeEffect = BoardFx.Merge(car).Scaled(Unscale).Hidden(),
            car.unlock_effect = BoardFx.Halo(190).Scaled(Unscale).Hidden(),
            BoardFx.Exhaust().At(0, Tail + 42).As(out var exhaust));
        car.startAnim = new Animator
        {
            Enabled = false,
            ["scaleEffect"] = new Clip(1.25f, loop: true).Scale(car, Clips.Swing(Car.ParkedScale, 0.525f)),
            ["Car_Start"] = Revving(car).At(0.3f, exhaust.Play),
            ["trail"] = new Clip(0.3f).Fade(car.normalTrail, Curve.Linear((0, 0), (1, 1))),
        };
        var touchArea = new BoxCollider2D(BoardLayout.CellSize * Unscale);
        return car.With(car.picture, touchArea, new FollowSpline { Enabled = false }, car.startAnim);
    }

    /// <summary>At the lower left of a cell.</summary>
    public static Image LevelBadge(out Text level) => Picture("ui/badge_blue").Holding(level = Label("", 20, 28)).At(-49, 35);

    /// <summary>Drops onto the pad, swings round to face down the road and shakes with impatience.</summary>
    private static Clip Revving(Car car) => new Clip(1)
        .Scale(car, Curve.Smooth((0, 0.56f), (0.22f, 0.37f), (0.34f, Car.RacingScale)))
        .Turn(car, Curve.Smooth((0, 45), (0.26f, 192), (0.4f, 176), (0.55f, 184), (0.7f, 176), (0.85f, 184), (1, 180)));

    private static Trail SpeedTrail(float x) =>
        new Trail { Width = 15, Lifetime = 0.17f, Color = Palette.Cyan.Faded(0.85f) }
            .Holding(new Trail { Width = 6, Lifetime = 0.11f, Taper = 0 }).At(x, Tail).Hidden();
}
