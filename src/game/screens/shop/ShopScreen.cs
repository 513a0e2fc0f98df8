using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The shop: one tab of cars, and one of track and discount cards.</summary>
public sealed partial class ShopScreen() : GameScreen(new("Shop_Screen", "shopScreen", "shop_disable"))
{
    public const int CarTab = 0;
    public const int CardTab = 1;

    private const int OpeningsPerAdvert = 3;
    private const float ScrollSteps = 50;

    public CurrencyHeader header = null!;

    /// <summary>The list of each tab.</summary>
    public ScrollView[] scrollRect = null!;

    /// <summary>The row of each tab.</summary>
    public Func<Component>[] itemTemplates = null!;

    /// <summary>The toggle of the car tab.</summary>
    public Toggle carShop = null!;
    public Toggle cardShop = null!;

    /// <summary>Where the car list opens, from 0 (its end) to 50 (its top).</summary>
    private float stopSliderIndex;
    private int screenOpenCount;

    private static ShopManager Shop => ShopManager.SharedInstance;

    /// <summary>The panel of each tab.</summary>
    private SceneObject[] shop_window => [scrollRect[CarTab].Object, scrollRect[CardTab].Object];

    public void playButtonSound() => Sounds.Play(SOUND_CLIPS.shop_other);

    public void ShowTab(int tab)
    {
        (carShop.IsOn, cardShop.IsOn) = (tab == CarTab, tab == CardTab);
        shop_window[CarTab].SetShown(tab == CarTab);
        shop_window[CardTab].SetShown(tab == CardTab);
    }

    protected override void OnOpened()
    {
        if (Hud.shop_interactiveScreen.IsShown)
            Tutorial.Notice(Deed.ShopVisited);
        if (_carItemsInShop.Count == 0)
            BuildRows();
        RefreshRows();
        Every(1, RefreshRows, firstAfter: 1);
        screenOpenCount++;
        ShowCars();
    }

    protected override void OnClosing()
    {
        if (screenOpenCount < OpeningsPerAdvert)
            return;
        screenOpenCount = 0;
        AdsManager.Instance.showShopAd();
    }

    protected override void OnGone() => Cancel(RefreshRows);

    /// <summary>Opens the car list at the best cars that can be had.</summary>
    private void ShowCars()
    {
        ShowTab(CarTab);
        carShop.Interactable = true;
        var index = 55 - Game.maxLevelActiveCarId;
        var isOfferLit = Shop.isWatchadEnble && Hud.shopTag.IsShown;
        if (!isOfferLit)
            Hud.shopNewTag.Hide();
        if (!isOfferLit || index is >= 1 and <= 49)
            stopSliderIndex = index;
        scrollRect[CarTab].ScrollToShare(1 - stopSliderIndex / ScrollSteps);
    }
}
