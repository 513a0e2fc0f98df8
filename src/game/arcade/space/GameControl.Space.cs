using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>It belongs to neither road piece, and is moved to the one that is left bare for it.</summary>
    public SceneObject neonTunnel1 = null!;
    public bool inSpaceLevel;

    /// <summary>The seconds that are left of the space level.</summary>
    public int timeLeft;

    /// <summary>The seconds that a space level lasts: 20 on a run's first trip, then 40, then 60.</summary>
    private int clockTime;

    /// <summary>The moment at which this try at the level began.</summary>
    private double tempTime;

    /// <summary>The state of the space level.</summary>
    public static ref SpaceStates SpaceBtnClick => ref Shared.SpaceState;

    /// <summary>An asteroid has hit the car, and the player has not yet chosen how to go on.</summary>
    public static bool IsLostInSpace => SpaceBtnClick == SpaceStates.SpaceGameoverState;

    /// <summary>The car stands in space, and space moves past it.</summary>
    public bool IsFlying => inSpaceLevel && !IsLostInSpace;

    private AudioSource Timer => effects[1];

    /// <summary>Stops the car and starts the clock.</summary>
    public void EnterSpace()
    {
        tunnelOffInSpace();
        PlayMusic(spaceBgAudio);
        Car_Script.trainMode = inSpaceLevel = Timer.Loop = true;
        (ThirdPersonController.walkSpeed, ThirdPersonController.v) = (0, 0);
        (tempTime, SpaceBtnClick) = (Clock.Elapsed, SpaceStates.SpaceIngameState);
        After(2, generateCubes);
        snowfall.Hide();
        Timer.PlayEffect(timmerAudio);
        car.inSpaceGunDisable();
    }

    public void tunnelOffInSpace() => road1.spaceTunnelBox.Enabled = road2.spaceTunnelBox.Enabled = false;

    public void spaceLevelFunction(Gui gui)
    {
        switch (SpaceBtnClick)
        {
            // Time runs on for a moment after a pause, and must not win the level beneath the panel.
            case SpaceStates.SpaceIngameState when !pauseStatus:
                timeLeft = (int)(clockTime - (Clock.Elapsed - tempTime));
                if (timeLeft <= 0)
                    SpaceBtnClick = SpaceStates.SpaceWinState;
                break;
            case SpaceStates.SpaceLoadingState:
                DrawLoadingScreen(gui);
                break;
            case SpaceStates.SpaceWinState when !pauseStatus:
                SpaceWonFunction();
                break;
            case SpaceStates.SpaceGameoverState:
                StopWaves();
                break;
        }
    }

    /// <summary>Sends the car on, mended, along a trail of coins.</summary>
    public void SpaceWonFunction()
    {
        EndSpaceLevel(SpaceStates.SpaceWinState);
        (rotateCamera, width1) = (false, FullHealth);
        OpenRoad(road1.Position.Z > road2.Position.Z ? road1 : road2);
        trggrdForCoinsScript.GenerateCoinsInSpace();
        car.SetOffAtFirstCap();
        ResumeAfterSpaceCrash();

        // The car still stands in one of them, and leaves it at the tunnel's end.
        road1.spaceTunnelBox.Enabled = road2.spaceTunnelBox.Enabled = true;
    }

    public void restartSpace()
    {
        if (!inSpaceLevel)
            return;
        resetGame();
        (loader.Enabled, SpaceBtnClick) = (true, SpaceStates.SpaceLoadingState);
    }

    /// <summary>Begins another try, with the whole time.</summary>
    public void resetGame()
    {
        StopWaves();
        Cancel(restartGame);
        After(1, restartGame);
        car.whenGameover();
        car.Position = car.Position with { X = Lanes.Middle };
        tempTime = Clock.Elapsed;
    }

    /// <summary>Ends the run, with no offer to continue.</summary>
    public void cancelSpace()
    {
        if (!inSpaceLevel)
            return;
        SpaceWonFunction();
        Button_Clicked = Game_States.GameOver_State;
        After(0.1f, cancelWatchAd);
    }

    public void watchAdSpace() => AdsManager.Instance.showRewardedVideo(AdsType.TARVEL, continueSpace);

    /// <summary>The advert's reward, which wins the level. It comes late, by when the player may have left.</summary>
    public void continueSpace()
    {
        if (!Object.IsDestroyed && inSpaceLevel)
            SpaceBtnClick = SpaceStates.SpaceWinState;
    }

    private void restartGame()
    {
        SpaceBtnClick = SpaceStates.SpaceIngameState;
        ResumeAfterSpaceCrash();
        After(1, generateCubes);
    }

    /// <summary>Another try at the level, in the same run, which is posted when it ends.</summary>
    private void RestartSpaceFromPause()
    {
        playState();
        pausePrss = false;
        restartSpace();
    }

    private void ResumeAfterSpaceCrash()
    {
        MuteMusic(false);
        MuteEffects(false);
        SetDriving(true);
        (car.Enabled, loader.Enabled) = (true, false);
    }

    private void PlaceNeonTunnel(RoadPiece piece)
    {
        clockTime = Math.Min(clockTime + 20, 60);
        (piece.spaceTunnelBox.Enabled, TunnelSpaceCollider.inSpaceMode) = (true, false);
        neonTunnel1.Position = piece.Position;
        neonTunnel1.Show();
    }

    private void EndSpaceLevel(SpaceStates next)
    {
        StopWaves();
        Cancel(restartGame);
        Timer.Play(null);
        (inSpaceLevel, Timer.Loop, SpaceBtnClick) = (false, false, next);
    }

    private void ResetSpace()
    {
        EndSpaceLevel(SpaceStates.SpacedefaultState);
        tunnelOffInSpace();
        neonTunnel1.Hide();
        (clockTime, TunnelSpaceCollider.spaceCount, TunnelSpaceCollider.inSpaceMode) = (0, 0, false);
    }
}
