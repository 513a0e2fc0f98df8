using Trovix.Core;

namespace Trovix.Screens;

public sealed partial class InGameScreenScript
{
    /// <summary>A new player's first laps pay with a shower of coins.</summary>
    private const int ShowyLaps = 6;

    /// <summary>An event without values that is sent whenever a car joins or leaves the track; empty sends nothing.</summary>
    public string msgEventName = "";
    public Text text_earnRate = null!;
    public Text text_earningPerSec = null!;

    /// <summary>The label that floats up for each lap; its first child is the amount.</summary>
    public Func<SceneObject> coins_withText = null!;
    public SceneObject coin_parent = null!;

    /// <summary>The shower of coins for the first laps.</summary>
    public Func<SceneObject> coinCollectOnCompleteTrack = null!;

    /// <summary>Coins per second of all racing cars, before the track card and the boosts.</summary>
    public long earniningPerSec { get; private set; }

    /// <summary>The laps that have paid with a shower of coins.</summary>
    public int coinColllectCount
    {
        get => Profile.Values.Int("_coinColllectCount");
        set => Profile.Values.Set("_coinColllectCount", value);
    }

    /// <param name="earnPerRound">Negated for a car that leaves the track.</param>
    public void onRaceStart_Callback(long earnPerRound, float carSpeed)
    {
        earniningPerSec = Amounts.Plus(earniningPerSec, Amounts.Nearest(earnPerRound * carSpeed));
        if (msgEventName.Length > 0)
            Events.Broadcast(msgEventName);
        ShowEarningPerSecond();
    }

    /// <summary>Counts a car that was restored on the track.</summary>
    public void setCurrentEarningperSec(long earnPerRound, float carSpeed) => onRaceStart_Callback(earnPerRound, carSpeed);

    public void ShowEarningPerSecond() => text_earningPerSec.Value = UI.playerStats.currentEarning.Value =
        Game.SetCurrencyIntoString(Game.earningRate * (Game.earnMultipier * Game.speedMultiplier) * earniningPerSec) + "/sec";

    public void setEarnRate(float earnRate) => text_earnRate.Value = "EARN x" + (Game.earnMultipier * earnRate).Digits();

    /// <summary>Pays a lap. The speed boost adds nothing here, as it already makes the laps shorter.</summary>
    public void onRaceEnd_Callback(long coins)
    {
        var pay = Amounts.Nearest(Game.earningRate * Amounts.Times(coins, Game.earnMultipier));
        if (coinColllectCount < ShowyLaps)
        {
            World.Spawn(coinCollectOnCompleteTrack()).DestroyAfter(2);
            coinColllectCount++;
        }

        var label = coin_parent.Adopt(coins_withText());
        label.Children[0].Get<Text>().Value = Game.SetCurrencyIntoString(pay);
        label.DestroyAfter(2);
        Game.ChangeCoins(pay);
        this.PulseOnce(ref scaleCoinText, text_currentEarning);
    }
}
