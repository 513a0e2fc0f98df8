using Trovix.Screens;

namespace Trovix.Core;

/// <summary>A component of the day and night scenes, with their single instances at hand.</summary>
public abstract class MergeComponent : Component
{
    protected static GameManager Game => GameManager.Instance;

    protected static PlayerProfile Profile => Game.playerProfile;

    protected static DataManager Data => DataManager.Instance;

    protected static UIManager UI => UIManager.Instance;

    protected static InGameScreenScript Hud => InGameScreenScript.Instance;
    protected static TutorialManager Tutorial => TutorialManager.Instance;
}
