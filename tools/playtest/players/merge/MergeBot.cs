using Trovix.Core;
using Trovix.Screens;

namespace Trovix.Playtest;

/// <summary>
/// Plays the merge game as a keen person would: one touch a second, adverts gladly, gem packs never. It decides each
/// move afresh from what the game shows, so it can take over in any state.
/// </summary>
internal sealed partial class MergeBot : IBot
{
    private long _nextMoveAt;

    private static GameManager Game => GameManager.Instance;

    private static PlayerProfile Profile => Game.playerProfile;

    private static DataManager Data => DataManager.Instance;

    private static InGameScreenScript Hud => InGameScreenScript.Instance;

    private static int BestCar => Game.maxLevelActiveCarId;

    public bool Plays(string scene) => scene is SceneNames.Day or SceneNames.Night;

    public void Move(Driver game)
    {
        if (game.Ticks < _nextMoveAt)
            return;
        _nextMoveAt = game.Ticks + Clock.TicksPerSecond;
        if (game.FollowTutorial())
            return;
        var gesture = game.World.Input.TopModal is { } modal ? Answer(modal) : OnTheBoard();
        gesture?.Make(game);
    }

    private Gesture? OnTheBoard() =>
        CatchGadget() ?? RaceBest() ?? MergePair() ?? RunChore() ?? ClearSpace() ?? GoShopping() ?? OpenBox() ?? FillLane();
}
