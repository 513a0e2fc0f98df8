namespace Trovix.Core;

/// <summary>The balance data of a game scene, and the car table derived from it.</summary>
public sealed class DataManager(Balance balance) : Component
{
    public static DataManager Instance => World.Single<DataManager>();

    /// <summary>The car table, by level - 1. It is derived up front, so no start order can find it missing.</summary>
    public CarDetails[] carsInfo { get; } = CarTable.Derive(balance._carDetails);

    /// <summary>The experience that finishes each player level, by level - 1.</summary>
    public IReadOnlyList<int> _ExpPoint => balance._ExpPoint;

    public IReadOnlyList<LuckySpinReward> spinRewards => balance.spinRewards;

    public IReadOnlyList<TimeWrap> timeWrapReward => balance.timeWrapReward;

    /// <summary>The track cards, by id - 1.</summary>
    public IReadOnlyList<CarTrack> _trackStripe => balance._trackStripe;

    public IReadOnlyList<DiscountCard> _discountCards => balance._discountCards;

    /// <summary>The daily quests, then the achievements, by id.</summary>
    public IReadOnlyList<AchievementDetail> _achievementsList => balance._achievementsList;

    /// <summary>The lanes' colour, by equipped track card.</summary>
    public IReadOnlyList<Color> trackStripeColor => balance.trackStripeColor;

    public IReadOnlyList<DiamondPack> diamondsPack => balance.diamondsPack;

    public SpeedBoaster speedBoaster => balance.speedBoaster;

    public GoldenBox goldenBox => balance.goldenBox;

    public EarnBoaster earnBoaster => balance.earnBoaster;

    /// <summary>What each purchase adds to the price of a car of level 2 or more.</summary>
    public float priceIncrementOnBuyInPercent => balance.priceIncrementOnBuyInPercent;

    /// <summary>The same percent for level 1.</summary>
    public float firstLevelCarIncrementOnBuy => balance.firstLevelCarIncrementOnBuy;

    /// <summary>Coins per star for a new player.</summary>
    public int currencyExchangerate => balance.currencyExchangerate;

    /// <summary>Seconds until the free spins refill.</summary>
    public int freeSpinTime => balance.freeSpinTime;

    /// <summary>Seconds between the shop's free advert cars.</summary>
    public int watchAdsTimeInShop => balance.watchAdsTimeInShop;

    public int spinWheelCostInGem => balance.spinWheelCostInGem;

    public Dictionary<int, CarDetails> CarList { get; set; } = [];

    public Dictionary<int, int> LevelExpPair { get; set; } = [];

    public Dictionary<int, LevelRewards> LevelRewards { get; set; } = [];

    /// <summary>A level beyond the table gives the all-zero row.</summary>
    public CarDetails getCarDetails(int carId) => carId > carsInfo.Length ? default : carsInfo[carId - 1];

    public LevelRewards getLevelRewardsDetail(int levelId) => balance._levelReward[levelId - 1];

    public List<AchievementDetail> getDailyQuestList() => [.. _achievementsList.Where(entry => entry.isDailyQuest)];

    public List<AchievementDetail> getAchievementList() => [.. _achievementsList.Where(entry => !entry.isDailyQuest)];

    /// <summary>Nothing to do: the scene hands over the tables ready-made.</summary>
    public void PopulateDataFromJson() { }
}
