/*
 * Builds the three panels that can follow a crash from the same pieces: a Board above, a row of
 * Choices below, and one button that Escape presses. Each method creates its panel component
 * first, because the buttons bind to its click methods and the figures are stored in its fields.
 * Board and Choices both run LateEntry on unscaled time, so they come in together even while the
 * game stands still.
 */
using Trovix.Arcade;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>What follows a crash. The figures hang above and the buttons lie below, so the scene between stays in view.</summary>
public static class CrashPanels
{
    /// <summary>The share of its opening clip after which a panel begins to show.</summary>
    private const float Entry = 0.58f;

    /// <summary>
    /// The three cards are 224 wide and 236 apart, 696 in all, which fits the 724 that Board leaves
    /// inside a width of 760.
    /// </summary>
    public static UIGameOver GameOver(Action toMenu)
    {
        var panel = new UIGameOver();
        return panel.Named("GameOverPanel").Holding(
            Board(
                "GAME OVER",
                Hue.Red,
                760,
                Figure("MILES", "flag", out panel.currentMile).At(-236, 0),
                Figure("BEST", "trophy", out panel.bestMile),
                Figure("COINS", "coins", out panel.coinsCollected).At(236, 0)),
            Choices(
                TextButton("Menu", Hue.Blue, 220, 80, "MENU", toMenu, "flag").At(-300, 0),
                TextButton("Restart", Hue.Green, 340, 100, "RESTART", panel.restartClick, "restart"),
                TextButton("Quit", Hue.Red, 220, 80, "QUIT", panel.cancelClick, "home").At(300, 0).As(out var quit)))
            .AsScreen(quit);
    }

    /// <summary>
    /// Escape counts as declining the offer. Two cards take 460 of the 488 inside the board.
    /// </summary>
    public static UIWatchAds ContinueOffer()
    {
        var panel = new UIWatchAds();
        return panel.Named("WatchAdsPanel").Holding(
            Picture("pimbo/thumbs_up", 240, 272).At(-476, 266).Always(LateEntry),
            Board(
                "KEEP GOING?",
                Hue.Violet,
                524,
                Figure("MILES", "flag", out panel.currentMile).At(-118, 0),
                Figure("BEST", "trophy", out panel.bestMile).At(118, 0)),
            Choices(
                AdvertButton("WatchAd", 380, 100, "CONTINUE", panel.watchAdClick).At(-130, 0),
                TextButton("Decline", Hue.Slate, 240, 80, "NO THANKS", panel.cancelClick).At(200, 0).As(out var decline)))
            .AsScreen(decline);
    }

    /// <summary>
    /// Has no figures to fill in, so only the buttons tie it to its component.
    /// </summary>
    public static UIGameOverSpace LostInSpace()
    {
        var panel = new UIGameOverSpace();
        return panel.Named("GameOverSpacePanel").Holding(
            Dim(0.35f),
            Board(
                "ASTEROID HIT!",
                Hue.Pink,
                560,
                Icon("rocket", 84).At(-196, 0),
                InkLabel("Try again, or watch an advert to fly on.", 28, 360).Wrapped(100).At(48, 0)),
            Choices(
                AdvertButton("WatchAd", 280, 80, "CONTINUE", panel.watchAdClick).At(-310, 0),
                TextButton("Restart", Hue.Green, 300, 100, "RETRY", panel.restartClick, "restart"),
                TextButton("Quit", Hue.Red, 280, 80, "GIVE UP", panel.cancelClick, "flag").At(310, 0).As(out var quit)))
            .AsScreen(quit);
    }

    /// <summary>
    /// Content is placed from the centre of the well, which is 36 narrower than the panel. The
    /// title sits at -96, almost on the panel's upper edge at -98, so it straddles the border.
    /// </summary>
    private static SceneObject Board(string title, Hue hue, float width, params INode[] content) => Group(
        "Board",
        Panel(Hue.Navy, width, 196),
        Well(width - 36, 126).At(0, 14).Holding(content),
        Title(title, hue, 420).At(0, -96)).At(0, -240).Always(LateEntry);

    /// <summary>Hidden until they come in, or an Escape that was meant to pause would quit, or decline the offer.</summary>
    private static SceneObject Choices(params INode[] buttons)
    {
        // The row is a node of its own because the clip switches it on and off, while the animator
        // sits on the outer group and must stay shown to keep running.
        var row = Group("Row", buttons);
        // Entry is a share of the 0.85 second clip, so the buttons appear after about 0.49
        // seconds, just as the scale leaves zero.
        return Group("Choices", row).At(0, 336).Always(node => LateEntry(node).Track(t => row.SetShown(t > Entry)));
    }

    /// <summary>Waits for the explosion, at a size that takes none of the swipes which are still coming.</summary>
    private static Clip LateEntry(INode node) =>
        new Clip(0.85f).Scale(node, Curve.Smooth((Entry, 0), (0.8f, 1.06f), (0.92f, 0.985f), (1, 1)));

    /// <summary>
    /// The amount reads 0 until the owner of the returned text writes to it.
    /// </summary>
    private static Image Figure(string caption, string icon, out Text value) => Card(224, 102).Holding(
        Icon(icon, 66).At(-68, -2),
        InkLabel(caption, 20, 130).Colored(Palette.SoftInk).At(34, -27),
        value = InkLabel("0", 46, 130).At(34, 11));
}
