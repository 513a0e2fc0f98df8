/*
 * Builds the countdown picture and the steering and jumping hints as hidden nodes, and stores them
 * in the fields of one UIInGameText, through which they can be reached and shown later. Each has
 * an entry clip: Stamp for the countdown, a pop for the hints.
 */
using Trovix.Arcade;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The countdown and the two first-time hints.</summary>
public static class RunHints
{
    public static UIInGameText Build()
    {
        var texts = new UIInGameText();
        return texts.Named("InGameTexts").OnLayer(Layers.Hud).Holding(
            texts.counter = Picture("Tarvel/3").Named("counter").At(0, -190).Playing(Stamp).Hidden(),
            texts.swipe = Panel(Hue.Navy, 900, 250).Named("swipe").At(0, -160).Playing(Clips.PopIn).Hidden().Holding(
                Lesson("STEER", "Arrows, A and D, or swipe sideways").At(-290, 0),
                FlipBooks.SwipeHint(),
                Lesson("JUMP", "Up, W, Space, or swipe upwards").At(290, 0)),
            texts.accelerometer = Panel(Hue.Navy, 480, 180).Named("accelerometer").At(0, 290).Hidden().Holding(
                Picture("Tarvel/tilt").At(0, -26),
                Label("Hold left or right to steer", 28, 420).At(0, 44)).Playing(Clips.PopIn));
    }

    private static SceneObject Lesson(string move, string keys) => Group(
        move,
        Label(move, 48, 240).Colored(Palette.Yellow).At(0, -44),
        Label(keys, 24, 230).Wrapped(80).At(0, 30));

    /// <summary>
    /// Lands like a rubber stamp: it shrinks from 1.7 to 0.9 within 0.175 seconds, swings to 1.04
    /// and settles at 1, and is opaque after 0.1 seconds.
    /// </summary>
    private static Clip Stamp(INode node) => new Clip(0.5f)
        .Scale(node, Curve.Smooth((0, 1.7f), (0.35f, 0.9f), (0.6f, 1.04f), (1, 1)))
        .Fade(node, Curve.Linear((0, 0), (0.2f, 1)));
}
