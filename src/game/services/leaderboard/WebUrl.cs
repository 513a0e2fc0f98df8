/*
 * Joins the configured service address to fixed paths, reading the setting from the current World
 * each time an endpoint is asked for.
 */
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>The endpoints of the global leaderboard service.</summary>
public static class WebUrl
{
    public const string ScorePath = "/pimbo-trovix-leaderboard";
    public const string WinnerPath = "/api/board/winner";

    public static string POST_SCORE => WebAddress.Of(Service, ScorePath);

    public static string WINNER_DETAILS => WebAddress.Of(Service, WinnerPath);

    private static Uri? Service => World.Current.Service<GameSettings>().LeaderboardUrl;
}
