using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Turns the <see cref="Layouts"/> into objects.</summary>
public static class Obstacles
{
    /// <summary>The units of road that a letter stands for.</summary>
    private const float Cell = 4;

    /// <summary>A group is placed a unit above the middle of a road piece.</summary>
    public static SceneObject ObstacleGroup(string layout) =>
        Group("Obstacles", Lay(layout).At(0, -1, -110)).Tagged(Tags.Group).With(new Enemy_CarScript());

    /// <summary>A pattern is placed below the road, and too near to be hidden: so its trains roll in from the fog and brake.</summary>
    public static SceneObject TrainPattern(string layout)
    {
        var trains = Lay(layout).At(0, 2.3f, 16).With(new TrainMovingScript())
            .Playing(all => new Clip(1.2f).Shift(all, z: Curve.Snappy((0, 90), (1, 0))));
        return Group("Trains", trains).Tagged(Tags.TrainPattern).With(new Enemy_CarScript());
    }

    private static SceneObject Lay(string layout)
    {
        var props = Group("Props");
        foreach (var (lane, line) in layout.Replace("|", "").Split('\n').Index())
        {
            for (var cell = 0; cell < line.Length; cell++)
            {
                var cells = line[cell] == 'T' ? line.Skip(cell).TakeWhile(letter => letter == 'T').Count() : 1;
                var prop = line[cell] == 'T' ? Props.Train((int)(cells * Cell / Trains.WagonLength), lane + cell) : Prop(line[cell], lane);
                prop?.LocalPosition += new Vector3(Lanes.X(lane) - Lanes.Middle, 0, (cell + (cells - 1) / 2f) * Cell);
                if (prop is not null)
                    props.Adopt(prop);
                cell += cells - 1;
            }
        }

        return props;
    }

    private static SceneObject? Prop(char letter, int lane) => letter switch
    {
        '.' => null,
        'g' => Props.TrafficCar(Traffic.Green(), new GreenCar(), lane),
        'r' => Props.TrafficCar(Traffic.Red(), new RedCar(), lane),
        'o' => Props.TrafficCar(Traffic.Orange(), new OrangeCar(), lane),
        'G' or 'R' or 'O' => Group("Dare", Prop(char.ToLowerInvariant(letter), lane)!, Props.HighCoin()),
        'V' => Props.Van(),
        'c' => Props.Cone(),
        'b' => Props.Barricade(),
        'B' => Props.Board(),
        '~' => Props.RoughGround(Hazards.Gravel(), Names.Gravel, length: 4.4f),
        'm' => Props.RoughGround(Hazards.ManHole(), Names.ManHole, length: 2.2f),
        's' => Props.RoughGround(Hazards.SnowHeap(), Names.SnowHeap, length: 3),
        '#' => Props.Rocks(),
        'X' => Props.Crate(),
        '*' => Props.Coin().At(0, 1.1f, 0),
        '?' => Props.GiftBox(),
        _ => throw new FormatException($"'{letter}' stands for nothing on the road."),
    };
}
