namespace Trovix.Services;

/// <summary>Tarvel's own advert slots. No network fills them, so asking for one does nothing.</summary>
public sealed class LumenoIntegration : Component
{
    public static LumenoIntegration SharedInstance => World.Single<LumenoIntegration>();

    public void showFullScreenAd() { }

    public void showBannerAD() { }

    public void hideBannerAd() { }
}
