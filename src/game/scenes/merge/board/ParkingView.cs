/*
 * Lays out one hidden spot per id, each centred on its cell with a collider of the cell's size,
 * and gives the game manager their group and a marker for the cell after them.
 */
using Trovix.Core;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The fourteen spots. The locked ones are a part of the scenery, and an open spot covers its lock.</summary>
public static class ParkingView
{
    /// <summary>
    /// MostSpots is both the number of spots and the index of the first cell without one: with
    /// fourteen, ids run from 0 to 13 and Cell(14) lies at (506, 974).
    /// </summary>
    public static SceneObject Build(GameManager game, string look) => Group(
        "Parking",
        game.parkingAreaObject = Group("ParkingArea", Enumerable.Range(0, Balance.MostSpots).Select(id => Spot(id, look)))
            .Holding(Picture("track/next_spot").Named("NextSpot")),
        game.lastCell = Group("LastCell").OnCanvas(BoardLayout.Cell(Balance.MostSpots)));

    private static ParkingSpot Spot(int id, string look)
    {
        var spot = new ParkingSpot { parkingId = id };
        var flag = Icon("flag", 40).At(42, -30).Playing(node => new Clip(0.8f, loop: true).Turn(node, Clips.Swing(-7, 7)));
        // No sprite is set here, only the size, taken from one car's picture at parked scale. The
        // flag is hidden on its own, apart from the car.
        spot.replacedCar = new Image { Size = Art("cars/Car_P_01").Size * Car.ParkedScale, Color = Color.White.Faded(0.42f) }
            .Holding(CarView.LevelBadge(out spot.levelLabel), spot.onTrackMarker = flag.Hidden().Object);
        spot.highlight = Picture("track/match").Playing(node => new Clip(0.7f, loop: true)
            .Fade(node, Clips.Swing(1, 0.6f))
            .Scale(node, Clips.Swing(0.97f, 1.02f))).Object;
        return spot.Named("Spot" + id.Digits()).Tagged(Tags.ParkingLot)
            .With(new Image { Sprite = Art("track/spot_" + look) }, new BoxCollider2D(BoardLayout.CellSize))
            .Holding(spot.replacedCar.Hidden(), spot.highlight.Hidden())
            .OnCanvas(BoardLayout.Cell(id)).Hidden();
    }
}
