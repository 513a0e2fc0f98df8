using System.Globalization;
using System.Text.RegularExpressions;

namespace Trovix.Scenes;

/// <summary>Reads a track's line from the very path that its picture is drawn with, so the two cannot drift apart.</summary>
public static partial class Course
{
    /// <summary>The closed spline of a path under "Sprites/track/templates/", around the centre of the canvas.</summary>
    public static Spline Read(string name)
    {
        var svg = World.Current.Resources.Assets.ReadText($"Sprites/track/templates/{name}.svg")
            ?? throw new FileNotFoundException($"No course '{name}'.");
        var points = Pair().Matches(svg).Select(pair => BoardLayout.ToWorld(new(Number(pair, 1), Number(pair, 2)))).ToArray();
        var count = points.Length - 1;
        var anchors = Enumerable.Range(0, count / 3).Select(i => i * 3);
        return new(anchors.Select(i => new SplinePoint(points[i], points[(i + count - 1) % count], points[i + 1])), closed: true);
    }

    private static float Number(Match pair, int group) => float.Parse(pair.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(\d[\d.]*) (\d[\d.]*)")]
    private static partial Regex Pair();
}
