/*
 * Prepares the driving demonstration in two steps: Car builds the show's own car from the player's
 * rig, and Stage places traffic along its path and the captions above. Both start hidden.
 * DemonstrationStage then shows the props while the car is running and rewrites the two caption
 * labels to match its move.
 */
using Trovix.Arcade;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The demonstration's car, the traffic that gives its moves a reason, and the captions that name them.</summary>
public static class Demonstration
{
    /// <summary>
    /// Reads the follower of the player's car, so the control must already have its car. The new
    /// car and its follower stay disabled until something starts them.
    /// </summary>
    public static DummyCarscript Car(GameControl control)
    {
        var model = HeroCar.Build().At(0, CarRig.Ground, 0);
        // The shadow tracks the node named car inside the model, so that name must not change.
        var shadow = Shadows.Blob(3, 5).With(new GroundShadow(model.Find("car")!)).Get<MeshView>();
        var motion = CarRig.Motion(shadow);
        var car = new DummyCarscript
        {
            Enabled = false,
            Position = GameControl.StartLine,
            motion = motion,
            follower = new(motion, control.Object) { Enabled = false, height = control.car.follower.height },
            model = model.Get<Animator>(),
            skid = new AudioSource().Named("Skid"),
            carPlayer = control.car.Object,
        };

        // Gravity is still gentle, so a low jump is over before the next move.
        (motion.jumpHeight, car.model["Rotate"].Speed) = (2.2f, 0.5f);
        return car.Named("Car2").Hidden()
            .With(motion.Body, motion, car.follower, new CarOnGUI(model.Find("NumberPlate")!.Get<Text3D>()))
            .Holding(model, car.skid, shadow, CarRig.Smoke());
    }

    public static DemonstrationStage Stage(DummyCarscript car)
    {
        // Each time is turned into a distance by the car's speed, so the props stand where the car
        // will be at that second. At 5.45 seconds all three lanes are blocked, which leaves a jump
        // as the only way on.
        var traffic = Group(
            "Traffic",
            Parked(Traffic.Green(), lane: 1, seconds: 1.4f),
            Parked(Hazards.Cone(), lane: 0, seconds: 1.9f),
            Parked(Traffic.Van(), lane: 1, seconds: 2.4f),
            Parked(Hazards.ConstructionBoard(), lane: 0, seconds: 2.6f),
            Parked(Traffic.Orange(), lane: 2, seconds: 3.4f),
            Parked(Traffic.Green(), lane: 0, seconds: 4.3f),
            Parked(Hazards.Barricade(), lane: 0, seconds: 5.45f),
            Parked(Traffic.Red(), lane: 1, seconds: 5.45f),
            Parked(Hazards.Barricade(), lane: 2, seconds: 5.45f));
        var plaque = Panel(Hue.Navy, 480, 150).At(0, -268).Playing(Clips.PopIn).Holding(
            Title("HOW TO DRIVE", Hue.Orange, 360).At(0, -72),
            Label("", 46, 420).Colored(Palette.Yellow).At(0, -4).As(out var move),
            Label("", 24, 420).At(0, 40).As(out var keys));
        // Traffic and plaque need different layers but share one parent, so a single switch shows
        // or hides both. The stage sits above that parent and keeps updating while the props are
        // hidden.
        var props = Group("Props", traffic.OnLayer(Layers.Scenery), plaque.OnLayer(Layers.Hud)).Hidden();
        return new DemonstrationStage(car, props, move, keys).Holding(props);
    }

    /// <summary>Stands where the car is after so many seconds of the show.</summary>
    private static SceneObject Parked(SceneObject model, int lane, float seconds) =>
        model.At(Lanes.X(lane), Lanes.Surface, GameControl.StartLine.Z + seconds * DummyCarscript.Speed);
}
