/*
 * Passes the buttons of the lost space level on to GameControl; a restart is counted and requests
 * an advert first, but only while IsLostInSpace holds.
 */
using Trovix.Services;

namespace Trovix.Arcade;

public sealed class UIGameOverSpace : Component
{
    public void restartClick()
    {
        if (!GameControl.IsLostInSpace)
            return;
        AdCounter.tarvelGameOverSpaceLevel++;
        AdsManager.Instance.showRewardedVideo(AdsType.NONE, null);
        GameControl.SharedInstance.restartSpace();
    }

    public void cancelClick() => GameControl.SharedInstance.cancelSpace();

    public void watchAdClick() => GameControl.SharedInstance.watchAdSpace();
}
