/*
 * Shows the games portal outside the game, or a page of the game's own when no address is set.
 * Load raises LoadStarted first and then either LoadFinished or LoadFailed, all before it returns.
 * The page stays in _page so that its buttons, or the next unset address, can remove it.
 */
using Trovix.Platform;
using Trovix.Scenes;
using static Trovix.Scenes.Ui;

namespace Trovix.Device;

/// <summary>Stands in for a web view with the system's browser, or with a page that says that no portal is set.</summary>
internal sealed class BrowserWebView : IWebView
{
    private SceneObject? _page;

    public event Action? LoadStarted;

    public event Action? LoadFinished;

    public event Action<string>? LoadFailed;

    public void Load(string url)
    {
        LoadStarted?.Invoke();
        if (WebAddress.IsUnset(url))
        {
            ShowNoPortalPage();
            LoadFinished?.Invoke();
        }
        else if (World.Current.Service<IBrowser>().Open(new(url)) is { } error)
        {
            World.Current.Service<PlayerNotices>().Post("The portal could not be opened in your browser.");
            LoadFailed?.Invoke(error);
        }
        else
        {
            // Means that the browser took the address, not that the page has loaded there.
            LoadFinished?.Invoke();
        }
    }

    private void ShowNoPortalPage()
    {
        const string Help = "This page stands in for the games portal. Set PortalUrl in config.json to open one in your browser.";
        // Removes the page of an earlier call, since _page can hold one and the older would lose
        // its way to be closed from here.
        ClosePage();
        _page = Overlay.Open(
            "PortalPage",
            "MORE GAMES",
            Hue.Pink,
            ClosePage,
            Overlay.Page("games", Palette.Pink),
            InkLabel("No portal is set", 40, 540).At(0, 14),
            InkLabel(Help, 24, 510).Wrapped(96).Colored(Palette.SoftInk).At(0, 98),
            TextButton("Back", Hue.Green, 400, 96, "BACK TO THE GAME", ClosePage).At(0, 240));
    }

    private void ClosePage() => _page?.Destroy();
}
