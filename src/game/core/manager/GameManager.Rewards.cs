namespace Trovix.Core;

public sealed partial class GameManager
{
    private Routine? rewardPopUpRoutine;

    /// <summary>Appends a speed boost, golden boxes or an earn boost to the stored queue.</summary>
    public void ClaimReward(rewardType reward) => rewardClaimedIds += QueueItem(reward);

    /// <summary>Starts working through the queue, unless that is under way.</summary>
    public void ShowRewardPopUp()
    {
        if (rewardClaimedIds.Length > 0 && rewardPopUpRoutine?.IsRunning != true)
            rewardPopUpRoutine = StartRoutine(openRewardPopUp());
    }

    /// <summary>Applies the queued rewards one by one. Each kind is announced once.</summary>
    public IEnumerator<Wait> openRewardPopUp()
    {
        HashSet<rewardType> announced = [];
        while (rewardClaimedIds.Length > 0)
        {
            // What is left when the scene is about to change stays queued for the next one.
            yield return Wait.While(() => UI.rewardPopUp.Object.IsShown || Scenes.Pending is not null);
            var reward = TakeClaimedReward();
            if (reward != rewardType.NONE && announced.Add(reward))
                UI.Show(UI.rewardPopUp).Init(reward);
            Apply(reward);
            if (rewardClaimedIds.Length == 0)
                yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Hands over what the congratulation cards have promised.</summary>
    public void GrantCardRewards()
    {
        var (gems, coins) = (Dues.SettleAll(Due.CardGems), Dues.SettleAll(Due.CardCoins));
        Hud.showlevelUpRewardEffect(gems.Length > 0, coins.Length > 0);
        foreach (var amount in gems)
            ChangeGems(int.CreateSaturating(amount));
        foreach (var amount in coins)
            ChangeCoins(amount);
        foreach (var level in Dues.SettleAll(Due.CardCar))
            createGiftBoxs(int.CreateSaturating(level));
    }

    /// <summary>For trying a reward without an advert: calls back two seconds later.</summary>
    public void showRewardedVideo(Action watchAdsCallBack) => After(2, watchAdsCallBack);

    private static string QueueItem(rewardType reward) => "#" + ((int)reward).Digits();

    private bool HasClaimed(rewardType reward) => rewardClaimedIds.Contains(QueueItem(reward), StringComparison.Ordinal);

    private rewardType TakeClaimedReward()
    {
        var queue = rewardClaimedIds;
        var end = queue.IndexOf('#', 1) is > 0 and var next ? next : queue.Length;
        rewardClaimedIds = queue[end..];
        return queue[..end] is ['#', >= '1' and <= '3' and var digit] ? (rewardType)(digit - '0') : rewardType.NONE;
    }

    private void Apply(rewardType reward)
    {
        if (reward == rewardType.SPEED2X)
            setSpeedBoaster();
        else if (reward == rewardType.BOX4X)
            createGlodenBoxs();
        else if (reward == rewardType.EARN5X)
            setEarnBoaster();
    }
}
