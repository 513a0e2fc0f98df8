/*
 * Builds the banner that announces an unlocked feature. All four possible features are created in
 * the same place and stored on the screen, so one can be shown at a time. A two-second clip brings
 * the banner in, holds it and takes it away.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class FeatureBannerView
{
    public static UnlockedFeatureScreen Build()
    {
        var screen = new UnlockedFeatureScreen();
        var banner = Group(
            "Banner",
            Panel(Hue.Violet, 600, 170),
            Fx.Rays(330, Palette.Yellow).At(-196, -4),
            Label("UNLOCKED!", 30, 350).Colored(Palette.Yellow).At(92, -38),
            screen.leaderBoard = Feature("trophy", "Leaderboard"),
            screen.Quest = Feature("quests", "Quests"),
            screen.Spin = Feature("wheel", "Spin Wheel"),
            screen.boast = Feature("rocket", "Boosts"),
            Fx.Burst(22, 900).At(-196, 0),
            Fx.Twinkles(600, 200)).At(0, -330);
        // Scale and opacity share one clip. The banner has settled by 0.16, or 0.32 seconds, holds
        // until 0.88, then swells slightly before shrinking and fading out by the end.
        var show = new Clip(2)
            .Scale(banner, Curve.Smooth((0, 0.3f), (0.1f, 1.08f), (0.16f, 1), (0.88f, 1), (0.92f, 1.05f), (1, 0.4f)))
            .Fade(banner, Curve.Linear((0, 0), (0.05f, 1), (0.93f, 1), (1, 0)));
        // Starts hidden on the Messages layer, so building it shows nothing.
        return screen.Named("featureScreen").With(Animator.Playing(show)).Holding(banner).OnLayer(Layers.Messages).Hidden();
    }

    /// <summary>
    /// Offsets are fixed, so every feature lands on the same spot beside the "UNLOCKED!" label.
    /// </summary>
    private static SceneObject Feature(string icon, string name) =>
        Group(name, Icon(icon, 150).At(-196, -6).Playing(Clips.Pulse), Label(name, 52, 360).At(92, 18));
}
