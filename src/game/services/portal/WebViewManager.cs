/*
 * Opens the more-games portal in a web view and lights a badge on its button at most once in
 * twelve hours. A press clears the badge and hands LoadRequestCallback to the advert manager; that
 * callback builds the address from the player's progress and loads it. The web view's events show
 * and hide the loading cover.
 */
using System.Globalization;
using Trovix.Core;
using Trovix.Platform;

namespace Trovix.Services;

/// <summary>The ways out of the merge game: the more-games portal, and the race buttons that launch Tarvel.</summary>
public sealed partial class WebViewManager : MergeComponent
{
    private const string BadgeTimeKey = "_Pimbo_WebView_id#";
    private const int SecondsBetweenBadges = 12 * 60 * 60;

    /// <summary>Shown while the portal's page loads.</summary>
    public SceneObject loadingScreen = null!;

    /// <summary>The badge on the more-games button.</summary>
    public SceneObject playButtonTag = null!;

    /// <summary>The badge's, with the state "moreGames".</summary>
    public Animator anim = null!;

    public static WebViewManager Instance => World.Single<WebViewManager>();

    /// <summary>The portal address that was last asked for.</summary>
    public string m_url { get; private set; } = "";

    private static IWebView webView => World.Service<IWebView>();

    /// <summary>The more-games button.</summary>
    public void LoadRequest()
    {
        SetBadge(false);
        AdsManager.Instance.showNuvo318Ad(LoadRequestCallback);
    }

    public void LoadRequestCallback()
    {
        (string Key, string Value)[] progress =
        [
            ("xp", Profile.levelId.Digits()),
            ("max_car_lvl", Game.maxLevelActiveCarId.Digits()),
            ("coins", Profile.currentCoinsEarning.ToString("G7", CultureInfo.InvariantCulture)),
            ("uid", Profile.PlayerId),
            ("battries", Profile.totalGems.Digits()),
        ];
        // Values are escaped so that a character such as "&" in one cannot split the query.
        var query = string.Join('&', progress.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        m_url = WebAddress.Of(World.Service<GameSettings>().PortalUrl, "/pimbo-super-trovix-games/index.php?" + query);
        webView.Load(m_url);
    }

    protected override void OnStart()
    {
        var lastLit = Moments.Parse(Profile.Values.Text(BadgeTimeKey)) ?? 0;
        var isDue = Moments.SecondsSince(lastLit) >= SecondsBetweenBadges;
        SetBadge(isDue);
        if (!isDue)
            return;
        anim.Play("moreGames");
        // The time is stored only when the badge is lit. A start 11 hours later leaves it dark and
        // the stored time unchanged, so the badge is due again at 12 hours, not at 23.
        Profile.Values.Set(BadgeTimeKey, Moments.Now.Digits());
    }

    protected override void OnShown()
    {
        webView.LoadStarted += loadingScreen.Show;
        webView.LoadFinished += loadingScreen.Hide;
        webView.LoadFailed += OnLoadFailed;
    }

    /// <summary>
    /// Mirrors OnShown, handler for handler. One left attached would be called while hidden, and
    /// twice for each event after the next showing.
    /// </summary>
    protected override void OnHidden()
    {
        webView.LoadStarted -= loadingScreen.Show;
        webView.LoadFinished -= loadingScreen.Hide;
        webView.LoadFailed -= OnLoadFailed;
    }

    private void SetBadge(bool isLit)
    {
        playButtonTag.SetShown(isLit);
        anim.Enabled = isLit;
    }

    private void OnLoadFailed(string error)
    {
        // Hidden here too, so that a failed load does not leave the cover over the game.
        loadingScreen.Hide();
        Log.Warning("Webview did fail with error: " + error);
    }
}
