/*
 * Builds the waiting covers, prize screens, advert shield and portal button that the online
 * services use. Build and MoreGamesButton each fill different fields of the same WebViewManager,
 * so the portal needs both calls to have its covers, slider, badge and animation. Covers start
 * hidden and are shown by whoever holds them.
 */
using Trovix.Core;
using Trovix.Services;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>What the online services put into the scenes.</summary>
public static class ServiceViews
{
    public static SceneObject Build(GameManager game, WebViewManager portal) => Group(
        "Services",
        new CheckWinner(),
        portal,
        game.loadingScreen = Waiting("Loading video"),
        portal.loadingScreen = Waiting("Loading games"),
        portal.loadingScreenProgress = Launch(portal));

    /// <summary>These go among the other screens, so that whichever was shown last lies on top.</summary>
    public static INode[] Screens(UIManager ui)
    {
        // The prizes come first because the leaderboard's button is bound to their open method.
        var prizes = WinnerViews.Prizes();
        return [ui.leaderBoard = LeaderBoardView.Build(prizes), prizes, ui.winnerDetailForm = WinnerViews.Form()];
    }

    /// <summary>The game fades back in while a reward is on its way, which shows that it takes no touch yet.</summary>
    public static AdsManager Adverts()
    {
        var shade = Dim();
        var fade = Animator.Playing(new Clip(0.5f).Fade(shade, Curve.Linear((0, 1), (1, 0))));
        // Unscaled time keeps the fade running even if the game's time is stopped.
        fade.Unscaled = true;
        // The modal belongs to the cover, not the shade, so it still holds touches back once the
        // shade has faded out, until the shield is hidden. Layers.Outside lifts it above the other
        // covers.
        var shield = Cover("TouchShield", shade).With(fade).OnLayer(Layers.Outside);
        return new AdsManager { touchShield = shield }.Holding(shield);
    }

    public static Button MoreGamesButton(WebViewManager portal)
    {
        portal.playButtonTag = Group("MoreGamesBadge", Badge().As(out var badge));
        // The animator sits on the whole tag, but the clip turns only the badge inside it.
        portal.anim = new Animator { ["moreGames"] = new Clip(0.7f, loop: true).Turn(badge, Clips.Swing(-14, 14)) };
        return IconButton("MoreGames", Hue.Slate, 58, "games", portal.LoadRequest)
            .Holding(portal.playButtonTag.With(portal.anim).At(-26, -26));
    }

    private static SceneObject Waiting(string text)
    {
        // A full turn at constant speed ends where it began, so the loop shows no jerk.
        var wheel = Icon("tyre", 132).Playing(node => new Clip(1.2f, loop: true).Turn(node, Curve.Linear((0, 0), (1, -360))));
        var card = Group("Card", Panel(Hue.Navy, 380, 280), wheel.At(0, -36), Label(text, 34, 330).At(0, 76));
        return Cover(text, Dim(), card.Playing(Clips.PopIn));
    }

    private static SceneObject Launch(WebViewManager portal) => Cover(
        "Launch",
        Dim(0.94f),
        Fx.Rays(900, Palette.Blue.Faded(0.5f)).At(0, -60),
        Label("TARVEL", 110, 600).Colored(Palette.Yellow).At(0, -250),
        Icon("flag", 240).At(0, -40).Playing(Clips.Bob),
        Label("Loading", 34, 300).At(0, 160),
        portal.slider = Slider(Hue.Yellow, 520, 40).At(0, 220));

    /// <summary>
    /// Every cover takes the touches meant for what lies behind it, so one left showing blocks the
    /// game.
    /// </summary>
    private static SceneObject Cover(string name, params INode[] content) =>
        Group(name, content).With(new Modal()).OnLayer(Layers.Messages).Hidden();
}
