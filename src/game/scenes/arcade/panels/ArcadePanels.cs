using Trovix.Arcade;

namespace Trovix.Scenes;

/// <summary>Everything that lies on the canvas during a run.</summary>
public static class ArcadePanels
{
    public static TarvelUIManager Build(Action toMenu)
    {
        var panels = new TarvelUIManager();
        return panels.Named("Canvas").Holding(
            panels.inGame = RunHud.Build(),
            panels.inGameTexts = RunHints.Build(),
            panels.pause = PausePanel.Build(toMenu),
            panels.gameOver = CrashPanels.GameOver(toMenu),
            panels.watchAds = CrashPanels.ContinueOffer(),
            panels.gameOverSpace = CrashPanels.LostInSpace(),
            panels.messagePopUp = MessageViews.Toast().At(0, 200));
    }

    /// <summary>Like <see cref="Clips.Playing"/>, but also while the game's time stands still.</summary>
    internal static T Always<T>(this T node, Func<INode, Clip> clip) where T : INode
    {
        var animator = Animator.Playing(clip(node));
        animator.Unscaled = true;
        return node.With(animator);
    }

    /// <summary>Makes a panel take every touch while it is up, with Escape pressing one of its buttons.</summary>
    internal static T AsScreen<T>(this T panel, Button escape) where T : INode =>
        panel.With(new Modal { CloseControl = escape }).OnLayer(Layers.Screens).Hidden();
}
