/*
 * Keeps the sign-in and one best score per leaderboard in the game's store, without any network.
 * Each request calls its callback before it returns. ReportScore writes what Best reads back, and
 * LoadTopScores turns that into a list.
 */
using System.Globalization;
using Trovix.Core;
using Trovix.Platform;

namespace Trovix.Device;

/// <summary>Stands in for the game services with a sign-in and a best score that are kept in the save.</summary>
internal sealed class LocalGameServices : IGameServices
{
    private const string SignedInKey = "LocalGameServices_signedIn";
    private const string BestKey = "LocalGameServices_best_";

    public bool IsSignedIn => Store.GetInt(SignedInKey) == 1;

    private static Store Store => World.Current.Store;

    public void Activate(bool logsDebug) => World.Current.Log.Info("Game services: local only");

    public void SignIn(Action<bool, string> done)
    {
        Store.SetInt(SignedInKey, 1);
        done(true, "Signed in on this computer");
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
    {
        // With no best yet, -1 stands in, so that a first score of 0 is still kept. A score that
        // is no better changes nothing but still reports success.
        if (score > (Best(leaderboardId) ?? -1))
            Store.SetString(BestKey + leaderboardId, score.Digits());
        done(true);
    }

    /// <summary>
    /// The list has one row or none, whatever number of rows is asked for.
    /// </summary>
    public void LoadTopScores(string leaderboardId, int rows, Action<IReadOnlyList<RankedScore>> done) =>
        done(Best(leaderboardId) is { } best ? [new(best, IsPlayersOwn: true)] : []);

    /// <summary>
    /// Kept as text because a score is a long. Text that is no whole number counts as no score.
    /// </summary>
    private static long? Best(string leaderboardId) =>
        long.TryParse(Store.GetString(BestKey + leaderboardId), CultureInfo.InvariantCulture, out var best) ? best : null;
}
