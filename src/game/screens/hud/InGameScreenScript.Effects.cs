/*
 * Gives the HUD its motion: each pulse hands PulseOnce a routine field of its own, while reward
 * bursts run one after another in a single routine.
 */
using Trovix.Core;

namespace Trovix.Screens;

public sealed partial class InGameScreenScript
{
    private const float BurstSeconds = 1.5f;

    private Routine? scaleCoin;
    private Routine? scaleTrackText;
    /// <summary>
    /// Belongs to onRaceEnd_Callback, which pulses the balance label itself; scaleCoin is for that
    /// label's parent.
    /// </summary>
    private Routine? scaleCoinText;

    /// <summary>Pulses the coin icon as flying coins arrive.</summary>
    public void ScaleUpCoins() =>
        this.PulseOnce(
            ref scaleCoin, text_currentEarning.Object.Parent!, then: static () => Sounds.Play(SOUND_CLIPS.coins_claim));

    /// <summary>Pulses the lane counter when the track is full.</summary>
    public void ScaleUpTrackText() => this.PulseOnce(ref scaleTrackText, text_carsOnTrack, limit: 2, times: 2);

    public void showlevelUpRewardEffect(bool isGemRewarded, bool isCoinRewarded) =>
        StartRoutine(startCollectionEffect(isGemRewarded, isCoinRewarded));

    /// <summary>Gems fly to their counter, then coins to theirs.</summary>
    public IEnumerator<Wait> startCollectionEffect(bool isGemRewarded, bool isCoinRewarded)
    {
        (bool IsDue, SOUND_CLIPS Sound, CoinCollector Burst)[] effects =
        [
            (isGemRewarded, SOUND_CLIPS.battery_claim, Game.gemEffect),
            (isCoinRewarded, SOUND_CLIPS.coins_claim, Game.coinCollectEffect),
        ];
        // Skipped effects cost no wait: both rewards take about 3 seconds, one takes 1.5, and none
        // ends at once.
        foreach (var (_, sound, burst) in effects.Where(effect => effect.IsDue))
        {
            Sounds.Play(sound);
            burst.Object.Show();
            yield return Wait.Seconds(BurstSeconds);
            // Comes after the wait, so the gem burst is put away before the coin burst shows.
            burst.PutAway();
        }
    }
}
