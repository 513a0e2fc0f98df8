using System.Text.Json;

namespace Trovix.Services;

/// <summary>An answer of the global leaderboard service. A text that is no answer at all reads as a refusal.</summary>
internal sealed class BoardResponse
{
    private readonly int? _code;
    private readonly bool _hasFaultyRows;

    private BoardResponse(string text)
    {
        var answer = Json.ParseObject(text);
        (_code, Message) = (answer.Member("resp_code").Int(), answer.Member("resp_msg").Text());
        Data = IsAccepted ? answer.Member("resp_data") : null;
        foreach (var leader in Data.Member("leaderboard_data").Elements()?.Select(row => Leader.fromJson(row)) ?? [])
        {
            _hasFaultyRows |= leader is not { IsWhole: true };
            if (leader is null)
                break;
            Leaders.Add(leader);
            if (leader.rank == 0)
                leader.rank = Leaders.Count;
        }
    }

    public bool IsAccepted => _code == 200;

    /// <summary>What an accepted answer carries.</summary>
    public JsonElement? Data { get; }

    public string? Message { get; }

    /// <summary>The rows up to the first that is no object.</summary>
    public List<Leader> Leaders { get; } = [];

    /// <summary>Whatever is wrong with the answer is a warning in the log.</summary>
    public static void Read(string text, Action<BoardResponse> use) =>
        AnswerReader.Read(text, body => new BoardResponse(body), answer => use(answer.WithFaultsLogged()));

    private BoardResponse WithFaultsLogged()
    {
        if (!IsAccepted)
            World.Current.Log.Warning($"The leaderboard service did not accept a request (code: {(object?)_code ?? "none"}).");
        if (_hasFaultyRows)
            World.Current.Log.Warning("Leader fromJson: a row holds a value of the wrong type.");
        return this;
    }
}
