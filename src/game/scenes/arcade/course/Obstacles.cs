/*
 * Reads maps written as text, in which each line is a lane and each column is 4 units of road. Lay
 * finds the things on a line, has Prop or Props.Train build them, and sets each at the middle of
 * its columns. ObstacleGroup and TrainPattern wrap the result with an offset, a tag and a script.
 */
using System.Text.RegularExpressions;
using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Turns the <see cref="Layouts"/> into objects.</summary>
public static partial class Obstacles
{
    /// <summary>The units of road that a letter stands for.</summary>
    private const float Cell = 4;

    /// <summary>A group is placed a unit above the middle of a road piece.</summary>
    public static SceneObject ObstacleGroup(string layout) =>
        Group("Obstacles", Lay(layout).At(0, -1, -110)).Tagged(Tags.Group).With(new Enemy_CarScript());

    /// <summary>A pattern is placed below the road and within sight, so its trains roll in from the fog and brake.</summary>
    public static SceneObject TrainPattern(string layout)
    {
        // The clip moves this inner group from 90 units away to its place, which leaves the outer
        // group's own position free.
        var trains = Lay(layout).At(0, 2.3f, 16).With(new TrainMovingScript())
            .Playing(all => new Clip(1.2f).Shift(all, z: Curve.Snappy((0, 90), (1, 0))));
        return Group("Trains", trains).Tagged(Tags.TrainPattern).With(new Enemy_CarScript());
    }

    private static SceneObject Lay(string layout)
    {
        var props = Group("Props");
        // Bars are removed before columns are counted, so they take up no road. An empty line
        // still uses up a lane number.
        foreach (var (lane, line) in layout.Replace("|", "").Split('\n').Index())
        {
            foreach (Match thing in Things().Matches(line))
            {
                // A run of T's is one train, cut down to whole wagons. Lane and column together
                // vary its livery.
                var prop = thing.Value is ['T', ..]
                    ? Props.Train((int)(thing.Length * Cell / Trains.WagonLength), livery: lane + thing.Index)
                    : Prop(thing.Value[0], lane);
                // A single letter in column 3 gives 3, or 12 units; TTTT from column 3 gives 4.5,
                // or 18 units.
                var middle = thing.Index + (thing.Length - 1) / 2f;
                // Adds to the position instead of setting it, so that a coin keeps its height of
                // 1.1.
                props.Adopt(prop).LocalPosition += new Vector3(Lanes.X(lane) - Lanes.Middle, 0, middle * Cell);
            }
        }

        return props;
    }

    /// <summary>
    /// A capital G, R or O builds its small-letter car again and hangs a coin over it.
    /// </summary>
    private static SceneObject Prop(char letter, int lane) => letter switch
    {
        'g' => Props.TrafficCar(Traffic.Green(), new GreenCar(), lane),
        'r' => Props.TrafficCar(Traffic.Red(), new RedCar(), lane),
        'o' => Props.TrafficCar(Traffic.Orange(), new OrangeCar(), lane),
        'G' or 'R' or 'O' => Group("Dare", Prop(char.ToLowerInvariant(letter), lane), Props.HighCoin()),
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

    /// <summary>
    /// T+ stands first, so that a run of T's is one match. Dots and white space, a carriage return
    /// included, match nothing and only take up columns.
    /// </summary>
    [GeneratedRegex(@"T+|[^.\s]")]
    private static partial Regex Things();
}
