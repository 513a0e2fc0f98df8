using Trovix.Core;
using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    private const int LoadingPasses = 410;

    public Sprite loader_bg = null!;
    public Sprite pimbo = null!;
    public Sprite[] tips = [];
    public SpriteGUI1 loader = null!;

    /// <summary>The drawing layer of the loading screen, which covers the panels.</summary>
    public int loaderLayer;

    /// <summary>The passes that the loading screen has been up.</summary>
    private int loadingWidth;

    /// <summary>The tip that the loading screen shows.</summary>
    private int randomTextOnLoad;

    /// <summary>The scene that the loading screen leads to; null when it ends in a new run.</summary>
    private string? _destination;

    public static bool IsLoading => Button_Clicked == Game_States.Loading_State;

    /// <summary>A restart is under way.</summary>
    public bool restartStatus => IsLoading && _destination is null;

    public void restartOnGameOver() => EndRun(destination: null);

    public void cancelOnGameOver() => EndRun(SceneNames.Day);

    public void restartOnPauseClick()
    {
        if (!inSpaceLevel)
            EndRun(destination: null);
        else if (pauseStatus)
            RestartSpaceFromPause();
    }

    public void cancelOnPauseClick() => EndRun(SceneNames.Day);

    /// <summary>
    /// Ends the run behind the loading screen, which leads to a scene or to a new run. Coins are saved by a crash alone.
    /// </summary>
    public void EndRun(string? destination)
    {
        if (IsLoading)
            return;

        LumenoIntegration.SharedInstance.hideBannerAd();
        FinishRun();
        (_destination, loadingWidth, randomTextOnLoad) = (destination, 0, World.CosmeticDice.Range(0, tips.Length));
        if (destination is not null)
            Scenes.Preload(destination);
        Reset_Game();
    }

    /// <summary>Puts the whole world back as it was before the run, and brings up the loading screen.</summary>
    public void Reset_Game()
    {
        AddToTotals();
        _counted = default;
        CancelAll();
        playState();
        MuteMusic(true);
        MuteEffects(true);
        ResetPolice();
        ResetRoad();
        car.ResetForNewRun();
        StopCar();
        PlaceAtStart();
        StopAlarm();
        LoadWallet();
        (CoinScript.coinsCount, BulletScript.carsBlasted, Miles, _secondsDriven, width1) = (0, 0, 0, 0, FullHealth);
        (valueCount, acheivementCounter, ypos1) = (0, 0, 600);
        pausePrss = inInvokeGo = onceALoop2 = showTunnelCrossPopUp = tunnelDisplay = false;
        hitEffectOver = addShowOnce = showGameOverPopUp = resurrectionPopUp = false;
        (loader.Enabled, Button_Clicked) = (true, Game_States.Loading_State);
    }

    /// <summary>Ends a restart's loading screen with a new countdown.</summary>
    public void road_pos()
    {
        // Taking the car back may have pulled it out of a checkpoint, which then filled the road.
        ResetRoad();
        audioPlayOnce = audioPlayOnce1 = audioPlayOnce2 = _isFinished = _hasSetRecord = false;
        MuteMusic(false);
        MuteEffects(false);
        music.Play(startSceneAudio);
        loader.Enabled = false;
        LineUp();
    }

    private void DrawLoadingScreen(Gui gui)
    {
        gui.Layer = loaderLayer;
        gui.Picture(new(Vector2.Zero, GuiScreen), loader_bg);
        gui.Picture(Rect.Around(GuiScreen / 2, pimbo.Size * new Vector2(1.5f, 0.5f)), pimbo);
        gui.Picture(Rect.At(350, 120, 310, 57), tips[randomTextOnLoad]);
    }

    private void StepLoading(Gui gui)
    {
        DrawLoadingScreen(gui);
        if (++loadingWidth < LoadingPasses)
            return;
        if (_destination is null)
            road_pos();
        else
            Scenes.Load(_destination);
    }
}
