using Trovix.Core;
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>The front of the advertising service. It outlives the scenes, so it also carries what Tarvel is handed.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Handed to Tarvel by the launcher; null when Tarvel was started some other way.</summary>
    public PlayerProfile? playerProfile;

    /// <summary>The best car level, handed to Tarvel by the launcher.</summary>
    public int maxLevelActiveCarId;

    /// <summary>The winner form has been closed, so there is no further check until the game restarts.</summary>
    public bool isCheckWinner;

    /// <summary>Opens the portal once the interstitial before it has closed.</summary>
    private Action? moregameCallback;

    public static AdsManager Instance => World.Single<AdsManager>();

    private static IAdverts Adverts => World.Service<IAdverts>();

    public void showAdOnStart()
    {
        currentAdType = AdsType.NONE;
        if (Adverts.IsRewardedReady)
            Adverts.ShowRewarded();
        else
            showShopAd();
    }

    public void showShopAd()
    {
        if (!Adverts.IsInterstitialReady)
            return;
        Adverts.ShowInterstitial();
        loadInsterstitial();
    }

    /// <summary>The interstitial before the portal. The callback runs when it closes, or at once when none is ready.</summary>
    public void showNuvo318Ad(Action callback)
    {
        if (Adverts.IsInterstitialReady)
        {
            moregameCallback = callback;
            Adverts.ShowInterstitial();
            return;
        }

        loadInsterstitial();
        callback();
    }

    public void fetchInterstitialAd()
    {
        (var callback, moregameCallback) = (moregameCallback, null);
        callback?.Invoke();
        loadInsterstitial();
    }

    public void loadInsterstitial() => Adverts.InterstitialHandler = (code, error) =>
    {
        LogEvent("interstitial", code, error);
        if (code == AdEvent.Closed)
            fetchInterstitialAd();
    };

    public void RequestShopInterstitial() => loadInsterstitial();

    public void RequestNuvo318Interstitial() => loadInsterstitial();

    public void loadBanner()
    {
        Adverts.BannerHandler = (code, error) => LogEvent("banner", code, error);
        Adverts.ShowBanner(BannerAlignment.Top | BannerAlignment.HorizontalCentre);
    }

    public void closeBanner() => Adverts.DismissBanner();

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnStart()
    {
        Log.Info("AdsManager Initialize start");
        Adverts.Initialise(isUnderAgeOfConsent: false, error => Log.Info("AdsManager Initialize " + (error ?? "success")));
        loadRewarded();
        loadInsterstitial();
    }

    private static void LogEvent(string kind, AdEvent code, string? error) =>
        Log.Info($"AdsManager {kind} event {(int)code} {error ?? code.ToString()}");
}
