namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>The night scene is the current one.</summary>
    public bool isNightModeOn
    {
        get => Values.Flag("_isNightModeOn");
        set => Values.Set("_isNightModeOn", value);
    }

    public bool isGadgetUnlocked
    {
        get => Values.Flag("_isGadgetUnlocked");
        set => Values.Set("_isGadgetUnlocked", value);
    }

    /// <summary>Seconds of speed boost left.</summary>
    public int speedBoasterTime
    {
        get => Values.Int("_speedBoasterTime");
        set => Values.Set("_speedBoasterTime", value);
    }

    /// <summary>Free spins left.</summary>
    public int spinCount
    {
        get => Values.Int("_spinCount", 3);
        set => Values.Set("_spinCount", value);
    }

    /// <summary>Seconds until the free spins refill.</summary>
    public int freeSpinTimer
    {
        get => Values.Int("_freeSpinTimer");
        set => Values.Set("_freeSpinTimer", value);
    }

    /// <summary>Seconds of earn boost left.</summary>
    public int earnBoasterTime
    {
        get => Values.Int("_earnBoasterTime");
        set => Values.Set("_earnBoasterTime", value);
    }

    public bool isSpeedBoasterOn
    {
        get => Values.Flag("_isSpeedBoasterOn");
        set => Values.Set("_isSpeedBoasterOn", value);
    }

    public bool isEarnBoasterOn
    {
        get => Values.Flag("_isEarnBoasterOn");
        set => Values.Set("_isEarnBoasterOn", value);
    }

    /// <summary>A tutorial chapter is in progress.</summary>
    public bool isTutorialOn
    {
        get => Values.Int("_isTutorialOn", 1) != 0;
        set => Values.Set("_isTutorialOn", value);
    }

    /// <summary>The earning factor of the equipped track card.</summary>
    public float earningRate
    {
        get => Values.Float("_earningRate", 1);
        set => Values.Set("_earningRate", value);
    }

    public int carIdInRandomBox
    {
        get => Values.Int("_carIdInRandomBox", 1);
        set => Values.Set("_carIdInRandomBox", value);
    }

    /// <summary>1, or the earn boost's factor.</summary>
    public int earnMultipier
    {
        get => Values.Int("_earnMultipier", 1);
        set => Values.Set("_earnMultipier", value);
    }

    /// <summary>1, or the speed boost's factor.</summary>
    public int speedMultiplier
    {
        get => Values.Int("_speedMultiplier", 1);
        set => Values.Set("_speedMultiplier", value);
    }

    /// <summary>Golden boxes still to drop.</summary>
    public int goldenBoxCount
    {
        get => Values.Int("_goldenBoxCount");
        set => Values.Set("_goldenBoxCount", value);
    }

    public int giftBoxCount
    {
        get => Values.Int("_giftBoxCount");
        set => Values.Set("_giftBoxCount", value);
    }

    /// <summary>The highest car level ever made.</summary>
    public int maxLevelActiveCarId
    {
        get => Values.Int("_maxLevelActiveCarId");
        set => Values.Set("_maxLevelActiveCarId", value);
    }

    /// <summary>Claimed rewards that wait to be applied, each "#" and a <see cref="rewardType"/> digit.</summary>
    public string rewardClaimedIds
    {
        get => Values.Text("_rewardClaimedIds");
        set => Values.Set("_rewardClaimedIds", value);
    }

    /// <summary>The last moment at which the game was known to run; 0 across a scene switch, and when none is stored.</summary>
    public long timeAtAppClose
    {
        get => Moments.Parse(Values.Text("_timeAtAppClose")) ?? 0;
        set => Values.Set("_timeAtAppClose", value.Digits());
    }

    private PlayerStore Values => playerProfile.Values;
}
