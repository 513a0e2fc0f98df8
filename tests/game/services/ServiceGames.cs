using Trovix.Core;

namespace Trovix.Tests;

internal static class ServiceGames
{
    /// <summary>The day scene of a player who is past the tutorial and has a car of that level to their name.</summary>
    public static Driver OnTheBoard(this Driver game, int bestCar = 12)
    {
        game.Set("@_isTutorialOn", 0);
        game.Set("@_maxLevelActiveCarId", bestCar);
        game.Scene(SceneNames.Day);
        return game;
    }

    public static Driver WithLeaderboard(LoopbackServer server) =>
        Driver.Start(settings: new() { ["LeaderboardUrl"] = server.Url });
}
