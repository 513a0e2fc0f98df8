namespace Trovix.Arcade;

public sealed partial class GameControl
{
    private const int JumpGoal = 50;
    private const int CoinGoal = 1000;

    /// <summary>The pictures of the distance, tunnel and achievement pop-ups.</summary>
    public Sprite?[] popupText = [];

    /// <summary>The distance pop-up's timer, which runs from -40 to 40.</summary>
    private float popUpYpos = -40;

    /// <summary>The distance pop-up of this mile has begun to slide in.</summary>
    private bool onceALoop;
    private bool showTunnelCrossPopUp;
    private float tunnelCrossCounter;

    /// <summary>The achievement pop-up's timer, which runs from 0 to 50.</summary>
    private float acheivementCounter;

    /// <summary>The achievement pop-up has begun to slide in.</summary>
    private bool onceALoop2;

    private static MenuTweenManager Tweens => MenuTweenManager.SharedInstance;

    /// <summary>The picture and the stored flag of the first achievement that has been reached and never announced.</summary>
    private static (int Picture, string Key)? DueAchievement =>
        Due(GreenCar.greenCarCount > JumpGoal, 6, ArcadeKeys.GreenPopUpShown)
        ?? Due(RedCar.redCarCount > JumpGoal, 5, ArcadeKeys.RedPopUpShown)
        ?? Due(OrangeCar.OrangeCarCount > JumpGoal, 4, ArcadeKeys.OrangePopUpShown)
        ?? Due(CoinScript.coinsCount > CoinGoal, 9, ArcadeKeys.CoinsPopUpShown);

    /// <summary>Draws the pop-ups for a crossed tunnel and for an achievement.</summary>
    public void acheivementCalculationFunction(Gui gui)
    {
        if (showTunnelCrossPopUp)
        {
            tunnelCrossCounter += 10 * Clock.DeltaTime;
            showTunnelCrossPopUp = tunnelCrossCounter < 70;
            DrawPopUp(gui, 3, entry: 16, new(205, 26));
        }

        if (DueAchievement is not var (picture, key))
            return;
        if (!onceALoop2)
            Tweens.StartTweens(MenuTweenManager.Achievement);
        acheivementCounter += 50 * Clock.DeltaTime;
        onceALoop2 = acheivementCounter < 50;
        if (onceALoop2)
        {
            DrawPopUp(gui, picture, entry: 17, new(342, 57));
            return;
        }

        acheivementCounter = 0;
        Store.SetInt(key, 1);
    }

    private static (int, string)? Due(bool isReached, int picture, string key) =>
        isReached && Store.GetInt(key) != 1 ? (picture, key) : null;

    private void PraiseTunnelCrossing()
    {
        (showTunnelCrossPopUp, tunnelCrossCounter) = (true, 0);
        Tweens.StartTweens(MenuTweenManager.PopUps);
    }

    private void DrawDistancePopUp(Gui gui)
    {
        (int Picture, int Entry, Vector2 Size, float Pace)? milestone = Miles switch
        {
            1 => (0, 15, new(342, 57), 10),
            10 => (1, 15, new(342, 57), 10),
            30 => (2, 16, new(216, 57), 5),
            50 => (3, 16, new(205, 26), 10),
            _ => null,
        };
        if (milestone is not var (picture, entry, size, pace))
        {
            (popUpYpos, onceALoop) = (-40, false);
            return;
        }

        // It takes the place of a tunnel's praise, which lies at the same spot.
        if (!onceALoop)
            Tweens.StartTweens(MenuTweenManager.PopUps);
        (onceALoop, showTunnelCrossPopUp) = (true, false);
        popUpYpos += pace * Clock.DeltaTime;
        if (popUpYpos < 40)
            DrawPopUp(gui, picture, entry, size);
    }

    private void DrawPopUp(Gui gui, int picture, int entry, Vector2 size)
    {
        var corner = Tweens.btnRect[entry]!.Position;
        gui.Picture(new(corner, corner + size), popupText[picture]);
    }
}
