/*
 * Shows the run's results and passes the panel's two buttons on to GameControl, each after a
 * request to AdsManager.
 */
using Trovix.Core;
using Trovix.Services;

namespace Trovix.Arcade;

public sealed class UIGameOver : Component
{
    public Text coinsCollected = null!;
    public Text currentMile = null!;
    public Text bestMile = null!;

    public void restartClick()
    {
        // Outside a finished run a press must neither raise the counter nor request an advert.
        if (!GameControl.IsOver)
            return;
        AdCounter.tarvelGameOver++;
        AdsManager.Instance.showRewardedVideo(AdsType.NONE, null);
        GameControl.SharedInstance.restartOnGameOver();
    }

    public void cancelClick()
    {
        if (!GameControl.IsOver)
            return;
        AdsManager.Instance.showRewardedVideo(AdsType.NONE, null);
        GameControl.SharedInstance.cancelOnGameOver();
    }

    /// <summary>
    /// The texts are filled in only here, so a number that changes while the panel is up stays old
    /// until it is shown again.
    /// </summary>
    protected override void OnShown()
    {
        coinsCollected.Value = GameControl.SharedInstance.tempCoinsCollected.Digits();
        (currentMile.Value, bestMile.Value) = (GameControl.Miles.Digits(), GameControl.bestmiles.Digits());
    }
}
