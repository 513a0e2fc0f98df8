using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    /// <summary>The wallet's brackets, a hundred coins apart.</summary>
    private static readonly string[] coinValuesList = ["0to100", "100to200", "200to300", "300to400", "400to500", "500"];

    /// <summary>The offer to continue is up.</summary>
    public bool resurrectionPopUp;

    /// <summary>The offers that this run has had and not declined.</summary>
    private int valueCount;

    /// <summary>The bracket that a wallet lies in; none below a hundred coins.</summary>
    public static string totalCoinsPopUp(int coins) => coins < 100 ? "" : coinValuesList[Math.Min(coins / 100, 5)];

    /// <summary>Offers to continue if the wallet holds a hundred coins for this offer and for each earlier one.</summary>
    public void resurectionPopUpFunction(string coinValues, bool onlyOnce)
    {
        resurrectionPopUp = coinValuesList.Contains(coinValues) && totalcoins >= 100 * (valueCount + 1);
        if (!resurrectionPopUp)
            return;
        valueCount++;
        if (!onlyOnce)
            Tweens.StartTweens(MenuTweenManager.Offer);
    }

    public void resurrectionPopUpDisplay() => valueCount = Math.Min(valueCount, 5);

    public void watchAd()
    {
        if (resurrectionPopUp)
            AdsManager.Instance.showRewardedVideo(AdsType.TARVEL, continueGame);
    }

    public void cancelWatchAd()
    {
        Tweens.StartTweens(MenuTweenManager.GameOver);
        (valueCount, resurrectionPopUp, showGameOverPopUp) = (0, false, true);
    }

    /// <summary>The advert's reward. It comes half a second late, by when the player may have declined or left.</summary>
    public void continueGame()
    {
        if (Object.IsDestroyed || !IsOver || !resurrectionPopUp)
            return;

        CoinScript.coinsCount = 0;
        MuteMusic(false);
        car.model.Object.Show();
        (tempCoinsCollected, audioPlayOnce) = (totalcoins, false);
        whenGameResurrect();
        Button_Clicked = Game_States.ActualIngame_State;
    }

    public void whenGameResurrect()
    {
        Cancel(delayAccident);
        EndPoliceScene();
        if (!ThirdPersonController.trainMode)
            car.Position = car.Position with { Y = 2 };
        (resurrectionPopUp, showGameOverPopUp, width1) = (false, false, FullHealth);
        (ThirdPersonController.v, ThirdPersonController.walkSpeed) = (1, 0);
        car.Enabled = Car_Script.speedUp = true;
        SetDriving(true);
    }
}
