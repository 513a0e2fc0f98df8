using System.Globalization;
using System.Text.Json;

namespace Trovix.Services;

/// <summary>Reads a server's JSON without trusting it: whatever is absent or of another type reads as null.</summary>
internal static class Json
{
    public static JsonElement? ParseObject(string text)
    {
        try
        {
            return JsonElement.Parse(text.Trim()).AsObject();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonElement? AsObject(this JsonElement value) => value.ValueKind == JsonValueKind.Object ? value : null;

    public static JsonElement? Member(this JsonElement? owner, string name) => owner?.Member(name);

    public static JsonElement? Member(this JsonElement owner, string name)
    {
        try
        {
            return owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : null;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON but no text.
            return null;
        }
    }

    public static IEnumerable<JsonElement>? Elements(this JsonElement? value) =>
        value is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : null;

    public static string? Text(this JsonElement? value)
    {
        try
        {
            return value is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>From a number or a numeric text, to the nearest whole number.</summary>
    public static long? Long(this JsonElement? value)
    {
        var digits = value is { ValueKind: JsonValueKind.Number } number ? number.GetRawText() : value.Text();
        return decimal.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            ? long.CreateSaturating(Math.Round(parsed))
            : null;
    }

    /// <summary>Whether the value is there, but the reading of it found another type than it wanted.</summary>
    /// <param name="read">What the reading gave: null where it found nothing of its type.</param>
    public static bool IsMisread(this JsonElement? value, object? read) => value is not null && read is null;

    /// <inheritdoc cref="Long"/>
    public static int? Int(this JsonElement? value) => value.Long() is { } number ? int.CreateSaturating(number) : null;
}
