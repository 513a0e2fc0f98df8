using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Which items the shop offers, and the countdown to its next free advert car. It outlives the scenes.</summary>
public sealed class ShopManager : PopupQueue
{
    private const string OfferKey = "Pimbo_Shop_Manager_isWatchadEnble";
    private const string CountdownKey = "Pimbo_Shop_Manager_watchAdsTimeInShop";

    /// <summary>Below this best level the only row that could be free is the first car's, which never is.</summary>
    private const int FirstLevelWithOffer = 6;

    public static ShopManager SharedInstance => World.Single<ShopManager>();

    /// <summary>The free advert car is available.</summary>
    public bool isWatchadEnble
    {
        get => Store.GetInt(OfferKey) != 0;
        set => Store.SetInt(OfferKey, value ? 1 : 0);
    }

    /// <summary>Seconds until the free advert car is available.</summary>
    public int watchAdsTimeInShop
    {
        get => Store.GetInt(CountdownKey);
        set => Store.SetInt(CountdownKey, value);
    }

    /// <summary>The free advert car stands, and the best car is far enough on for the HUD to tell of it.</summary>
    public bool IsOfferTold => isWatchadEnble && GameManager.Instance.maxLevelActiveCarId >= FirstLevelWithOffer;

    public static string CarKey(int level) => "Car_" + level.Digits();

    public static string TrackKey(int id) => "Track_" + id.Digits();

    public static string DiscountKey(int id) => "Discount_" + id.Digits();

    public bool IsItemUnlock(string itemKey) => Store.GetInt("ShopManager_" + itemKey) == 1;

    public void UnlockItem(string itemKey)
    {
        if (!IsItemUnlock(itemKey))
            Store.SetInt("ShopManager_" + itemKey, 1);
    }

    /// <summary>Withdraws the free advert car and starts the wait for the next.</summary>
    public void RestartOffer()
    {
        isWatchadEnble = false;
        Events.Broadcast(GameEvents.OnShopItemUnlocked, false);
        StartWatchAdsCounter();
    }

    /// <summary>A countdown that is already running goes on beside this one, which halves the wait.</summary>
    public void StartWatchAdsCounter()
    {
        watchAdsTimeInShop = DataManager.Instance.watchAdsTimeInShop;
        StartRoutine(CountDown());
    }

    protected override void OnCreate() => KeepFirstCopy();

    protected override void OnStart() => RestartOffer();

    private IEnumerator<Wait> CountDown()
    {
        while (watchAdsTimeInShop > 0)
        {
            watchAdsTimeInShop--;
            yield return Wait.Seconds(1);
        }

        isWatchadEnble = true;

        // In Tarvel there is no HUD to tell.
        if (Events.HasListener(GameEvents.OnShopItemUnlocked) && IsOfferTold)
            Events.Broadcast(GameEvents.OnShopItemUnlocked, true);
    }
}
