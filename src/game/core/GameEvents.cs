namespace Trovix.Core;

/// <summary>The names of the merge game's events, each with what it carries.</summary>
public static class GameEvents
{
    /// <summary>The earning per second or a boost changed.</summary>
    public const string SetRewardCoins = "setRewardCoins";

    /// <summary>The speed boost began or ended while cars race.</summary>
    public const string SpeedX = "speedx";

    /// <summary>bool: true for the first car on the track, false when the last has left.</summary>
    public const string OnTrackEmpty = "OnTrackEmpty";

    /// <summary><see cref="currencyType"/>, float: the amount to show.</summary>
    public const string UpdateCoins = "updateCoins";

    public const string OnAchievementUnlocked = "OnAchievementUnlocked";

    /// <summary>bool: whether the shop has a free car on offer.</summary>
    public const string OnShopItemUnlocked = "OnShopItemUnlocked";

    public const string OnReachingRaceEndline = "OnReachingRaceEndline";

    /// <summary>long, float: coins per lap (negated for a car that leaves) and laps per second.</summary>
    public const string OnRaceStart = "OnRaceStart";

    /// <summary>long: the coins of the lap.</summary>
    public const string OnRaceEnd = "OnRaceEnd";

    /// <summary>int, int: car level and parking spot.</summary>
    public const string CallCarBack = "callCarBack";
}
