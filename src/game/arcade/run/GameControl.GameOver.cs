using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    private const float fadeSpeed = 0.2f;

    /// <summary>What covers the screen after a crash, and slowly clears.</summary>
    public Sprite fadeTexture = null!;

    /// <summary>The explosion is over and the fade is running.</summary>
    public bool hitEffectOver;

    /// <summary>The crash has played out, and its menu is due.</summary>
    public bool showGameOverPopUp;

    /// <summary>The first pass of this crash is done.</summary>
    private bool audioPlayOnce;

    /// <summary>The game-over tune has been played.</summary>
    private bool audioPlayOnce1;

    /// <summary>Counts down to the game-over tune.</summary>
    private int ypos1 = 600;

    /// <summary>The fade has ended, and an advert may be due.</summary>
    private bool addShowOnce;
    private float alpha = 1;

    public void whenGameOver()
    {
        StopCar();
        car.plate.Enabled = car.bumper.coinsplashrendr.Enabled = false;
        Store.SetInt(ArcadeKeys.LastSeconds, gamePlayTime);
        if (resurrectionPopUp)
            MuteMusic(true);
        else
            music.Play(null);
        ThirdPersonController.explosionTemp.Spawn(car.Position + Vector3.UnitZ, Object.Rotation);
        PlayEffect(0, tarvelBlastAudio);
        After(0.5f, delayAccident);
    }

    public void BringGameOverMenu()
    {
        showGameOverPopUp = true;
        if (!resurrectionPopUp)
            Tweens.StartTweens(MenuTweenManager.GameOver);
    }

    /// <summary>One pass of the game-over menu.</summary>
    public void gameOverPopUp()
    {
        ypos1 = (int)(Math.Max(ypos1, 0) - 200 * Clock.DeltaTime);
        if (ypos1 <= 0 && !audioPlayOnce1)
        {
            MuteEffects(true);
            effects[0].Mute = false;
            PlayEffect(0, gameOverAudio);
            audioPlayOnce1 = true;
        }

        if (addShowOnce && !_hasSetRecord)
            LumenoIntegration.SharedInstance.showFullScreenAd();
        addShowOnce = false;
        FinishRun();
    }

    private void StepGameOver(Gui gui)
    {
        if (!audioPlayOnce)
        {
            StopAlarm();
            SaveWalletAndBest();
            resurectionPopUpFunction(totalCoinsPopUp(totalcoins), onlyOnce: false);
            whenGameOver();
            (audioPlayOnce, hitEffectOver, alpha) = (true, false, 1);
        }

        if (resurrectionPopUp)
            resurrectionPopUpDisplay();
        else if (showGameOverPopUp)
            gameOverPopUp();
        if (hitEffectOver)
            DrawFade(gui);
    }

    private void StopCar()
    {
        (ThirdPersonController.v, ThirdPersonController.walkSpeed) = (0, 0);
        SetDriving(false);
        car.motion.Halt();
        car.ShiftToNeutral();
    }

    private void DrawFade(Gui gui)
    {
        alpha = MathF.Max(0, alpha - fadeSpeed * Clock.DeltaTime);
        gui.Color = Color.White.WithAlpha(alpha);
        gui.Picture(new(Vector2.Zero, GuiScreen), fadeTexture);
        if (alpha <= 0)
            (addShowOnce, hitEffectOver) = (true, false);
    }

    private void delayAccident()
    {
        GetLeaderBoard.getPlayerInfo(DeviceId);
        if (ThirdPersonController.trainMode || snowAndDesertFlag || Landscape != Landscape.City)
            BringGameOverMenu();
        else
            StartPoliceScene();
        After(0.5f, delayLeaderBoard);
    }

    private void delayLeaderBoard() => GetLeaderBoard.getLeaderBoardInfo(GameName, "distance");
}
