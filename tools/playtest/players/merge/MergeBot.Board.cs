using Trovix.Core;

namespace Trovix.Playtest;

internal sealed partial class MergeBot
{
    /// <summary>A car this far below the best earns too little to be raced while there is other work.</summary>
    private const int WorthRacing = 2;

    private static IEnumerable<ParkingSpot> Cars =>
        Game.UnlockedSpots.Where(spot => spot is { isTaken: true, isBoxActive: false });

    private static IEnumerable<ParkingSpot> Parked => Cars.Where(spot => !spot.isAttachedCarOnTrack);

    private static IEnumerable<ParkingSpot> Racing => Cars.Where(spot => spot.isAttachedCarOnTrack);

    /// <summary>A car that is being merged stands for the one that it is about to become.</summary>
    private static int LevelOn(ParkingSpot spot) => spot.attachedCarId + (spot.Occupant is { isMergeOn: true } ? 1 : 0);

    private static bool HasTwin(ParkingSpot spot) => LevelOn(spot) < Balance.TopCar
        && Game.UnlockedSpots.Any(other => other != spot && LevelOn(other) == LevelOn(spot));

    private static bool IsSteady(ParkingSpot spot) => spot.Occupant is { isMergeOn: false, isMoving: false };

    private static ParkingSpot? BestSingle() => Parked.Where(spot => IsSteady(spot) && !HasTwin(spot)).MaxBy(LevelOn);

    private static Gesture? OpenBox() =>
        Game.UnlockedSpots.Where(spot => spot.isBoxActive).MaxBy(LevelOn) is { } box ? Gesture.Tap(box) : null;

    private static Gesture? RaceBest() => BestSingle() is { } car && LevelOn(car) >= BestCar - WorthRacing ? Race(car) : null;

    private static Gesture? FillLane() => BestSingle() is { } car ? Race(car) : null;

    /// <summary>On a full track, a slower car is called back first.</summary>
    private static Gesture? Race(ParkingSpot car)
    {
        if (Game.IsTrackAvaiable())
            return new(car, "StartPoint");
        return Racing.MinBy(LevelOn) is { } slowest && LevelOn(slowest) < LevelOn(car) ? Gesture.Tap(slowest) : null;
    }

    /// <summary>Merges the best pair, calling back whichever of the two is racing.</summary>
    private static Gesture? MergePair()
    {
        var twins = Cars.Where(spot => IsSteady(spot) && LevelOn(spot) < Balance.TopCar).GroupBy(LevelOn)
            .Where(level => level.Count() > 1).MaxBy(level => level.Key);
        if (twins?.OrderBy(spot => spot.isAttachedCarOnTrack).ToArray() is not [var first, var second, ..])
            return null;
        return second.isAttachedCarOnTrack ? Gesture.Tap(second) : new(second, first);
    }

    /// <summary>On a full board with nothing to merge, the least car goes in the bin.</summary>
    private static Gesture? ClearSpace()
    {
        if (!Game.IsParkingFull() || Game.UnlockedSpots.Any(HasTwin) || Cars.MinBy(LevelOn) is not { } least)
            return null;
        if (Game.UnlockedSpots.Any(spot => LevelOn(spot) < LevelOn(least)))
            return null;
        return least.isAttachedCarOnTrack ? Gesture.Tap(least) : new(least, "Trash");
    }
}
