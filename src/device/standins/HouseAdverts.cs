/*
 * Plays the adverts' part with cards and banners from HouseAdvertViews and reports to the handlers
 * as events. Show serves both kinds of card: it sends Opened, then RewardEarned if a rewarded card
 * ran to its end, then Closed. The settings decide whether an advert counts as ready, but the Show
 * methods do not check that themselves.
 */
using Trovix.Platform;

namespace Trovix.Device;

/// <summary>Stands in for the advertising service with a card of the game's own.</summary>
internal sealed class HouseAdverts(GameSettings settings) : IAdverts
{
    private SceneObject? _card;
    private SceneObject? _banner;
    /// <summary>
    /// Counts the cards opened so far, which makes the next one show the next poster.
    /// </summary>
    private int _shown;

    public AdHandler? BannerHandler { private get; set; }

    public AdHandler? InterstitialHandler { private get; set; }

    public AdHandler? RewardedHandler { private get; set; }

    public bool IsRewardedReady => settings is { AdvertsReady: true, NetworkReachable: true };

    public bool IsInterstitialReady => IsRewardedReady;

    public void Initialise(bool isUnderAgeOfConsent, Action<string?> done) => done(null);

    public void ShowRewarded() => Show(code => RewardedHandler?.Invoke(code, null), isRewarded: true);

    public void ShowInterstitial() => Show(code => InterstitialHandler?.Invoke(code, null), isRewarded: false);

    public void ShowBanner(BannerAlignment alignment)
    {
        _banner?.Destroy();
        _banner = HouseAdvertViews.OpenBanner(atTop: alignment.HasFlag(BannerAlignment.Top));
        BannerHandler?.Invoke(AdEvent.Opened, null);
    }

    public void DismissBanner()
    {
        // A banner that is missing or already destroyed sends no second Closed.
        if (_banner is not { IsDestroyed: false })
            return;
        _banner.Destroy();
        BannerHandler?.Invoke(AdEvent.Closed, null);
    }

    private void Show(Action<AdEvent> send, bool isRewarded)
    {
        void End(bool wasWatched)
        {
            _card!.Destroy();
            // The reward goes out before Closed, so a listener that settles up on Closed already
            // knows of it. An interstitial sends Closed alone, watched or not.
            if (wasWatched && isRewarded)
                send(AdEvent.RewardEarned);
            send(AdEvent.Closed);
        }

        _card?.Destroy();
        _card = HouseAdvertViews.OpenCard(_shown++, End);
        send(AdEvent.Opened);
    }
}
