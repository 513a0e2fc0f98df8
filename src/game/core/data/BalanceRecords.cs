namespace Trovix.Core;

/// <summary>What reaching a player level grants: parking spots, lanes, coins and gems.</summary>
public readonly record struct LevelRewards(int levelId, int parkingSpace, int trackStripe, int coins, int Gems);

/// <summary>An achievement or a daily quest; each array has one entry per tier.</summary>
public sealed record AchievementDetail(
    bool isDailyQuest, bool[] isRewardGems, int acheivementId, string[] description, int[] pointsRequired, int[] rewardPoint);

/// <summary>One segment of the wheel.</summary>
public sealed record LuckySpinReward(rewardType rewardType, int rewardAmount);

/// <summary>The speed boost: its factor, seconds per claim, and the gem price that other gem buttons share.</summary>
public sealed record SpeedBoaster(int speedMultiplier, int effectInterval, int cost);

/// <summary>The earn boost: its factor and seconds.</summary>
public sealed record EarnBoaster(int earnMultiplier, float effectInterval);

/// <summary>How many golden boxes one claim brings.</summary>
public sealed record GoldenBox(int boxMultiplier);

/// <summary>A time-warp offer: hours of earnings for gems.</summary>
public sealed record TimeWrap(int timeMultiplier, int cost, string description);

/// <summary>A gem pack; <paramref name="boasterAmount"/> is the hours of time warp that come with it.</summary>
public sealed record DiamondPack(bool isLimitedEdition, int diamondAmount, int boasterAmount, float price, float discount);

/// <summary>A track card: its price in stars and the percent that it adds to earnings.</summary>
public sealed record CarTrack(int trackId, int type, int cost, int increaseEarningRate, int unlockedLevel);

/// <summary>A discount card: its price in stars and the percent that it takes off car prices.</summary>
public sealed record DiscountCard(int cardId, int type, int cost, int discountRate, int unlockedLevel);
