/*
 * Writes a save with every spot taken and every lane in use, then loads the day or night scene.
 * The save has to be complete before the scene is loaded.
 */
using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>Fourteen cars, ten of them racing, spread round the track.</summary>
internal static class BusyBoard
{
    private const int BoostSeconds = 120;

    public static void ByDay(Driver game) => Fill(game).Scene(SceneNames.Day);

    public static void AtNight(Driver game) =>
        Fill(game).WithSpeedBoost(BoostSeconds).WithEarnBoost(BoostSeconds).Scene(SceneNames.Night);

    private static Driver Fill(Driver game)
    {
        // Spot 0 gets car 20 and spot 13 car 7; as no two levels match, nothing can merge.
        static int LevelOn(int spot) => 20 - spot;
        static string Cars(int first, int count) =>
            string.Concat(Enumerable.Range(first, count).Select(spot => PairList.Record(LevelOn(spot), spot)));
        // Places cars at the middle of equal shares of the lap: with ten lanes, 0.05, 0.15 and so
        // on to 0.95.
        for (var spot = 0; spot < Balance.MostLanes; spot++)
            game.WithLapPosition(LevelOn(spot), spot, (spot + 0.5f) / Balance.MostLanes);
        var parked = Cars(Balance.MostLanes, Balance.MostSpots - Balance.MostLanes);
        return game.WithCars(parked, Cars(0, Balance.MostLanes), Balance.MostSpots, Balance.MostLanes);
    }
}
