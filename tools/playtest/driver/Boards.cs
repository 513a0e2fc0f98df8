using Trovix.Core;

namespace Trovix.Playtest;

/// <summary>Saves from which the merge game starts in the middle of play. They are written before a scene is loaded.</summary>
public static class Boards
{
    private const int Chapters = 9;

    /// <summary>A player past the tutorial, whom no merge below car 30 and no few merges' experience interrupts.</summary>
    /// <param name="parked">The stored list, such as "#3&amp;0#5&amp;2" for cars 3 and 5 on spots 0 and 2.</param>
    public static Driver WithCars(this Driver game, string parked = "", string racing = "", int spots = 6, int lanes = 5)
    {
        game.Set("@_isTutorialOn", 0);
        for (var chapter = 0; chapter < Chapters; chapter++)
            game.Set("Pimbo_Instruction_CompletedTutorialCount_" + chapter.Digits(), 1);
        game.Set("@_maxLevelActiveCarId", 30);
        game.Set("@_levelId", 30);
        game.Set("@_activeParkingSpot", spots);
        game.Set("@_activeTrackStripe", lanes);
        game.Set("@_inactiveCarStatus", parked);
        game.Set("@_activeCarStatus", racing);
        return game;
    }

    public static Driver WithLapPosition(this Driver game, int level, int spot, float at)
    {
        game.Set("@" + FollowSpline.LapPositionKey(level, spot), at);
        return game;
    }

    public static Driver WithSpeedBoost(this Driver game, int seconds)
    {
        game.Set("@_isSpeedBoasterOn", 1);
        game.Set("@_speedBoasterTime", seconds);
        game.Set("@_speedMultiplier", 2);
        return game;
    }

    public static Driver WithEarnBoost(this Driver game, int seconds)
    {
        game.Set("@_isEarnBoasterOn", 1);
        game.Set("@_earnBoasterTime", seconds);
        game.Set("@_earnMultipier", 5);
        return game;
    }

    public static Driver In(this Driver game, string scene)
    {
        game.Scene(scene);
        return game;
    }
}
