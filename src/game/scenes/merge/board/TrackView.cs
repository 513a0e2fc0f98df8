using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>
/// The two tracks and what stands along them. Cars go counter-clockwise, so that the bridge comes before six tenths
/// of a lap and the way beneath it after: that is how a restored car finds its level.
/// </summary>
public static class TrackView
{
    /// <summary>The deck comes before the cars in the tree, so it lies under a car or trail of the same order.</summary>
    private const int DeckOrder = Car.BridgeOrder + 1;

    private static readonly float[] LampRows = [520, 640, 760, 880, 1000];
    private static readonly Vector2[] BridgeLamps =
        [new(467, 340), new(370, 314), new(274, 288), new(448, 416), new(350, 390), new(256, 364)];

    public static SceneObject Build(GameManager game, string look) => Group(
        "Track",
        game.mainRaceTrack = Course.Read("course").Named("trackOutline"),
        Line("finish_line", new RaceEndPoint { msgEventName = GameEvents.OnRaceEnd, coinEffect = BoardFx.LapCoins })
            .OnCanvas(BoardLayout.FinishLine),
        Lamps(LampRows.Select(y => new Vector2(16, y)), reach: new(120, 40)),
        Lamps(LampRows.Reverse().Select(y => new Vector2(704, y)), reach: new(120, 40)),
        Bridge(look),
        Bunting().OnCanvas(648, 958),
        game.FlySkyTrack = Course.Read("sky_course").Named("SkyTrack")
            .Holding(Picture("track/sky").Colored(Color.White.Faded(0.65f)).OnCanvas(360, 750))
            .Holding(Switch(isUp: true).OnCanvas(84, 850)).Hidden());

    /// <summary>A line across the road, which may glow as cars drive over it.</summary>
    public static Image Line(string picture, CarTrigger behaviour) => Picture("track/" + picture).Named(picture)
        .With(new Glow { Enabled = false }, new BoxCollider2D(new(90, 12)) { IsTrigger = true }, behaviour);

    private static SceneObject Bridge(string look) => Group(
        "Bridge",
        Switch(isUp: true).OnCanvas(648, 560),
        Switch(isUp: false).OnCanvas(360, 190),
        Picture("track/bridge_" + look).Named("Deck").Ordered(DeckOrder).OnCanvas(360, 356),
        Lamps(BridgeLamps, reach: new(20, 30), isOnBridge: true)).OnLayer(Layers.Board);

    private static LayerSwitch Switch(bool isUp) =>
        new LayerSwitch { isUppercollider = isUp }.With(new BoxCollider2D(new(40)) { IsTrigger = true });

    /// <param name="places">In the order in which a car passes them.</param>
    private static SceneObject Lamps(IEnumerable<Vector2> places, Vector2 reach, bool isOnBridge = false)
    {
        TrackLight Lamp(Vector2 place) => new TrackLight { isOnUpperlayer = isOnBridge }.OnCanvas(place).With(
            new Image { Sprite = Art("track/lamp"), Size = new(isOnBridge ? 36 : 50), Blend = Blend.Additive }.Ordered(DeckOrder),
            new Glow(),
            new BoxCollider2D(reach) { IsTrigger = true });
        var lamps = places.Select(Lamp).ToArray();
        (lamps[^1].isLast, lamps[^1].lights) = (true, lamps);
        return Group("Lamps", lamps);
    }

    /// <summary>Pennants across the road, on a cord between two swaying balloons.</summary>
    private static SceneObject Bunting()
    {
        static SceneObject Balloon(float x, Color color, float seconds) =>
            Group("Balloon", Picture("track/balloon").Colored(color).At(0, -25)).At(x, 0)
                .Playing(node => new Clip(seconds, loop: true).Move(node, Clips.Swing(-2, 2), Clips.Swing(3, -4)));
        var (left, right) = (Balloon(-50, Palette.Yellow, 2.6f), Balloon(50, Palette.Pink, 3.3f));
        var cord = new Spline(new SplinePoint[2], closed: false);
        var pennants = Palette.Party.Select(color => Picture("track/pennant").Colored(color)).ToArray();
        var hanging = new Clip(1, loop: true).Track(_ =>
        {
            for (var i = 0; i < pennants.Length; i++)
                pennants[i].Position = cord.PointAt((i + 0.5f) / pennants.Length) + Pixels.Offset(0, 7);
        });

        // The cord sags away from where its end faces: here, a little upwards.
        var knot = right.Adopt(Group("Knot").Turned(-18, 0, 0));
        cord.With(new DynamicFollowSpline { start = left, end = knot, startingOffset = 0, endingOffset = 0 })
            .With(Animator.Playing(hanging));
        return Group("Bunting", cord.Holding(pennants), left, right).OnLayer(Layers.Effects);
    }
}
