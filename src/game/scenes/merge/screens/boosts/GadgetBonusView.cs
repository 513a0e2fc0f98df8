/*
 * Builds the bonus screen, where a courier figure hovers over a reward that can be claimed with an
 * advert or with gems. Both possible rewards are built up front and held by the screen as an
 * array. The title and the two button captions start empty and are kept on the screen for filling
 * in.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class GadgetBonusView
{
    public static GadgetBonusScreen Build()
    {
        // The order is a contract: index 0 is the golden boxes and 1 the fivefold coins. Both
        // occupy the same spot and neither is hidden here. The array must be set before the
        // Rewards group below reads it.
        var screen = new GadgetBonusScreen { rewardObject = [GoldenBoxes(), FiveTimesCoins()] };
        screen.Named("gadgetScreen").Framed(
            "Z9 BONUS",
            Hue.Green,
            620,
            840,
            Picture("gadget/sky").At(0, -88),
            Fx.Rays(460, Color.White.Faded(0.5f)).At(0, -50),
            Picture("gadget/beam").At(0, -40),
            Group("Rewards", screen.rewardObject).At(0, 50),
            Group("Courier", GadgetView.Figure().Playing(GadgetView.Hover)).Scaled(1.5f).At(0, -222),
            Fx.Twinkles(460, 300).At(0, -10),
            Card(568, 84).At(0, 228).Holding(screen.rewardTitle = InkLabel("", 42, 520).At(0, -2)),
            screen.watchAdButton = AdvertButton("GadgetAdvert", 336, 96, "", screen.OnWatchAddClickedEvent).At(-116, 336),
            screen.gemButton = GemButton("GadgetGems", 216, 96, "", screen.gemButtonClickedEvent).At(176, 336));
        (screen.watchAd_text, screen.cost_Gems) = (screen.watchAdButton.Caption(), screen.gemButton.Caption());
        return screen;
    }

    /// <summary>
    /// The side boxes lean by 8 degrees in opposite directions. The larger one comes last so that
    /// it is drawn in front, and it alone pulses.
    /// </summary>
    private static SceneObject GoldenBoxes() => Group(
        "GoldenBoxes",
        Picture("boxes/golden", 130, 130).At(0, -62),
        Picture("boxes/golden", 130, 130).At(-118, 20).Turned(8),
        Picture("boxes/golden", 130, 130).At(118, 20).Turned(-8),
        Picture("boxes/golden", 156, 156).At(0, 28).Playing(Clips.Pulse));

    /// <summary>
    /// The label comes last so that it lies over the coins.
    /// </summary>
    private static SceneObject FiveTimesCoins() => Group(
        "FiveTimesCoins",
        Icon("coins", 140).At(-122, 30),
        Icon("coins", 140).At(122, 30),
        Icon("coin", 190).At(0, -24),
        Label("5X", 96, 200).At(0, 56).Playing(Clips.Pulse));
}
