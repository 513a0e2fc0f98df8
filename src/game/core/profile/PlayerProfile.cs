namespace Trovix.Core;

/// <summary>The player's balances and progress. Every read and write goes straight to the store.</summary>
public sealed class PlayerProfile(string _playerId)
{
    public string PlayerId => _playerId;

    /// <summary>For the per-player keys that belong to other classes.</summary>
    public PlayerStore Values { get; } = new(_playerId);

    /// <summary>The player's level.</summary>
    public int levelId
    {
        get => Values.Int("_levelId", 1);
        set => Values.Set("_levelId", value);
    }

    public int totalGems
    {
        get => Values.Int("_totalGems");
        set => Values.Set("_totalGems", value);
    }

    /// <summary>The star balance.</summary>
    public int totalStarCurr
    {
        get => Values.Int("_totalStarCurr");
        set => Values.Set("_totalStarCurr", value);
    }

    /// <summary>The equipped discount card; 0 for none.</summary>
    public int currentDiscountCouponId
    {
        get => Values.Int("_currentDiscountCouponId");
        set => Values.Set("_currentDiscountCouponId", value);
    }

    /// <summary>In percent.</summary>
    public float discountInCarPrice
    {
        get => Values.Float("_discountInCarPrice");
        set => Values.Set("_discountInCarPrice", value);
    }

    /// <summary>The equipped track card; 0 for none.</summary>
    public int currentTrackId
    {
        get => Values.Int("_currentTrackId");
        set => Values.Set("_currentTrackId", value);
    }

    public int trophiesCollected
    {
        get => Values.Int("_trophiesCollected");
        set => Values.Set("_trophiesCollected", value);
    }

    public string playerName
    {
        get => Values.Text("_playerName", "Pimbo");
        set => Values.Set("_playerName", value);
    }

    /// <summary>Gathered within the current level.</summary>
    public int playerExperience
    {
        get => Values.Int("_playerExperience");
        set => Values.Set("_playerExperience", value);
    }

    /// <summary>How many parking spots are unlocked.</summary>
    public int activeParkingSpot
    {
        get => Values.Int("_activeParkingSpot", 4);
        set => Values.Set("_activeParkingSpot", value);
    }

    /// <summary>How many lanes are unlocked: the most cars that may race at once.</summary>
    public int activeTrackStripe
    {
        get => Values.Int("_activeTrackStripe", 5);
        set => Values.Set("_activeTrackStripe", value);
    }

    public int carCountOntrack
    {
        get => Values.Int("_carCountOntrack");
        set => Values.Set("_carCountOntrack", value);
    }

    /// <summary>Coins gained over the whole game.</summary>
    public float totalCoinsEarning
    {
        get => Values.Float("_totalCoinsEarning");
        set => Values.Set("_totalCoinsEarning", value);
    }

    /// <summary>The coin balance.</summary>
    public float currentCoinsEarning
    {
        get => Values.Float("_currentCoinsEarning", 20000);
        set => Values.Set("_currentCoinsEarning", value);
    }

    /// <summary>Coins per star.</summary>
    public int currencyExchangeRate
    {
        get => Values.Int("_currencyExchangeRate", DataManager.Instance.currencyExchangerate);
        set => Values.Set("_currencyExchangeRate", value);
    }

    /// <summary>The saved list of racing cars.</summary>
    public string activeCarStatus
    {
        get => Values.Text("_activeCarStatus");
        set => Values.Set("_activeCarStatus", value);
    }

    /// <summary>The saved list of parked cars.</summary>
    public string inactiveCarStatus
    {
        get => Values.Text("_inactiveCarStatus");
        set => Values.Set("_inactiveCarStatus", value);
    }

    public float earningPerSec
    {
        get => Values.Float("_earningPerSec");
        set => Values.Set("_earningPerSec", value);
    }

    /// <summary>Deletes everything in the store, not only this player's keys.</summary>
    public void ClearAllProfileData() => World.Current.Store.DeleteAll();
}
