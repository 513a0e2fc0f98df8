/*
 * Takes the fields of one JSON object out of a dictionary as they are read, so what remains was
 * never asked for. Nested objects get a reader of their own with a longer path. RejectUnread has
 * to come last, since it reports any field not yet read as unknown. The elements belong to the
 * caller's JsonDocument, so all reading must end before that is disposed.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Reads one JSON object of a recipe, so that every complaint names the field at fault.</summary>
internal sealed class RecipeFields
{
    private readonly Dictionary<string, JsonElement> unread = [];
    private readonly string prefix;

    public RecipeFields(JsonElement element, string path)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"{(path == "" ? "A recipe" : path)} must be an object.");

        prefix = path == "" ? "" : path + ".";
        // Of two fields with the same name the later wins; Add would throw here.
        foreach (var field in element.EnumerateObject())
            unread[field.Name] = field.Value;
    }

    public FormatException Error(string name, string complaint) => new($"{prefix}{name}: {complaint}.");

    /// <summary>
    /// Null means absent, so that callers can chain a default with ??; a value that is present but
    /// outside the inclusive range throws.
    /// </summary>
    public float? Number(string name, float min, float max)
    {
        if (!unread.Remove(name, out var value))
            return null;

        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && number >= min && number <= max
            ? number
            : throw Error(name, FormattableString.Invariant($"must be a number from {min} to {max}"));
    }

    /// <summary>
    /// An absent field is false, as &amp;&amp; then skips the switch.
    /// </summary>
    public bool Flag(string name) => unread.Remove(name, out var value) && value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Error(name, "must be true or false"),
    };

    /// <summary>Reads a text, or a list of lines, and parses it; the parser's complaint gets the field's name.</summary>
    public T Text<T>(string name, Func<string, T> parse, T fallback)
    {
        if (!unread.Remove(name, out var value))
            return fallback;

        JsonElement[] lines = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : [value];
        if (lines.Any(line => line.ValueKind != JsonValueKind.String))
            throw Error(name, "must be text");

        try
        {
            // A blank joins the lines, so ["C4 E4", "G4"] is parsed as "C4 E4 G4".
            return parse(string.Join(' ', lines.Select(line => line.GetString())));
        }
        catch (FormatException error)
        {
            throw Error(name, error.Message);
        }
    }

    /// <summary>Reads an object whose fields are all texts.</summary>
    public Dictionary<string, string> Texts(string name)
    {
        if (!unread.Remove(name, out var value))
            return [];

        var texts = new RecipeFields(value, prefix + name);
        // Text removes each key from the dictionary being walked, hence the copy.
        return texts.unread.Keys.ToList().ToDictionary(key => key, key => texts.Text(key, text => text, ""));
    }

    /// <summary>
    /// An absent or empty list throws at the call, but an entry that is no object throws only when
    /// the enumeration reaches it, under a path such as "tracks[0]".
    /// </summary>
    public IEnumerable<RecipeFields> Objects(string name) =>
        unread.Remove(name, out var value) && value.ValueKind == JsonValueKind.Array && value.GetArrayLength() > 0
            ? value.EnumerateArray().Select((item, index) => new RecipeFields(item, $"{prefix}{name}[{index}]"))
            : throw Error(name, "must be a list with at least one entry");

    /// <summary>A misspelt field would otherwise only show as a sound that is slightly off.</summary>
    public void RejectUnread()
    {
        if (unread.Keys.FirstOrDefault() is { } name)
            throw Error(name, "is not a known field");
    }
}
