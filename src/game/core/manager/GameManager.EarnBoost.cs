/*
 * Runs the earn boost on the seconds in earnBoasterTime, which claims lengthen and an absence
 * shortens. One routine counts them down, then resets the multiplier to 1 before it announces the
 * rates.
 */
namespace Trovix.Core;

public sealed partial class GameManager
{
    private const int EarnClaimSeconds = 60;
    private const int MostEarnClaims = 12;

    private bool _isEarnTimerRunning;

    private bool EarnBoostRanOut => isEarnBoasterOn && timeTakenByAppInBackGround >= earnBoasterTime;

    /// <summary>Applies a claimed earn boost.</summary>
    public void setEarnBoaster()
    {
        if (earnBoasterTime == 0)
        {
            earnMultipier = Data.earnBoaster.earnMultiplier;
            startEarnBoasterTimer(EarnClaimSeconds);
            return;
        }

        earnBoasterTime = Amounts.Plus(earnBoasterTime, EarnClaimSeconds);
        // Whole minutes are compared: 720 + 60 = 780 gives 13 and falls back to 720.
        if (earnBoasterTime / EarnClaimSeconds > MostEarnClaims)
            earnBoasterTime = EarnClaimSeconds * MostEarnClaims;
    }

    public void startEarnBoasterTimer(int timeInSec)
    {
        earnBoasterTime = Amounts.Plus(earnBoasterTime, timeInSec);
        earnEffect.Show();
        isEarnBoasterOn = true;
        AnnounceRates();
        // A second countdown would drain the time twice as fast; the running one picks up added
        // seconds by itself.
        if (!_isEarnTimerRunning)
            StartRoutine(startEarnTimer());
        Sounds.Play(SOUND_CLIPS.coins_2xEarn);
    }

    public IEnumerator<Wait> startEarnTimer()
    {
        _isEarnTimerRunning = true;
        while (earnBoasterTime > 0)
        {
            // Taken off before the wait, so the time already reads 0 during the boost's last
            // second.
            earnBoasterTime--;
            yield return Wait.Seconds(1);
        }

        _isEarnTimerRunning = false;
        ClearEarnBoost();
        AnnounceRates();
        earnEffect.Hide();
    }

    public void setEarnMultiplier(int multiplier) => earnMultipier = multiplier;

    /// <summary>Has every label and offer that depends on a boost or on the track card follow its change.</summary>
    public void AnnounceRates()
    {
        Hud.setEarnRate(earningRate);
        Hud.ShowEarningPerSecond();
        Events.Broadcast(GameEvents.SetRewardCoins);
    }

    private void ResumeEarnBoost()
    {
        SpendAbsenceOnEarnBoost();
        // Adding 0 seconds keeps the time left but restarts the effect and the countdown.
        if (isEarnBoasterOn)
            startEarnBoasterTimer(0);
        else
            AnnounceRates();
    }

    private void SpendAbsenceOnEarnBoost()
    {
        // The absence is shorter than the time left here, so it fits an int: 100 seconds less 40
        // leave 60.
        if (isEarnBoasterOn && !EarnBoostRanOut)
            earnBoasterTime -= (int)timeTakenByAppInBackGround;
        else
            ClearEarnBoost();
    }

    private void ClearEarnBoost() => (isEarnBoasterOn, earnBoasterTime, earnMultipier) = (false, 0, 1);
}
