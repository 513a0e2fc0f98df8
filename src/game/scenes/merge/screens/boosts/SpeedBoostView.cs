/*
 * Builds the double-speed screen around a dial. The dial stacks two rings of identical geometry, a
 * faint one for empty sockets and a solid one that the screen keeps as fillObject, with the needle
 * and timer above them. Ring works out the place and colour of each segment from constants of
 * GameManager and SpeedBoastScreen. Terms words the offer and is also used by the boosts screen.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class SpeedBoostView
{
    /// <summary>
    /// One segment for each purchase's worth of time that fits in the longest boost. The division
    /// is whole, so a remainder would be dropped: 600 and 60 would give 10 segments.
    /// </summary>
    private const int Segments = GameManager.LongestSpeedBoost / GameManager.SPEED_BOASTER;
    private const float SegmentRadius = 186;

    /// <summary>
    /// Listed from the left end of the dial to the right. Ring spreads them over the segments,
    /// however many there are.
    /// </summary>
    private static readonly Color[] Zones =
        [Palette.Cyan, Palette.Green, Palette.Yellow, Palette.Orange, Palette.Red, Palette.Pink];

    public static SpeedBoastScreen Build()
    {
        var screen = new SpeedBoastScreen();
        // The needle sits inside NeedleMount, so the clip can shake it while the mount holds the
        // reading. The shake swings to -26, then 8, then -3, and ends at 0, which puts the needle
        // back in line with the mount.
        var needle = Picture("boosts/needle");
        screen.needle = needle.Object.Add(Animator.Playing(
            new Clip(0.55f).Turn(needle, Curve.Smooth((0, 0), (0.35f, -26), (0.65f, 8), (0.85f, -3), (1, 0)))));
        screen.Named("speedBoast").Framed(
            "2X SPEED",
            Hue.Blue,
            640,
            920,
            Picture("boosts/night_road").At(0, -108),
            Group(
                "Meter",
                Picture("boosts/dial"),
                Ring("Sockets", opacity: 0.36f),
                screen.fillObject = Ring("Segments", opacity: 1),
                screen.needleMount = Group("NeedleMount", needle),
                screen.timer = Label("00:00", 54, 180).Colored(Palette.Cyan).At(0, 158)).At(0, -108),
            Card(588, 104).At(0, 252).Holding(
                Icon("bolt", 72).At(-240, -2),
                InkLabel("Race by night at double speed!", 28, 470, TextAlign.Left).At(42, -20),
                InkLabel(Terms(), 21, 470, TextAlign.Left).Colored(Palette.SoftInk).At(42, 17)),
            screen.adsButton = AdvertButton("SpeedAdvert", 346, 96, "WATCH ADS", screen.adsButtonClickedEvent).At(-121, 374),
            screen.gemButton = GemButton("SpeedGems", 226, 96, "", screen.GemButtonClickedEvent).At(181, 374));
        screen.cost_Gems = screen.gemButton.Caption();
        return screen;
    }

    /// <summary>What one purchase brings.</summary>
    public static string Terms() =>
        $"Starts with {World.Current.Service<Balance>().speedBoaster.effectInterval.Digits()} sec, "
        + $"then adds {GameManager.SPEED_BOASTER.Digits()} sec each";

    /// <summary>Each segment is turned into place, so that filling it rightwards fills it clockwise.</summary>
    private static SceneObject Ring(string name, float opacity) => Group(name, Enumerable.Range(0, Segments).Select(i =>
    {
        // The half step aims at the middle of a segment. With 10 segments the first gets 0.45 of
        // the sweep and the last -0.45. A positive angle lies to the left and zero at the top,
        // because the position below negates both sine and cosine.
        var degrees = SpeedBoastScreen.Sweep * (0.5f - (i + 0.5f) / Segments);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Multiplying before the whole division spreads the six colours evenly: of 12 segments, 0
        // and 1 get the first colour and 11 the last. The index stays below 6 because i is below
        // Segments.
        var color = Zones[i * Zones.Length / Segments].Faded(opacity);
        return Picture("boosts/segment").Colored(color).Turned(degrees).At(-SegmentRadius * sin, -SegmentRadius * cos);
    }));
}
