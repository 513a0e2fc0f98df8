namespace Trovix.Platform;

/// <summary>What can be configured. Without an address nothing leaves the machine.</summary>
public sealed record GameSettings
{
    /// <summary>The base address of the global leaderboard and the weekly winner.</summary>
    public Uri? LeaderboardUrl { get; init; }

    /// <summary>The base address of Tarvel's leaderboard.</summary>
    public Uri? ArcadeUrl { get; init; }

    /// <summary>The base address of the version check.</summary>
    public Uri? VersionUrl { get; init; }

    /// <summary>The base address of the more-games portal.</summary>
    public Uri? PortalUrl { get; init; }

    /// <summary>The maker's store page, behind "More games" in Tarvel's menu.</summary>
    public Uri? MoreGamesUrl { get; init; }

    /// <summary>The game's page on a social network, behind "Follow us" in Tarvel's menu.</summary>
    public Uri? SocialUrl { get; init; }

    /// <summary>The game's store page, where an update is to be had.</summary>
    public Uri? StoreUrl { get; init; }

    /// <summary>Sent with every request to Tarvel's leaderboard; never logged.</summary>
    public string RequestToken { get; init; } = "";

    /// <summary>The game services' leaderboard of lifetime coins.</summary>
    public string LeaderboardId { get; init; } = "lifetime_coins";

    /// <summary>The analytics service's key; never logged.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>False plays the game as it is when no advert has loaded.</summary>
    public bool AdvertsReady { get; init; } = true;

    /// <summary>False plays the game as it is offline: no adverts, and no request to a configured address.</summary>
    public bool NetworkReachable { get; init; } = true;
}
