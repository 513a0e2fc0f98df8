/*
 * Builds the how-to-play popup as four numbered cards, each with a small looping picture. Build
 * stacks the cards and Step lays out one of them around the scene it receives. Buying animates a
 * tap on a button with a clip of its own, while the other three scenes pass through Dragging,
 * which adds a hand carrying a car. Both kinds of clip use Appearing to make the outcome pop.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The game in four moving pictures.</summary>
public static class InfoView
{
    /// <summary>
    /// One loop length for Buying and Dragging alike. Curve keys run from 0 to 1 over it, so a key
    /// at 0.5 falls at 1.3 seconds.
    /// </summary>
    private const float Seconds = 2.6f;

    public static infoPopUp Build() => new infoPopUp().Framed(
        "HOW TO PLAY",
        Hue.Blue,
        660,
        1020,
        Well(624, 926).At(0, 22),
        Step(1, "Buy cars and open boxes", Buying()),
        Step(2, "Merge two of a kind into a better one", Merging()),
        Step(3, "Drag cars to the start: every lap pays", Racing()),
        Step(4, "Drop a spare car in the bin to sell it", Selling())).Named("infoPopup");

    /// <summary>
    /// Cards are 226 apart and 216 high, which leaves a gap of 10: steps 1 to 4 land at y = -316,
    /// -90, 136 and 362. The picture shares the tile's offset of 22, so a scene's own zero is the
    /// middle of the tile.
    /// </summary>
    private static Image Step(int number, string caption, SceneObject picture) => Card(596, 216).Holding(
        Picture("ui/tile", 568, 136).At(0, 22),
        Picture("ui/badge_blue", 46, 46).Holding(Label(number.Digits(), 26, 30)).At(-260, -76),
        InkLabel(caption, 26, 510, TextAlign.Left).At(28, -76),
        picture.At(0, 22)).At(0, 226 * number - 542);

    /// <summary>
    /// The hand is highest and the button smallest at the same key, 0.22, which reads as a press.
    /// The car starts to pop just after, at 0.24. The nodes caught with As must exist before the
    /// clip is built, and they do because the group is evaluated first.
    /// </summary>
    private static SceneObject Buying() => Group(
        "Buying",
        Plate(Hue.Green, 134, 104).Holding(Car(1, 96).At(0, -22), Icon("coin", 34).At(0, 23)).At(-196, 0).As(out var button),
        Picture("boxes/gift", 100, 100).At(-60, 0),
        Arrow(50),
        Car(1).At(180, 0).As(out var car),
        Hand().At(-160, 50).As(out var hand)).With(Animator.Playing(new Clip(Seconds, loop: true)
            .Move(hand, y: Curve.Smooth((0.1f, 0), (0.22f, -16), (0.34f, 0)))
            .Scale(button, Curve.Smooth((0.14f, 1), (0.22f, 0.9f), (0.32f, 1)))
            .Scale(car, Appearing(0.24f))));

    /// <summary>
    /// The faded car marks where the drag begins, and the solid one at -50 is where the carried car
    /// is dropped.
    /// </summary>
    private static SceneObject Merging() => Group(
        "Merging",
        Car(1).At(-200, 0).Colored(Color.White.Faded(0.3f)),
        Car(1).At(-50, 0),
        Arrow(66),
        Car(2).At(190, 0).As(out var result)).Dragging(Car(1), from: -200, to: -50, result);

    private static SceneObject Racing() => Group(
        "Racing",
        Car(2).At(-200, 0).Colored(Color.White.Faded(0.3f)),
        Picture("celebration/road").At(86, 0),
        Icon("coins", 96).At(222, -6).As(out var pay)).Dragging(Car(2), from: -200, to: -46, pay);

    private static SceneObject Selling() => Group(
        "Selling",
        Car(1).At(-200, 0).Colored(Color.White.Faded(0.3f)),
        Plate(Hue.Grey, 96, 100).Holding(Icon("trash", 68).At(0, -3)).At(-30, 0),
        Arrow(80),
        Icon("coin", 80).At(190, 0).As(out var pay)).Dragging(Car(1), from: -200, to: -30, pay);

    /// <summary>A hand carries a car across the picture, over and over, and each drop brings up the result.</summary>
    private static SceneObject Dragging(this SceneObject picture, Image car, float from, float to, INode result)
    {
        // The group already stands at the starting point, so the curve below holds offsets from
        // it: a drag from -200 to -50 moves it by 150.
        var held = picture.Adopt(Group("Held", car, Hand().At(22, 44)).At(from, 0));
        // The hand travels from 0.15 to 0.45 and has faded out by 0.52. It jumps back between 0.7
        // and 0.71, while still invisible, and fades in from 0.75. Moving the jump outside that
        // gap would show the car flying backwards. The result pops at 0.47, just after the drop.
        return picture.With(Animator.Playing(new Clip(Seconds, loop: true)
            .Move(held, Curve.Smooth((0.15f, 0), (0.45f, to - from), (0.7f, to - from), (0.71f, 0)))
            .Fade(held, Curve.Linear((0.45f, 1), (0.52f, 0), (0.75f, 0), (0.85f, 1)))
            .Scale(result, Appearing(0.47f))));
    }

    /// <summary>
    /// Dips to 0.7, overshoots to 1.22 and settles at 1, so the node has its normal size outside
    /// the pop. Keep the argument between 0.04 and 0.84, or keys leave the 0 to 1 range.
    /// </summary>
    private static Curve Appearing(float at) => Curve.Smooth((at - 0.04f, 1), (at, 0.7f), (at + 0.08f, 1.22f), (at + 0.16f, 1));

    /// <summary>
    /// The level is padded to two digits, so level 1 loads Car_P_01. The default width of 146 gives
    /// a height of about 96.
    /// </summary>
    private static Image Car(int level, float width = 146) => Picture($"cars/Car_P_{level:00}", width, width * 0.66f);

    private static Image Hand() => Picture("hints/hand", 56, 66);

    private static Image Arrow(float x) => Icon("arrow", 54).At(x, 0);
}
