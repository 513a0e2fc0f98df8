namespace Trovix.Platform;

/// <summary>The advertising service's event codes, the same for every kind of advert.</summary>
public enum AdEvent
{
    Error = -1,
    Opened = 1001,
    Closed = 1002,
    RewardEarned = 2001,
}

public delegate void AdHandler(AdEvent code, string? error);

/// <summary>The advertising service. It loads adverts by itself and keeps the latest handler of each kind.</summary>
public interface IAdverts
{
    AdHandler? BannerHandler { set; }

    AdHandler? InterstitialHandler { set; }

    AdHandler? RewardedHandler { set; }

    bool IsRewardedReady { get; }

    bool IsInterstitialReady { get; }

    /// <param name="done">Gets the error, or null after a success.</param>
    void Initialise(bool isUnderAgeOfConsent, Action<string?> done);

    void ShowRewarded();

    void ShowInterstitial();

    void ShowBanner(BannerAlignment alignment);

    void DismissBanner();
}

/// <summary>Where the banner stands. Without <see cref="Top"/> it is at the bottom.</summary>
[Flags]
public enum BannerAlignment
{
    HorizontalCentre = 2,
    Top = 8,
}
