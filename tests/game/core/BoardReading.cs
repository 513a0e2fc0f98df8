using Trovix.Core;

namespace Trovix.Tests;

/// <summary>What the tests of the board ask of a running game.</summary>
internal static class BoardReading
{
    public static GameManager Manager(this Driver game) => game.World.Single<GameManager>();

    public static Car CarOn(this Driver game, int spot) => game.Manager().Spot(spot).Occupant!;

    /// <summary>Each open spot: "." for a free one, else its car's level, with "r" if that races or "b" if it is boxed.</summary>
    public static string Board(this Driver game) => string.Join(' ', game.Manager().UnlockedSpots.Select(spot =>
        spot.isTaken ? spot.attachedCarId + (spot.isAttachedCarOnTrack ? "r" : spot.isBoxActive ? "b" : "") : "."));

    /// <summary>All coins that were ever gained.</summary>
    public static float Earned(this Driver game) => game.Manager().playerProfile.totalCoinsEarning;

    public static long LapPay(this Driver game, int level) => game.World.Single<DataManager>().getCarDetails(level).coinPerRound;

    public static float LapOf(this Driver game, int spot) => game.CarOn(spot).Object.Get<FollowSpline>().at;
}
