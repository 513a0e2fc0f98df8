using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The banner that shows a newly opened feature for two seconds. It does not block the board.</summary>
public sealed class UnlockedFeatureScreen : MergeComponent
{
    public SceneObject leaderBoard = null!;
    public SceneObject Spin = null!;

    /// <summary>The icon of the boosts screen.</summary>
    public SceneObject boast = null!;
    public SceneObject Quest = null!;

    public void init()
    {
        var best = Game.maxLevelActiveCarId;
        leaderBoard.SetShown(best == Features.LeaderBoard);
        Quest.SetShown(best == Features.Quests);
        Spin.SetShown(best == Features.SpinWheel);
        boast.SetShown(best == Features.Boosts);
        After(2, closeThisScreen);
    }

    public void closeThisScreen()
    {
        Tutorial.BannerClosed();
        Object.Hide();
    }
}
