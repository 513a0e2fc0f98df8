using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A vector picture. The host turns it into a texture at whatever size it is drawn.</summary>
public sealed partial class Sprite
{
    public Sprite(string path, string svg)
    {
        Path = path;
        Svg = svg;
        var root = RootTag().Match(svg).Value;
        if (Numbers(root, "width") is not [var width] || Numbers(root, "height") is not [var height])
            throw new FormatException($"The picture '{path}' needs a plain width and height on its svg element.");
        Size = new(width, height);
        if (Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
    }

    public string Path { get; }

    public string Svg { get; }

    /// <summary>The natural size in canvas pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the picture is stretched; zero for a plain picture.</summary>
    public Borders Slice { get; }

    public override string ToString() => Path;

    private static float[] Numbers(string tag, string attribute) =>
    [
        .. Attribute().Matches(tag)
            .Where(match => match.Groups[1].Value == attribute)
            .SelectMany(match => match.Groups[2].Value.Split(' '))
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""\s([\w-]+)="([\d. ]+)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Attribute();
}

/// <summary>Four distances from the edges of a picture, in canvas pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
