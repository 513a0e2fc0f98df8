namespace Trovix.Core;

public sealed partial class GameManager
{
    private const int ShortestPaidAbsence = 60;
    private const int LongestRestoredAbsence = 5400;

    private bool isFirstTimeOpen = true;

    /// <summary>Seconds away: in full during a resume payout, otherwise halved and capped for the restore.</summary>
    public long timeTakenByAppInBackGround { get; private set; }

    /// <summary>Absence earnings that are not paid yet.</summary>
    public long offlineEarning => Dues.Of(Due.Absence).Aggregate(0L, Amounts.Plus);

    /// <summary>The payout for coming back to a game that was still running.</summary>
    public void getOfflineEarning()
    {
        long earned = 0;
        foreach (var spot in UnlockedSpots.Where(spot => spot.isAttachedCarOnTrack))
            earned = Amounts.Plus(earned, AbsenceIncome(spot.attachedCarId, TimeIntoLap(spot.attachedCarId, spot.parkingId)));
        BookAbsence(earned);

        // The running countdowns end a boost that has no time left.
        SpendAbsenceOnSpeedBoost();
        SpendAbsenceOnEarnBoost();
        if (offlineEarning > 0)
            UI.Show(UI.offlineScreen).ShowAmount();
    }

    /// <summary>The laps that a car drove during the absence.</summary>
    public int getTotalRound(float carSpeed, float timeOffset)
    {
        var (seconds, boostedLap) = (timeTakenByAppInBackGround + timeOffset, 1 / (speedMultiplier * carSpeed));
        var laps = SpeedBoostRanOut
            ? (seconds - speedBoasterTime) / (1 / carSpeed) + speedBoasterTime / boostedLap
            : seconds / boostedLap;
        return int.CreateSaturating(Amounts.Nearest(laps));
    }

    /// <summary>The earn multiplier averaged over the absence.</summary>
    public float getEarnMultiplier(float timeOffset)
    {
        float away = timeTakenByAppInBackGround;
        return EarnBoostRanOut && away > 0
            ? (away + timeOffset - earnBoasterTime) / away + (float)earnMultipier * earnBoasterTime / away
            : earnMultipier;
    }

    /// <summary>How many seconds into its lap a car is after the absence.</summary>
    public float getStartPointFromPreviousSession(float carSpeed, float timeOffset)
    {
        var (seconds, boostedLap) = (timeTakenByAppInBackGround + timeOffset, 1 / (speedMultiplier * carSpeed));
        return SpeedBoostRanOut
            ? speedBoasterTime % boostedLap + (seconds - speedBoasterTime) % (1 / carSpeed)
            : seconds % boostedLap;
    }

    /// <summary>Settles the factor for the absence earnings, which are paid a moment later, or by the next scene.</summary>
    public void ClaimAbsence(int multiplier)
    {
        foreach (var coins in Dues.SettleAll(Due.Absence))
            Dues.Add(Due.ClaimedAbsence, Amounts.Times(coins, multiplier));
        Store.RequestCommit();
    }

    /// <summary>Pays the absence earnings, times the factor that the player chose, with a burst of coins.</summary>
    public void SetCoinAnimation(int multiplier)
    {
        offlineCoinEffect._attractorTransform = Hud.text_currentEarning.Object.Parent!;
        offlineCoinEffect.Object.Show();
        ClaimAbsence(multiplier);
        PayClaimedAbsence();
        After(2.2f, resetCoinAnimation);
    }

    public void resetCoinAnimation() => offlineCoinEffect.PutAway();

    /// <summary>Losing focus needs no step of its own: the commit that follows it saves the session.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        timeTakenByAppInBackGround = timeAtAppClose == 0 ? 0 : Moments.SecondsSince(timeAtAppClose);
        if (timeTakenByAppInBackGround > ShortestPaidAbsence && !isFirstTimeOpen)
            getOfflineEarning();
        timeTakenByAppInBackGround = Math.Min(timeTakenByAppInBackGround / 2, LongestRestoredAbsence);
        isFirstTimeOpen = false;
        SaveSession();
    }

    private float TimeIntoLap(int level, int spot) =>
        Math.Clamp(Values.Float(FollowSpline.LapPositionKey(level, spot)), 0, 1)
        / (Data.getCarDetails(level).speed * speedMultiplier);

    /// <summary>No absence earns nothing: the lap that a car is on is paid at the finish line.</summary>
    private long AbsenceIncome(int level, float timeOffset)
    {
        if (timeTakenByAppInBackGround == 0)
            return 0;
        var car = Data.getCarDetails(level);
        var coins = Amounts.Times(car.coinPerRound, getTotalRound(car.speed, timeOffset));
        return Amounts.Nearest(earningRate * (getEarnMultiplier(timeOffset) * coins));
    }

    private void PayClaimedAbsence()
    {
        if (Dues.Has(Due.ClaimedAbsence))
            ChangeCoins(Dues.SettleAll(Due.ClaimedAbsence).Aggregate(0L, Amounts.Plus));
    }

    private void BookAbsence(long coins)
    {
        if (coins > 0)
            Dues.Add(Due.Absence, coins);
    }
}
