namespace Trovix.Platform;

/// <summary>The player's account with the platform, and its leaderboards.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Initialises the services with their default configuration and makes them the active ones.</summary>
    void Activate(bool logsDebug);

    /// <param name="done">Gets whether it worked, and a message.</param>
    void SignIn(Action<bool, string> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>The public scores of all time, best first.</summary>
    void LoadTopScores(string leaderboardId, int rows, Action<IReadOnlyList<RankedScore>> done);
}

public sealed record RankedScore(long Value, bool IsPlayersOwn);
