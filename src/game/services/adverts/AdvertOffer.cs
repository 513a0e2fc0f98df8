using Trovix.Core;

namespace Trovix.Services;

/// <summary>A watch-an-advert button: its kind of video, and the placement and screen that analytics know it by.</summary>
public sealed record AdvertOffer(AdsType Kind, string Placement, string Screen)
{
    /// <summary>The reward runs only if the video is watched to its end, and always while the asking scene lives.</summary>
    public void Watch(Action reward)
    {
        Report("Ad_Start");
        Sounds.Play(SOUND_CLIPS.button_1);
        AdsManager.Instance.showRewardedVideo(Kind, () =>
        {
            Report("Ad_Complete");
            reward();
        });
    }

    private void Report(string name) =>
        Analytics.LogEvent(name, ("reward", "true"), ("placement_Id", Placement), ("ui_screen", Screen));
}
