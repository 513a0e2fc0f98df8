using Trovix.Screens;

namespace Trovix.Arcade;

/// <summary>Holds the run's canvas panels, which the run controller shows and hides.</summary>
public sealed class TarvelUIManager : Component
{
    public UIIngame inGame = null!;
    public UIInGameText inGameTexts = null!;
    public UIGameOver gameOver = null!;
    public UIGameOverSpace gameOverSpace = null!;
    public UIPause pause = null!;
    public UIWatchAds watchAds = null!;
    public MessageAlert messagePopUp = null!;

    public static TarvelUIManager instance => World.Single<TarvelUIManager>();

    /// <summary>Null outside the run's scene.</summary>
    public static TarvelUIManager? Instance => World.Find<TarvelUIManager>();

    protected override void OnCreate() => Log.Debug("Tarvel UI Manager");
}
