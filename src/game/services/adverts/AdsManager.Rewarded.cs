using Trovix.Core;
using Trovix.Platform;
using Trovix.Screens;

namespace Trovix.Services;

public sealed partial class AdsManager : IUpdate
{
    private const string NoVideo = "No Video, Please try later";
    private const string CreditKey = "AdsManager_hasCredit";
    private const int HandBackTicks = Clock.TicksPerSecond / 2;
    private const float PatienceSeconds = 3;

    /// <summary>Takes every touch until the hand-back, so that the asking screen is neither closed nor asked again.</summary>
    public SceneObject touchShield = null!;

    private Action? rewardCallback;
    private AdsType currentAdType = AdsType.NONE;

    /// <summary>The loading screen is up for a request that found no video.</summary>
    private bool isClicked;

    /// <summary>A reward has been earned and not handed back yet.</summary>
    private bool isRewarded;

    /// <summary>Counted in ticks, as a delayed call would never come in a run that is paused.</summary>
    private int _ticksToHandBack;

    /// <summary>
    /// A video was watched and has not paid yet. Should the game be killed just then, the next reward needs no video.
    /// </summary>
    private static bool HasCredit
    {
        get => Store.GetInt(CreditKey) == 1;
        set
        {
            Store.SetInt(CreditKey, value ? 1 : 0);
            Store.RequestCommit();
        }
    }

    private static SceneObject? LoadingScreen => World.Find<GameManager>()?.loadingScreen;

    /// <summary>The callback runs half a second after the reward is earned, or sooner if the scene would not last.</summary>
    public void showRewardedVideo(AdsType adId, Action? callback = null)
    {
        HandBackIfEarned();
        (currentAdType, rewardCallback) = (adId, callback);
        if (HasCredit && adId != AdsType.NONE)
        {
            BeginHandBack();
            return;
        }

        if (Adverts.IsRewardedReady)
        {
            Adverts.ShowRewarded();
            return;
        }

        if (!World.Service<INetwork>().IsReachable)
        {
            Toast("No Network Connection");
        }
        else if (LoadingScreen is { } loadingScreen)
        {
            isClicked = true;
            loadingScreen.Show();
            Cancel(closeLoadingScreen);
            After(PatienceSeconds, closeLoadingScreen);
        }
        else
        {
            Toast(NoVideo);
        }

        loadRewarded();
    }

    public void loadRewarded() => Adverts.RewardedHandler = OnRewardedEvent;

    public void RequestRewardBasedVideo(int adId) => loadRewarded();

    public void closeLoadingScreen()
    {
        if (!isClicked)
            return;
        isClicked = false;
        LoadingScreen?.Hide();
        Toast(NoVideo);
    }

    public void SendCallback()
    {
        if (currentAdType == AdsType.NONE)
            return;

        // Taken before it runs, so that one request pays once.
        (var reward, rewardCallback) = (rewardCallback, null);
        HasCredit = false;
        try
        {
            reward?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("AdsManager SendCallback " + exception);
        }
    }

    public void Update()
    {
        if (isRewarded && --_ticksToHandBack <= 0)
            HandBackIfEarned();
    }

    protected override void OnSceneEnding() => HandBackIfEarned();

    /// <summary>In whichever game is running.</summary>
    private static void Toast(string message)
    {
        if (World.Find<MessageAlert>() is not { } toast)
            return;
        toast.Object.Show();
        toast.setMessage(message);
    }

    private void OnRewardedEvent(AdEvent code, string? error)
    {
        LogEvent("rewarded", code, error);
        if (code == AdEvent.RewardEarned)
        {
            BeginHandBack();
        }
        else if (code == AdEvent.Error)
        {
            Cancel(closeLoadingScreen);
            closeLoadingScreen();
            loadRewarded();
        }
    }

    private void BeginHandBack()
    {
        (isRewarded, _ticksToHandBack) = (true, HandBackTicks);
        if (currentAdType == AdsType.NONE)
            return;

        HasCredit = true;
        touchShield.Show();
    }

    private void HandBackIfEarned()
    {
        if (!isRewarded)
            return;
        isRewarded = false;
        touchShield.Hide();
        SendCallback();
    }
}
