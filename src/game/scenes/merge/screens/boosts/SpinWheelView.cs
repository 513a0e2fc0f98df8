/*
 * Builds the lucky wheel from the prize table in the Balance service. The table's length sets the
 * angle of a segment, and Wheel, Pointer and the screen's prize indexes all depend on it. The
 * wheel is made first, because the pointer reads its angle as it turns to imitate pegs knocking it
 * aside. Buttons and captions are kept as arrays with matching indexes.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class SpinWheelView
{
    /// <summary>
    /// Must be even, as Lights splits it in two sets. With 16, each set has 8 bulbs 45 degrees
    /// apart, and the second set is shifted by 22.5 degrees to fill the gaps.
    /// </summary>
    private const int Bulbs = 16;

    public static SpinWheelScreen Build()
    {
        // The table must not be empty, since its length divides the circle. Eight prizes give a
        // step of 45 degrees.
        var prizes = World.Current.Service<Balance>().spinRewards;
        var step = 360f / prizes.Length;
        // The second curve runs 0.6 per cent past its goal at 0.88 and then comes back; the first
        // stops at the goal. The prize array starts as the plain indexes 0 to n - 1, in table
        // order.
        var screen = new SpinWheelScreen
        {
            animationCurves = [Curve.Snappy((0, 0), (0.96f, 1)), Curve.Snappy((0, 0), (0.88f, 1.006f), (1, 1))],
            prize = [.. Enumerable.Range(0, prizes.Length)],
            spinWheel = Wheel(prizes, step),
        };
        // Index 0 is the advert button, 1 the gem button beside it, and 2 a wider, centred gem
        // button for use without the advert. The last overlaps the first two, so it cannot be
        // shown along with them. Both gem buttons run the same handler.
        screen.buttons =
        [
            AdvertButton("SpinAdvert", 384, 96, "", screen.OnWatchAddClickedEvent).At(-114, 0),
            GemButton("SpinGems", 212, 96, "", screen.gemButtonClickedEvent).At(200, 0),
            GemButton("SpinGemsAlone", 320, 96, "", screen.gemButtonClickedEvent),
        ];

        // It comes and goes with the advert button, and says what the stopped countdown beside it means.
        screen.buttons[0].Holding(Plate(Hue.Green, 150, 60).Holding(Label("READY!", 27, 126).At(0, -3))
            .Playing(Clips.Pulse).Turned(6).At(356, -98));
        // Taken from the buttons in order, so captions[i] belongs to buttons[i].
        screen.captions = [.. screen.buttons.Select(button => button.Caption())];
        screen.Named("spinWheel").Framed(
            "LUCKY SPIN",
            Hue.Pink,
            664,
            1020,
            Picture("wheel/stage").At(0, -80),
            Group(
                "Machine",
                screen.spinWheel,
                Picture("wheel/rim"),
                Lights(first: 0),
                Lights(first: 1),
                Picture("wheel/hub"),
                Pointer(screen.spinWheel, step).At(0, -286)).At(0, -92),
            Fx.Twinkles(560, 620, 5).At(0, -110),
            Picture("ui/pill", 400, 52).At(0, 332).Holding(screen.spinTimer = Label("", 26, 330).WithIcon("clock")),
            Group("Buttons", screen.buttons).At(0, 426)).WithHeader(out _);
        screen.closeButton = screen.Object.Get<Modal>().CloseControl!;
        return screen;
    }

    /// <summary>
    /// Each segment cancels the wheel's starting angle, so segment 0 begins at the top and segment
    /// i lies step * i before it. With a step of 45, turning the wheel 45 further brings segment 1
    /// to the top.
    /// </summary>
    private static SceneObject Wheel(LuckySpinReward[] prizes, float step) => Group("Wheel", Picture("wheel/face"))
        .Holding(prizes.Select((prize, i) =>
            Prize(prize).Named("Segment" + i.Digits()).Turned(-SpinWheelScreen.FirstSegmentAngle - step * i)))
        .Turned(SpinWheelScreen.FirstSegmentAngle);

    /// <summary>Drawn for the segment at the top.</summary>
    private static SceneObject Prize(LuckySpinReward prize)
    {
        // A reward type not listed is treated as gems, with the single gem picture for amounts
        // below 10. A time warp's amount is divided by 60, so 1800 reads "30 min".
        var (picture, amount) = prize.rewardType switch
        {
            rewardType.SPEED2X => ("icons/bolt", "2X"),
            rewardType.BOX4X => ("boxes/golden", "4"),
            rewardType.EARN5X => ("icons/coins", "5X"),
            rewardType.TIMEWRAP => ("boosts/hourglass_hours", (prize.rewardAmount / 60).Digits() + " min"),
            _ => (prize.rewardAmount < 10 ? "icons/gem" : "icons/gems", prize.rewardAmount.Digits()),
        };
        // Both parts are offset upwards from the group's origin, so turning the group swings them
        // around the centre of the wheel.
        return Group("Prize", Label(amount, 36, 124).At(0, -212), Picture(picture, 84, 84).At(0, -146));
    }

    /// <summary>Every other bulb of the rim; the two sets glow in turn.</summary>
    private static SceneObject Lights(int first) => Group(
        "Lights",
        Enumerable.Range(0, Bulbs / 2).Select(i =>
            Group("Bulb", Picture("wheel/bulb").At(0, -268)).Turned(360f / Bulbs * (2 * i + first))))
        .Playing(lights => new Clip(0.9f, loop: true).Fade(lights, Clips.Swing(first, 1 - first)));

    /// <summary>Each peg between two segments flicks it aside.</summary>
    private static Image Pointer(SceneObject wheel, float step)
    {
        // Pushed aside by 24 degrees at a peg and upright through the middle of a segment. Both
        // ends have the same value, so there is no jump when one segment gives way to the next.
        var flick = Curve.Smooth((0, -24), (0.25f, 0), (0.85f, 0), (1, -24));
        // How far the wheel has moved from one peg to the next, from 0 to 1. Half a step is added
        // because the starting angle centres a segment under the pointer: with a step of 45 that
        // gives 742.5 % 45 / 45 = 0.5, upright. The 720 adds two whole turns, so that somewhat
        // negative angles do not yield a negative remainder.
        float PastPeg() => (wheel.Angle + 720 - SpinWheelScreen.FirstSegmentAngle + step / 2) % step / step;
        // The clip's own time is ignored; it loops only to keep reading the wheel. The pointer
        // therefore slows down and stops with it.
        return Picture("wheel/pointer").Named("Pointer")
            .Playing(pointer => new Clip(1, loop: true).Track(_ => pointer.Object.Angle = flick.Evaluate(PastPeg())));
    }
}
