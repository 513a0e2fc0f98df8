/*
 * Builds the in-game HUD as one tree of nodes and stores the parts that change at run time in
 * fields of the InGameScreenScript it is given. Build calls one method for each region and places
 * the result on the Hud layer. The order of those calls matters, because Balances creates the gem
 * and star texts that Features then hands to Shortcut. Texts start empty and the lock, the quest
 * badge and the blocking panel start hidden, so the HUD needs its script to fill it in.
 */
using Trovix.Core;
using Trovix.Screens;
using Trovix.Services;
using static Trovix.Scenes.ScreenFrame;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The HUD: the balances along the top, the features in the corners, and the bar at the bottom.</summary>
public static class HudView
{
    /// <summary>
    /// The x positions of the two feature columns, equally far from x = 360. The info and
    /// more-games buttons sit 10 further out on each side.
    /// </summary>
    private const float Left = 52;
    private const float Right = 668;
    private const float FeatureSize = 78;

    /// <summary>
    /// Arguments run from left to right, so Balances has set its texts before Features reads them.
    /// Moving Features up would pass it texts not yet made. The blocking panel goes on the Tutorial
    /// layer, unlike the rest.
    /// </summary>
    public static INode Build(InGameScreenScript hud, GameManager game, WebViewManager portal, bool isNight) => hud.Holding(
        PlayerLevel(hud),
        Balances(hud),
        Features(hud, portal),
        BuyButtonView.Build(hud),
        BottomBarView.Build(hud, game),
        HudFx.Build(hud, game, isNight),
        hud.block_panel = new Modal().Named("BlockPanel").OnLayer(Layers.Tutorial).Hidden().Object).OnLayer(Layers.Hud);

    private static SceneObject PlayerLevel(InGameScreenScript hud) => Group(
        "Level",
        Bar(Hue.Cyan, 122, 26, out hud.Image_playerExperience, dark: true).OnCanvas(134, 40),
        Picture("ui/pill", 112, 44).Scaled(0.8f).OnCanvas(146, 88).Holding(
            Picture("cars/Car_P_01", 76, 56).At(-34, -4),
            hud.carLevel = Label("", 28, 46).At(24, 0)).Named("BestCar"),
        Icon("level_star", 88).OnCanvas(50, 48),
        hud.text_playerLevelIndicator = Label("", 30, 50).OnCanvas(48, 51));

    private static SceneObject Balances(InGameScreenScript hud) => Group(
        "Balances",
        Pill("coin", 262, out hud.text_currentEarning, 30).OnCanvas(344, 40),
        hud.text_earningPerSec = Label("", 24, 250).Colored(Color.Rgb(0xF0FFE0)).OnCanvas(354, 85),
        hud.text_earnRate = Label("", 19, 220).Colored(Palette.Yellow).OnCanvas(354, 115),
        Pill("gem", 212, out hud.text_gems).OnCanvas(600, 40),
        Pill("star", 212, out hud.text_starCurr).OnCanvas(600, 94));

    private static SceneObject Features(InGameScreenScript hud, WebViewManager portal)
    {
        // Called for its effect on the gem balance. Neither shortcut joins the group returned
        // below.
        Shortcut("Open.diamondStore", hud.text_gems, ui => ui.diamondStore);
        hud.CurrencyExchangeButton = Shortcut("Open.exchangeScreen", hud.text_starCurr, ui => ui.exchangeScreen).Object;
        // The hidden lock group covers the button with a plate 78 wide and 84 high.
        hud.leaderBoardButton = Feature("Open.leaderBoard", Hue.Violet, "trophy", ui => ui.leaderBoard)
            .Holding(Group("Locked", Plate(Hue.Grey, FeatureSize, FeatureSize + 6), Icon("lock", 52)).Hidden());
        // The tag sits near the top right corner, since half the button is 39 and y grows
        // downwards.
        hud.QuestButton = Feature("Open.achievementScreen", Hue.Blue, "quests", ui => ui.achievementScreen)
            .Holding(hud.achievementTag = Badge().At(33, -36).Hidden().Object).Object;
        return Group(
            "Features",
            hud.info_button = IconButton("Open.infoPopup", Hue.Slate, 58, "info", Opens(ui => ui.infoPopup))
                .OnCanvas(Left - 10, 164),
            hud.leaderBoardButton.OnCanvas(Left, 246),
            hud.QuestButton.OnCanvas(Left, 340),
            ServiceViews.MoreGamesButton(portal).OnCanvas(Right + 10, 164),
            hud.SpinButton = Feature("Open.spinWheel", Hue.Pink, "wheel", ui => ui.spinWheel).OnCanvas(Right, 246).Object,
            hud.BoastButton = Feature("Open.boostScreen", Hue.Cyan, "rocket", ui => ui.boostScreen).OnCanvas(Right, 340).Object);
    }

    /// <summary>
    /// Takes a selector over UIManager, so the HUD can name a screen without being given the
    /// manager.
    /// </summary>
    private static Button Feature(string name, Hue hue, string icon, Func<UIManager, INode> screen) =>
        IconButton(name, hue, FeatureSize, icon, Opens(screen));
}
