/*
 * Assembles the player's car from its model, motion, bumper, gun, fan, shadow and smoke. Build
 * makes the shared parts first, because the car's fields, its helpers and the object tree must all
 * refer to the same instances. Several behaviours start disabled, and Unseen switches off the view
 * of gear that shows only at times, so both wait for other code to enable them. Heights are
 * reckoned from Ground, which puts the road below the car's origin.
 */
using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>The player's car, with everything that rides on it.</summary>
public static class CarRig
{
    /// <summary>The road, as seen from the car's origin.</summary>
    public const float Ground = Lanes.Surface - Lanes.RideHeight;

    public static Car_Script Build(SceneObject mainCamera)
    {
        var model = HeroCar.Build().At(0, Ground, 0);
        // The model must contain parts with these names: the null checks are only silenced, and
        // both parts are used at once below.
        var (body, roof) = (model.Find("car")!, model.Find("Roof")!);
        var shadow = Shadows.Blob(3, 5).With(new GroundShadow(body)).Get<MeshView>();
        var motion = Motion(shadow);
        var car = new Car_Script
        {
            Enabled = false,
            model = model.Get<Animator>(),
            carRendr = body.Get<MeshView>(),
            shadowrendr = shadow,
            motion = motion,
            follower = new(motion, mainCamera) { Enabled = false, height = 5.1f },
            plate = new(model.Find("NumberPlate")!.Get<Text3D>()) { Enabled = false },
            engine = new(),
            gunRendr = Unseen(roof.Adopt(CarGear.Gun())),
        };
        // Adopt gives back the child that it attaches, so gear is hung on the roof and handed to
        // its script in one step.
        var flash = Unseen(roof.Adopt(CarGear.MuzzleFlash().At(0, 0.45f, 1.3f)));
        roof.Add(new TeliFanScript(roof.Adopt(CarGear.FanOpen()), roof.Adopt(CarGear.FanClosed().At(0, 0, -0.5f))));
        // The bumper needs the finished car, because it keeps a reference back to it.
        car.bumper = Bumper(car, body);
        car.TopGun = new GunScript(flash) { Enabled = false }.Named("QimGun").At(0, Ground + 2.1f, 0);

        car.Position = GameControl.StartLine;
        return car.Named(Names.Car).With(motion.Body, motion, car.follower, car.plate, car.engine)
            .Holding(model, car.bumper, car.TopGun, car.bumper.coinsplashrendr, shadow, Smoke());
    }

    /// <summary>Its box is smaller than the model, so that a near miss is a miss. It never drops to a trot.</summary>
    public static ThirdPersonController Motion(MeshView shadow) =>
        new(new(new(2.2f, 1.2f, 2.6f)) { Centre = new(0, Ground + 0.61f, 0) })
        {
            // The box above is 1.2 high and centred 0.61 over the road, so its underside clears
            // the surface by 0.01.
            Enabled = false,
            jumpHeight = 4.6f,
            trotAfterSeconds = float.PositiveInfinity,
            shadow = shadow,
        };

    /// <summary>
    /// The shields hang on the body and so move with the model, while the coin splash is only made
    /// here: Build attaches it to the car.
    /// </summary>
    private static CarBumperScript Bumper(Car_Script car, SceneObject body)
    {
        var bumper = new CarBumperScript
        {
            car = car,
            coinsplashrendr = Unseen(Effects.CoinSplash().At(0, -0.5f, 1.9f)),
            targetPoint = Group("targetPoint").At(0, 5, 4),
            sound1 = new AudioSource().Named("Sound1"),
            sound2 = new AudioSource().Named("Sound2"),
            sheildSphr = Unseen(body.Adopt(CarGear.ShieldSphere())),
            sheildCyldr = Unseen(body.Adopt(CarGear.ShieldCylinder())),
        };
        // This trigger runs from 1.8 behind the origin to 2.2 in front, and the solid box in
        // Motion only 1.3 each way, so the bumper meets things ahead first.
        return bumper.Named(Names.Bumper)
            .With(new BoxCollider(new(2.4f, 1.4f, 4)) { Centre = new(0, Ground + 0.85f, 0.2f), IsTrigger = true })
            .Holding(bumper.targetPoint, bumper.sound1, bumper.sound2);
    }

    public static WreckSmoke Smoke()
    {
        var smoke = new ParticleEmitter3D(new(Ui.Art("fx/puff"))
        {
            Rate = 9,
            Area = new(1, 0),
            Direction = (70, 110),
            Speed = (1.6f, 2.6f),
            Lifetime = (1.1f, 1.6f),
            Width = (1.6f, 2.4f),
            Spin = (-60, 60),
            Colors = [Palette.SoftInk, Paints.Trim, Paints.Steel],
            Growth = Curve.Snappy((0, 0.3f), (1, 1)),
            Opacity = Curve.Linear((0.2f, 0.85f), (1, 0)),
        });
        // The hidden emitter is both passed to the script and held beneath it, so the script can
        // reach the object that it carries.
        return new WreckSmoke(smoke.Hidden().Object).At(0, 0, 1.4f).Holding(smoke);
    }

    /// <summary>
    /// Disables the view alone and returns it, so the caller can keep it and show the gear later.
    /// The gear must have a MeshView.
    /// </summary>
    private static MeshView Unseen(SceneObject gear)
    {
        var view = gear.Get<MeshView>();
        view.Enabled = false;
        return view;
    }
}
