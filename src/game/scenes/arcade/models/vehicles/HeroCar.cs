/*
 * Puts together the player's car and its animations. Build nests the parts: an outer group holds
 * Pose, which the clips from Moves shift and turn, and Pose holds the body with axles, flames,
 * number plate and roof mount. RunningGear gets the axles and flames as separate objects, because
 * it turns and stretches them while the body mesh stays fixed. The measures in Body, Flank and
 * Axle are in the car's own space, facing +z.
 */
using static Trovix.Scenes.MeshShelf;
using static Trovix.Scenes.Paints;
using static Trovix.Scenes.Shapes;

namespace Trovix.Scenes;

/// <summary>The player's car, with its moves.</summary>
public static class HeroCar
{
    /// <summary>
    /// Sets both the size of the wheels and, through RunningGear, how far they turn: at 0.5 a
    /// travel of 0.2 is 0.4 radians, about 23 degrees. With two different values the wheels would
    /// seem to slide.
    /// </summary>
    private const float WheelRadius = 0.5f;

    /// <summary>The car rolls about a line this high above the road.</summary>
    private const float RollCentre = 0.8f;

    /// <summary>A wing over a wheel, seen from the side.</summary>
    private static (float Z, float Y)[] Arch =>
        [(-0.6f, 0.84f), (-0.34f, 1.12f), (0.34f, 1.12f), (0.68f, 0.72f), (0.6f, 0.6f), (0.3f, 1), (-0.3f, 1)];

    public static SceneObject Build()
    {
        var body = Model("car", Body);
        var view = body.Get<MeshView>();
        SceneObject[] axles = [Axle("Rear axle", -1.35f, 1.2f), Axle("Front axle", 1.35f, 0.95f)];
        var flames = Light("Flames", Flames).At(0, 0.42f, -2.3f);
        var plate = new Text3D(new(30) { Slant = 8 }, new(70, 36)) { Value = "1", Color = Palette.Ink, WrittenOn = view };
        // The roof mount is at the top of the cabin: 1.06 + 0.55 + 0.07 = 1.68, midway along the
        // roof. It has to follow any change to the cabin in Body.
        body.Holding([.. axles, flames, plate.Named("NumberPlate").At(0, 0.72f, -2.25f), Group("Roof").At(0, 1.68f, -0.2f)]);
        var pose = Group("Pose", body.At(0, -RollCentre, 0)).At(0, RollCentre, 0);
        return Group("SuperCarModel", pose).With(Moves(pose), new RunningGear(view, axles, WheelRadius, flames));
    }

    private static Animator Moves(SceneObject pose)
    {
        Clip Move(float seconds, Func<float, (float X, float Y, float Yaw, float Roll)> at) => new Clip(seconds).Track(t =>
        {
            // Writes the whole position and turn, not a change to them, so RollCentre has to be
            // added back or the car would sink by 0.8.
            var (x, y, yaw, roll) = at(t);
            (pose.LocalPosition, pose.LocalRotation) = (new(x, RollCentre + y, 0), Turn.Euler(0, yaw, roll));
        });

        // A lane change is instant, so the model starts near the old lane and catches up.
        var lag = Curve.Snappy((0, -3.2f), (0.6f, 0));
        // Throws the car into the turn, then a little past straight the other way, and ends level.
        var steer = Curve.Smooth((0, 0.6f), (0.15f, 1), (0.7f, -0.2f), (1, 0));
        Clip Swerve(int side) => Move(0.45f, t =>
        {
            // At the peak of 1 the car is lifted 0.2, yawed 16 degrees and rolled 10. At -0.2 the
            // angles swing back to 3.2 and 2, while the absolute value keeps the lift upwards.
            var lean = steer.Evaluate(t) * side;
            return (lag.Evaluate(t) * side, MathF.Abs(lean) * 0.2f, lean * 16, lean * 10);
        });
        var roll = Curve.Smooth((0, 0), (1, 360));
        // The moves come back to rest at t = 1: the sines reach zero there, and a roll of 360
        // degrees looks like none. Standing's default of zeros puts Pose back at its resting
        // place.
        return new()
        {
            ["Standing"] = Move(0.02f, _ => default),
            ["vibrate"] = Move(0.2f, t =>
                (0, MathF.Abs(float.SinPi(3 * t)) * 0.16f, float.SinPi(2 * t) * 3, float.SinPi(4 * t) * 5)),
            ["Rotate"] = Move(0.45f, t => (0, float.SinPi(t) * 1.1f, 0, roll.Evaluate(t))),
            ["LeftTurn"] = Swerve(1),
            ["RightTurn"] = Swerve(-1),
        };
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Loft(
            Palette.Blue,
            Section(-2.2f, 2.14f, 0.36f, 1.04f, 0.12f),
            Section(-1.7f, 2.36f, 0.26f, 1.12f, 0.2f),
            Section(-0.7f, 2.3f, 0.24f, 1.08f, 0.14f),
            Section(1.1f, 2.3f, 0.24f, 1.08f, 0.14f),
            Section(2.2f, 1.96f, 0.28f, 0.78f, 0.16f));
        Coachwork.Cabin(mesh.At(0, 1.06f, 0).Scaled(0.95f, 1, 1), Palette.Blue, 0.55f, (-1.55f, 1.1f), (-0.7f, 0.3f));
        mesh.At(0, 0.2f, 2.1f).Box(2.2f, 0.1f, 0.4f, Palette.Yellow);
        mesh.At(0, 0.48f, 2.22f).Turned(0, 180, 0).Panel(0.8f, 0.24f, Rubber);
        mesh.At(0, 0.24f, -2.12f).Taper(new(1.9f, 0.3f), new(2.2f, 0.36f), 0.26f, Trim);
        // The tail of the body is at -2.2. This panel, the plate and the digit lie at -2.21, -2.23
        // and -2.25, each a little further out so that none hides in another.
        mesh.At(0, 0.73f, -2.21f).Panel(2, 0.42f, Rubber);
        mesh.At(0, 0.72f, -2.23f).Glowing.Panel(0.74f, 0.36f, Chalk);
        mesh.At(0, 1.4f, -2.05f).Turned(8, 0, 0).BevelledBox(2.5f, 0.1f, 0.5f, 0.03f, Palette.Yellow);
        mesh.BothSides(Flank);
    }

    private static void Flank(MeshBuilder side)
    {
        // Each stripe covers x from 0.06 to 0.28, so its mirror image leaves a gap between the
        // two. It lies 0.01 above the cabin's top at 1.68.
        side.At(0.17f, 1.69f, -0.2f).Floor(0.22f, 0.76f, Chalk);
        side.At(0.17f, 1.13f, -1.62f).Floor(0.22f, 0.2f, Chalk);
        side.At(0.17f, 1.09f, -1.95f).Turned(-9, 0, 0).Floor(0.22f, 0.5f, Chalk);
        side.At(0.17f, 0.945f, 1.65f).Turned(15.3f, 0, 0).Floor(0.22f, 1.12f, Chalk);
        side.At(0.68f, 1.05f, -2).Taper(new(0.1f, 0.3f), new(0.08f, 0.2f), 0.38f, Trim, lean: -0.06f);
        side.At(1.26f, 1.32f, -2.05f).Taper(new(0.06f, 0.5f), new(0.06f, 0.6f), 0.3f, Palette.Orange, lean: -0.06f);
        side.At(1.14f, 1.1f, 0.7f).Box(0.3f, 0.16f, 0.14f, Palette.Yellow);
        side.At(1.15f, 0.22f, 0).Box(0.14f, 0.14f, 1.4f, Palette.Yellow);
        // The arches are centred at 1.35 and -1.35, the places of the axles in Build, and have to
        // move with them.
        side.At(1.1f, 0, 1.35f).Extrude(0.52f, Palette.Blue, Arch);
        side.At(1.12f, 0, -1.35f).Extrude(0.5f, Palette.Blue, Arch);
        side.At(1.17f, 0.66f, 0).Turned(0, -90, 0).Disc(0.27f, Chalk, 10)
            .At(0, 0, -0.01f).Turned(0, 0, -90).Scaled(0.36f).Chevron(Palette.Red);
        side.At(0.62f, 0.54f, 2.22f).Turned(0, 180, 0).Glowing.Panel(0.4f, 0.16f, Lamp);
        // The pipe shares its x and height with the flames and ends at -2.37, so the flames, which
        // start at -2.3, come out of its mouth.
        side.At(0.62f, 0.42f, -2.15f).Turned(-90, 0, 0).Cylinder(0.13f, 0.22f, Steel, 8);
        side.At(0.62f, 0.42f, -2.38f).Disc(0.085f, Rubber, 8);
        foreach (var x in (float[])[0.56f, 0.84f])
            side.At(x, 0.75f, -2.23f).Glowing.Disc(0.13f, Color.Rgb(0xFFC2A8), 8, TailLight);
    }

    private static SceneObject Axle(string name, float z, float tyreWidth) => Model(name, mesh => mesh.BothSides(side =>
    {
        // From here on lengths are in wheel radii, so a tyre width of 1.2 comes out as 0.6.
        var wheel = side.At(1.12f, 0, 0).Scaled(WheelRadius);
        // Tyre returns a frame whose -z points away from the car, so -0.02 brings the red cap in
        // front of the yellow hub.
        var hub = Coachwork.Tyre(wheel, tyreWidth, 12).Disc(0.68f, Palette.Yellow, 12)
            .At(0, 0, -0.02f).Disc(0.16f, Palette.Red, 6);
        for (var spoke = 0; spoke < 5; spoke++)
            hub.Turned(0, 0, spoke * 72).Face(Rubber, new(-0.2f, 0.54f, 0), new(0.2f, 0.54f, 0), new Vector3(0, 0.2f, 0));
        // The treads repeat every 90 degrees. RunningGear turns a wheel by at most 32 in a tick,
        // less than half of that; more treads would need a lower limit.
        for (var tread = 0; tread < 4; tread++)
            wheel.Turned(tread * 90, 0, 0).At(0, 0.98f, 0).Floor(tyreWidth, 0.3f, Palette.SoftInk);
    })).At(0, WheelRadius * 0.97f, z);

    /// <summary>
    /// The cones start at z = 0 and point backwards, so when RunningGear scales z they grow out of
    /// the pipes without leaving them.
    /// </summary>
    private static void Flames(MeshBuilder mesh) => mesh.BothSides(side =>
    {
        side.At(0.62f, 0, 0).Turned(-90, 0, 0).Cone(0.15f, 1, Palette.Orange.Faded(0.7f), 6);
        side.At(0.62f, 0, 0).Turned(-90, 0, 0).Cone(0.08f, 0.55f, Palette.Cyan, 5);
    });
}
