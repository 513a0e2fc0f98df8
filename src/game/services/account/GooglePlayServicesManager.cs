/*
 * Signs the player in, reports the profile's lifetime coins and loads the top scores, keeping the
 * player's own. A sign-in, new or already in place, ends in ShowSignedIn, which posts the score,
 * sets the repeating load going and refreshes the leaderboard screen. Each load answers in
 * OnScoresLoaded, which refreshes that screen again.
 */
using Trovix.Core;
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>The game services, which rank lifetime coins. All music of the merge game plays on its object.</summary>
public sealed class GooglePlayServicesManager : Component
{
    private const int TopRows = 100;
    private const float SecondsBetweenLoads = 5;

    private bool _hasLoggedReport;

    public static GooglePlayServicesManager Instance => World.Single<GooglePlayServicesManager>();

    public bool IsSignedIn => Service.IsSignedIn;

    /// <summary>The player's score as the game services last gave it.</summary>
    public long BestScore { get; private set; }

    private static IGameServices Service => World.Service<IGameServices>();

    private static string LeaderboardId => World.Service<GameSettings>().LeaderboardId;

    /// <summary>
    /// Built on first use and then kept, so each report reads the same profile object.
    /// </summary>
    private PlayerProfile Profile => field ??= new(PlayerStore.DeviceId);

    public void signInPlayGamesAccount()
    {
        if (IsSignedIn)
            ShowSignedIn();
        else
            Service.SignIn(OnSignIn);
    }

    public void signOutPlayGamesAccount() { }

    public void PostScoreToLeaderBoard()
    {
        if (IsSignedIn)
            Service.ReportScore(LeaderboardId, Amounts.Nearest(Profile.totalCoinsEarning), OnScoreReported);
    }

    public void ShowLeaderboards()
    {
        if (IsSignedIn)
            Service.LoadTopScores(LeaderboardId, TopRows, OnScoresLoaded);
        else
            Log.Info("Cannot show leaderboard: not authenticated");
    }

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnStart() => Service.Activate(logsDebug: true);

    private void OnSignIn(bool success, string message)
    {
        // Without a UIManager in the world, a failed sign-in leaves only this line.
        Log.Info("Game services sign-in: " + message);
        if (success)
        {
            Store.SetInt("PimboNTrovix_googlePlaySignIn", 1);
            ShowSignedIn();
        }
        else if (World.Find<UIManager>() is { } ui)
        {
            ui.Toast("Auth failed. Try again");
            ui.leaderBoard.closeButtonClickedEvent();
        }
    }

    private void ShowSignedIn()
    {
        PostScoreToLeaderBoard();
        // Signing in again while the load is already repeating must not start a second repeat.
        if (!IsPending(ShowLeaderboards))
            Every(SecondsBetweenLoads, ShowLeaderboards);
        World.Find<LeaderBoardScreen>()?.setleaderboardScreen();
    }

    /// <summary>Every coin gain is reported, so a line for each would crowd everything else out of the log.</summary>
    private void OnScoreReported(bool success)
    {
        // The flag is set by the first success and never cleared: failure, success, success logs
        // one line, at the second report. Failures are not logged.
        if (success && !_hasLoggedReport)
            Log.Info("Scores are reaching the game services");
        _hasLoggedReport |= success;
    }

    private void OnScoresLoaded(IReadOnlyList<RankedScore> scores)
    {
        // An empty list, or one without a row of the player's own, sets the score to 0, even over
        // an earlier one.
        BestScore = scores.FirstOrDefault(score => score.IsPlayersOwn)?.Value ?? 0;
        World.Find<LeaderBoardScreen>()?.setleaderboardScreen();
    }
}
