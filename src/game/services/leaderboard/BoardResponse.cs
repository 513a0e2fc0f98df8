using System.Text.Json;

namespace Trovix.Services;

/// <summary>An answer of the global leaderboard service.</summary>
/// <param name="Data">What an accepted answer carries.</param>
internal sealed record BoardResponse(bool IsAccepted, JsonElement? Data, string? Message)
{
    /// <summary>A text that is no answer at all reads as a refusal. Either is a warning in the log.</summary>
    public static BoardResponse Read(string text)
    {
        var answer = Json.ParseObject(text);
        var code = answer.Member("resp_code").Int();
        if (code != 200)
            World.Current.Log.Warning($"The leaderboard service did not accept a request (code: {(object?)code ?? "none"}).");
        return new(code == 200, code == 200 ? answer.Member("resp_data")?.AsObject() : null, answer.Member("resp_msg").Text());
    }
}
