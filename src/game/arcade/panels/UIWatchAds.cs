using Trovix.Core;

namespace Trovix.Arcade;

/// <summary>The offer to continue a run by watching an advert.</summary>
public sealed class UIWatchAds : Component
{
    public Text currentMile = null!;
    public Text bestMile = null!;

    public void watchAdClick() => GameControl.SharedInstance.watchAd();

    public void cancelClick() => GameControl.SharedInstance.cancelWatchAd();

    protected override void OnShown() =>
        (currentMile.Value, bestMile.Value) = (GameControl.Miles.Digits(), GameControl.bestmiles.Digits());
}
