/*
 * Builds the chapters once, into All, and holds the shortcuts and errand builders that their
 * scripts share. The shortcuts look up the current instance on each use, so a script keeps no
 * manager of its own.
 */
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The script of the tutorial.</summary>
public static partial class Chapters
{
    /// <summary>
    /// Poses go unchanged to the figure's Animator.Play, so their spelling must match its states.
    /// </summary>
    private const string Hello = "Hello";
    private const string ThumbsUp = "Thums Up";
    private const string Rocking = "Rocking";

    /// <summary>In the order of <see cref="tutorial"/>.</summary>
    public static readonly IReadOnlyList<Chapter> All =
        [Basics(), Speed(), Gadget(), LeaderBoard(), Quests(), Wheel(), TrackCard(), Boosts(), FullTrack()];

    private static GameManager Game => GameManager.Instance;
    private static PlayerProfile Profile => Game.playerProfile;
    private static DataManager Data => DataManager.Instance;
    private static UIManager UI => UIManager.Instance;
    private static InGameScreenScript Hud => InGameScreenScript.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static int BestCar => Game.maxLevelActiveCarId;

    /// <summary>
    /// Names no screen, which makes it the kind of errand at which Rewind stops.
    /// </summary>
    private static Errand Open(string hint, Func<INode> button, Func<GameScreen> screen) =>
        new(hint, () => [button()]) { IsDone = () => screen().IsRunning };

    private static Errand Close(string hint, Func<GameScreen> screen) =>
        new(hint, () => [screen().Object.Get<Modal>().CloseControl!]) { Screen = screen, IsDone = () => !screen().IsRunning };

    /// <summary>
    /// An empty result ends the chapter when the errand is shown.
    /// </summary>
    private static INode[] IfAny(INode? target) => target is null ? [] : [target];
}
