using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>Everything of the merge game that is not the HUD or a screen.</summary>
public static class BoardView
{
    /// <summary>Belongs after the game manager in the tree: the start line asks it for the restored cars.</summary>
    public static SceneObject Build(GameManager game, InGameScreenScript hud, bool isNight)
    {
        var look = isNight ? "night" : "day";
        (game.carObject, game.box) = (CarView.Build, BoxView.Build);
        var touches = new DragDrop
        {
            targetPosition = BoardLayout.ToWorld(BoardLayout.StartPad),
            msgCarEventName = GameEvents.CallCarBack,
            msgStartRaceEventName = GameEvents.OnRaceStart,
        };
        return Group(
            "Board",
            Picture("track/scenery_" + look),
            ParkingView.Build(game, look),
            game.earnEffect = BoardFx.EarnBoost().Hidden(),
            TrackView.Build(game, look),
            StartView.Build(game, hud, isNight),
            GadgetView.Path(game),
            new BoxCollider(new(7.2f, 1.2f, 1)) { IsTrigger = true }.Named("TopBarZone").OnCanvas(360, 60),
            Hints(game),
            touches).OnLayer(Layers.Scenery);
    }

    /// <summary>Every car in both of its sizes, and whatever else the board spawns.</summary>
    public static SceneObject Samples()
    {
        var cars = CarTable.Derive(World.Current.Service<Balance>()._carDetails).SelectMany(car => new[]
        {
            new Image { Sprite = car.SideSprite }.Scaled(Car.ParkedScale),
            new Image { Sprite = car.TopSprite }.Scaled(Car.RacingScale),
        });
        return Group("Board", CarView.Build(), BoxView.Build(), BoardFx.ExperienceStar(), BoardFx.LapCoins())
            .Holding(GadgetView.Build(path: null)).Holding(cars);
    }

    private static SceneObject Hints(GameManager game) => Group(
        "Hints",
        game.ringOnFingerTip = Group("TouchRing", TouchRing()).Hidden(),
        game.idleHand = Picture("hints/hand", 82, 96).Named("SweepingHand").Hidden(),
        game.buyButtonHandInstruction = Group("PointingHand", SidewaysTap().At(22, -62)).Hidden()).OnLayer(Layers.Effects);

    /// <summary>The hand comes from the right, which leaves a price or a car's level in view.</summary>
    private static SceneObject SidewaysTap() => Group(
        "Tap",
        TouchRing(),
        Picture("hints/hand", 82, 96).Playing(hand => new Clip(0.9f, loop: true).Move(hand, y: Clips.Swing(46, 62)))).Turned(72);

    private static Image TouchRing() => Picture("fx/ring", 84, 84).Playing(ring => new Clip(0.9f, loop: true)
        .Scale(ring, Curve.Snappy((0, 0.2f), (1, 1)))
        .Fade(ring, Curve.Linear((0.3f, 1), (1, 0))));
}
