/*
 * Builds the start-up scene: a road that runs past a waving Pimbo, the controls for loading and
 * starting, and the lasting objects that later scenes rely on. Nothing really drives; the racer
 * stays near one place while clouds, rivals and dashes loop leftwards. The play button and the
 * start lights share one spot and start hidden, while the slider is visible from the start. The
 * splashScreen holds all three in its fields and is there to switch between them.
 */
using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class SplashScene
{
    public static SceneObject Build()
    {
        var splash = new splashScreen();
        return Group(
            "Splash",
            new ScaleToScreen(),
            LastingObjects.Build(),
            Picture("splash/scenery"),
            Cloud(y: 150, seconds: 46, phase: 0.25f),
            Cloud(y: 480, seconds: 64, phase: 0.7f).Scaled(0.7f),
            Group("Logo", Picture("splash/logo").Playing(Clips.Bob), Fx.Twinkles(560, 260, rate: 3))
                .Playing(logo => Clips.PopInAfter(logo, 0.3f)).OnCanvas(360, 270),
            Rival("cars/Car_P_07", phase: 0.1f),
            Rival("cars/Car_P_18", phase: 0.6f),
            CentreLine().OnCanvas(360, 950),
            Racer().OnCanvas(380, 905),
            splash.playNow = TextButton("Play", Hue.Green, 340, 116, "PLAY", splash.playNowClick, "play")
                .Playing(Clips.Pulse).OnCanvas(360, 1160).Hidden().Object,
            splash.warmingUp = StartLights().OnCanvas(360, 1160).Hidden(),
            splash.slider = Slider(Hue.Yellow, 520, 36, dark: true).Holding(Label("Loading", 30, 300).At(0, -50))
                .OnCanvas(360, 1180),
            splash);
    }

    /// <summary>
    /// The phase shifts the start within the loop: at 0.25 the cloud begins at 840 - 0.25 * 960 =
    /// 600. The wrap from -120 back to 840 happens beyond the edges of the 720 wide canvas.
    /// </summary>
    private static Image Cloud(float y, float seconds, float phase) => Picture("splash/cloud").Playing(cloud =>
        new Clip(seconds, loop: true).Track(t => cloud.OnCanvas(float.Lerp(840, -120, (t + phase) % 1), y)));

    /// <summary>A car in the far lane, which Pimbo overtakes.</summary>
    private static SceneObject Rival(string picture, float phase) =>
        Group("Rival", Fx.Shadow(240).At(0, 62), Picture(picture).Scaled(0.8f)).Playing(rival =>
            new Clip(11, loop: true).Track(t => rival.OnCanvas(float.Lerp(900, -900, (t + phase) % 1), 846)));

    private static SceneObject CentreLine()
    {
        // The loop moves the line by exactly one pitch, so each dash ends where its neighbour
        // began and no jump shows. The six dashes start at -360 to 540 and end at -540 to 360,
        // which spans the canvas throughout.
        const float Pitch = 180;
        var dashes = Enumerable.Range(-2, 6)
            .Select(i => Picture("ui/round", 96, 10).Colored(Color.White.Faded(0.8f)).At(i * Pitch, 0));
        return Group("Line", Group("Dashes", dashes).Playing(line =>
            new Clip(0.3f, loop: true).Move(line, x: Curve.Linear((0, 0), (1, -Pitch)))));
    }

    /// <summary>Pimbo waves from the roof of a car that holds its place while the road runs by.</summary>
    private static SceneObject Racer()
    {
        var streaks = new ParticleStyle(Art("fx/streak"))
        {
            Rate = 14,
            Area = new(60, 110),
            Direction = (180, 180),
            Speed = (500, 900),
            Width = (90, 170),
            Lifetime = (0.3f, 0.5f),
        };
        // Pimbo comes before the car in the group, so the car covers the flat bottom of the bust.
        var pimbo = PimboFigure.Build().Scaled(0.78f).At(-6, -162);
        var body = Group("Body", pimbo, Picture("cars/Car_P_38").Scaled(1.75f).At(0, -30))
            .Playing(node => new Clip(0.28f, loop: true).Move(node, y: Clips.Swing(0, -3)));
        // The quick bounce belongs to the body and the slow sway to the node around it, so each
        // clip moves its own node. The shadow follows the sway but not the bounce, which keeps it
        // on the ground.
        return Group("Racer", Group("Sway", new ParticleEmitter(streaks).At(-220, 30), Fx.Shadow(520).At(0, 96), body)
            .Playing(node => new Clip(4, loop: true).Move(node, x: Clips.Swing(-22, 14))));
    }

    /// <summary>Five lamps that light one by one and turn green as the wait ends.</summary>
    private static SceneObject StartLights()
    {
        const int Count = 5;
        // ToArray matters: a lazy sequence would make new lamps each time it is read, and the clip
        // would colour others than those on the panel. The 2 centres five lamps, from -152 to 152,
        // and has to change with Count.
        var lamps = Enumerable.Range(0, Count)
            .Select(i => Picture("ui/disc", 56, 56).Holding(Picture("splash/lamp")).At((i - 2) * 76, 0)).ToArray();
        var sequence = new Clip(6).Track(t =>
        {
            // Six steps over six seconds make one per second. The first lamp is red at once, all
            // five are red from second 4, and step 5 turns them green. At t = 1 the step is 6,
            // which the >= below still treats as green.
            var step = (int)(t * (Count + 1));
            for (var i = 0; i < Count; i++)
                lamps[i].Color = step >= Count ? Palette.Green : i <= step ? Palette.Red : Palette.DeepInk;
        });
        return Group("StartLights", Panel(Hue.Navy, 420, 100), Label("Get ready!", 30, 300).At(0, -74))
            .Holding(lamps).With(Animator.Playing(sequence));
    }
}
