/*
 * Lays out the run's display and stores the parts that change in the fields of UIIngame. The parts
 * that need animation are caught in local variables on the way and handed to a Dashboard, which
 * updates them while the display is up. The whole starts hidden.
 */
using Trovix.Arcade;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>It keeps to the corners and leaves the road free.</summary>
public static class RunHud
{
    public static UIIngame Build()
    {
        var hud = new UIIngame();
        // The score and the timer take the same spot at 382, -346, so showing both at once would
        // stack them.
        hud.Holding(
            Bar(Hue.Green, 280, 36, out var health, dark: true).At(-416, -356),
            Picture("Tarvel/heart", 58, 58).At(-556, -355).As(out var heart),
            Pill("coin", 180, out hud.coinsValue, 28).At(-486, -296).As(out var wallet),
            hud.score = Picture("ui/pill", 200, 60).At(382, -346).Holding(
                hud.miles = Label("0", 36, 80, TextAlign.Right).At(-46, 0),
                Label("MILES", 25, 88, TextAlign.Left).Colored(Palette.Yellow).At(48, 4).As(out var unit)),
            hud.timeLeft = Picture("ui/pill", 200, 60).At(382, -346).Holding(
                Icon("clock", 66).At(-68, -2),
                hud.time = Label("0", 42, 110).At(20, 0),
                SpaceBriefing().At(-382, 76)),
            IconButton("Pause", Hue.Blue, 76, "pause", hud.pauseClick).At(540, -344),
            hud.trovixMeter = Picture("Tarvel/dial").At(492, 292).Holding(
                Picture("Tarvel/dial_arc").Turned(135).As(out var arc),
                hud.speed = Label("0", 42, 96),
                Icon("bolt", 34).At(0, 56)));
        // The slider sits on the bar's own image, whose fill the dashboard reads to choose the
        // colour and start the heart throbbing.
        hud.slider = health.Object.Add(new Slider(health));
        // The dashboard fills at most 0.75 of this circle at top speed, which is 270 degrees.
        arc.FillMode = FillMode.Clockwise;
        // Has to follow the layout above, which creates every node passed here.
        var dashboard = new Dashboard(arc, health, heart.Object, wallet, hud.coinsValue, unit);
        return hud.Named("InGame").With(dashboard).OnLayer(Layers.Hud).Hidden();
    }

    /// <summary>Comes with the timer, and is gone when the first wave is sent.</summary>
    private static SceneObject SpaceBriefing() =>
        Group("Briefing", Title("DODGE THE ASTEROIDS!", Hue.Pink, 560), Label("Hold out until the time is up", 28, 520).At(0, 66))
            .Playing(banner => new Clip(2.1f)
                .Scale(banner, Curve.Smooth((0, 0.4f), (0.08f, 1.08f), (0.14f, 1), (1, 1)))
                .Fade(banner, Curve.Linear((0.88f, 1), (1, 0))));
}
