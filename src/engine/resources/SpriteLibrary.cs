using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Values = System.Collections.Generic.Dictionary<string, string>;

namespace Engine;

/// <summary>
/// Finds a picture by its path: either the file of that name, or an entry of its folder's variants.json, which names
/// a "template" and the values to fill in. In any picture <c>{{name}}</c> is a value, <c>{{name+15}}</c> and
/// <c>{{name-15}}</c> are that colour lighter or darker, and <c>{{>name}}</c> is the file that the value names (or the
/// file of that name), relative to the picture's folder.
/// </summary>
public sealed partial class SpriteLibrary(AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, Sprite?> _sprites = [];
    private readonly ConcurrentDictionary<string, Dictionary<string, Values>> _variants = [];

    public Sprite? Find(string path) =>
        _sprites.GetOrAdd(path, static (path, library) => library.Read(path) is { } svg ? new Sprite(path, svg) : null, this);

    public void Clear() => _sprites.Clear();

    private string? Read(string path)
    {
        var folder = path[..(path.LastIndexOf('/') + 1)];
        if (assets.ReadText(path + ".svg") is { } svg)
            return Expand(svg, folder, []);
        return VariantsIn(folder).TryGetValue(path[folder.Length..], out var values) ? Include("template", folder, values) : null;
    }

    private Dictionary<string, Values> VariantsIn(string folder) => _variants.GetOrAdd(folder, _ =>
        JsonSerializer.Deserialize<Dictionary<string, Values>>(assets.ReadText(folder + "variants.json") ?? "{}") ?? []);

    private string Include(string name, string folder, Values values)
    {
        var file = values.GetValueOrDefault(name, name);
        if (file.Length == 0)
            return "";
        var svg = assets.ReadText($"{folder}{file}.svg") ?? throw new FileNotFoundException($"No picture '{folder}{file}'.");
        return Expand(svg, folder, values);
    }

    private string Expand(string svg, string folder, Values values) => Placeholder().Replace(svg, match =>
    {
        if (match.Groups["file"].Success)
            return Include(match.Groups["file"].Value, folder, values);
        if (!values.TryGetValue(match.Groups["name"].Value, out var value))
            throw new FormatException($"A picture in '{folder}' has no value for {match.Value}.");
        return match.Groups["shift"] is { Success: true } shift
            ? Color.Parse(value).Lightened(int.Parse(shift.Value, CultureInfo.InvariantCulture) / 100f).ToHex()
            : value;
    });

    [GeneratedRegex(@"\{\{(?:>(?<file>[\w/.-]+)|(?<name>\w+)(?<shift>[+-]\d+)?)\}\}")]
    private static partial Regex Placeholder();
}
