/*
 * Builds the overlay that dims the board for one errand and shows a hand acting out the gesture.
 * Build gives the animator one looping clip per hand state, made by Tap or Drag, then wrapped by
 * Carrying, which places the hand. Carrying reads overlay.from and overlay.to at every tick, so
 * the clips can be made before those nodes exist, and moving either node redirects the hand.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The dimming with its lit openings, the hand, and a few words on what to do.</summary>
public static class OverlayView
{
    public static TutorialOverlay Build(Errand errand)
    {
        // A screen has dimmed the board already, and should stay readable itself.
        var wash = Palette.DeepInk.Faded(errand.Screen is null ? 0.64f : 0.46f);
        var overlay = new TutorialOverlay { spotlight = new Spotlight().Colored(wash) };
        overlay.shield = new Modal { LetsThrough = overlay.spotlight.Lights };
        overlay.frame = Picture("ui/outline", 0, 0).Colored(Palette.Yellow)
            .Playing(frame => new Clip(0.9f, loop: true).Fade(frame, Clips.Swing(1, 0.35f)));
        // The width is estimated from the character count, not measured: a hint of 10 characters
        // gets 180 for its text and 220 for its bubble.
        var textWidth = 20 + 16 * errand.Hint.Length;
        overlay.hint = Picture("ui/bubble", textWidth + 40, 76).Holding(InkLabel(errand.Hint, 30, textWidth));

        var (ring, glove) = (Picture("fx/ring", 120, 120), Picture("hints/hand", 108, 126));
        // Scaling acts about this point near the top edge, so a press shrinks the glove towards it
        // and not towards the middle.
        glove.Pivot = new(0.5f, 0.06f);
        var hand = Group("Hand", ring, glove).Hidden();
        overlay.anim = new Animator();
        // The single key is 0, so a tapping hand stays at overlay.from.
        foreach (var state in HandStates.Taps)
            overlay.anim[state] = Tap(ring, glove).Carrying(hand, overlay, Curve.Linear((0, 0)));
        // The hand rests at the start for the first quarter and arrives at three quarters, about
        // 0.43 and 1.28 seconds into the 1.7 second clip.
        foreach (var state in HandStates.Drags)
            overlay.anim[state] = Drag(ring, glove).Carrying(hand, overlay, Curve.Smooth((0.25f, 0), (0.75f, 1)));

        overlay.Named("Overlay").With(overlay.shield, overlay.anim).Holding(
            overlay.spotlight.Playing(node => new Clip(0.25f).Fade(node, Curve.Linear((0, 0.5f), (1, 1)))),
            overlay.from = Group("HandFrom"),
            overlay.to = Group("HandTo", overlay.frame),
            overlay.hint.Playing(Clips.PopIn),
            hand);
        // Other errands get no such button. It covers the whole 720 by 1280 canvas, so a touch
        // anywhere counts.
        if (errand.Awaits == Deed.OverlayTapped)
            overlay.Holding(Touchable("GoOn", Canvases.Portrait.X, Canvases.Portrait.Y, ReportTap));
        return overlay.Hidden();
    }

    private static void ReportTap() => TutorialManager.Instance.Notice(Deed.OverlayTapped);

    /// <summary>
    /// The ring starts at 0.35, just as the glove completes its press.
    /// </summary>
    private static Clip Tap(Image ring, Image glove) => new Clip(0.9f, loop: true)
        .Move(glove, y: Curve.Smooth((0, 48), (0.35f, 20), (0.5f, 20), (1, 48)))
        .Scale(glove, Curve.Smooth((0, 1), (0.35f, 0.88f), (0.5f, 0.88f), (1, 1)))
        .Ripple(ring, 0.35f, 1);

    /// <summary>
    /// The press ends at 0.18, before the hand sets off, and the release starts at 0.78, after it
    /// arrives. The glove is transparent at both ends of the clip, which hides the jump back to the
    /// start.
    /// </summary>
    private static Clip Drag(Image ring, Image glove) => new Clip(1.7f, loop: true)
        .Scale(glove, Curve.Smooth((0.05f, 1.1f), (0.18f, 0.88f), (0.78f, 0.88f), (0.9f, 1.1f)))
        .Fade(glove, Curve.Linear((0, 0), (0.08f, 1), (0.88f, 1), (1, 0)))
        .Ripple(ring, 0.15f, 0.45f);

    /// <summary>
    /// The ring has no size at from and no opacity at until, both fractions of the clip, so it
    /// vanishes between ripples.
    /// </summary>
    private static Clip Ripple(this Clip clip, Image ring, float from, float until) => clip
        .Scale(ring, Curve.Snappy((from, 0), (until, 1)))
        .Fade(ring, Curve.Linear((from, 1), (until, 0)));

    /// <param name="way">How far the hand has come from the gesture's start to its end.</param>
    private static Clip Carrying(this Clip clip, SceneObject hand, TutorialOverlay overlay, Curve way) => clip.Track(time =>
    {
        // Build leaves the hand hidden, so it appears with the first tick of a tap or drag clip.
        hand.Show();
        hand.Position = Vector3.Lerp(overlay.from.Position, overlay.to.Position, way.Evaluate(time));

        // The wrist leans towards the middle, which keeps it on the canvas at either edge.
        var lean = -Pixels.Of(hand.Position).X / 14;
        // At X = 280 the lean is -20 degrees, and a hand that points down gets 200.
        hand.Angle = overlay.PointsDown ? 180 - lean : lean;
    });
}
