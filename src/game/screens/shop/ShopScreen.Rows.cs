using Trovix.Core;

namespace Trovix.Screens;

public sealed partial class ShopScreen
{
    public readonly Dictionary<int, CarItem> _carItemsInShop = [];
    public readonly Dictionary<int, OtherItem> _trackItemInShop = [];
    public readonly Dictionary<int, OtherItem> _discountItemInShop = [];

    /// <summary>The track cards owned, as of the last refresh.</summary>
    private int trackPurchased;

    public void AddItem(CarDetails car) => (_carItemsInShop[car.id] = NewRow<CarItem>(CarTab)).Init(car);

    public void AddOtherItem(CarTrack track) => (_trackItemInShop[track.trackId] = NewRow<OtherItem>(CardTab)).InitTrack(track);

    public void AddOtherItem(DiscountCard card) =>
        (_discountItemInShop[card.cardId] = NewRow<OtherItem>(CardTab)).InitDiscount(card);

    public void setCarItemButtonStatus()
    {
        foreach (var row in _carItemsInShop.Values.Where(row => row.IsOffered))
            row.setButtonStatus(Data.getCarDetails(row.carId));
    }

    /// <summary>The track card on offer goes to the top, and the owned ones follow in order.</summary>
    public void setTrackItemButtonStatus()
    {
        trackPurchased = 0;
        foreach (var row in _trackItemInShop.Values)
        {
            row.ShowState();
            if (!row.IsOffered)
                continue;
            row.Object.MoveToPlace(row.isPurchased ? row.id - 1 : 0);
            if (row.isPurchased)
                trackPurchased++;
        }
    }

    /// <summary>The discount card on offer comes second, owned ones follow the owned tracks, and locked ones go last.</summary>
    public void setDiscountItemButtonStatus()
    {
        foreach (var row in _discountItemInShop.Values)
        {
            row.ShowState();
            row.Object.MoveToPlace((row.IsOffered, row.isPurchased) switch
            {
                (false, _) => _trackItemInShop.Count + row.id - 1,
                (_, true) => row.id + trackPurchased + 1,
                _ => 1,
            });
        }
    }

    private void BuildRows()
    {
        foreach (var car in Data.carsInfo)
            AddItem(car);
        foreach (var track in Data._trackStripe)
            AddOtherItem(track);
        foreach (var card in Data._discountCards)
            AddOtherItem(card);
        Shop.UnlockItem(ShopManager.TrackKey(1));
        Shop.UnlockItem(ShopManager.DiscountKey(1));

        // The cards take two refreshes to find their order, and should not jump in front of the player.
        RefreshRows();
    }

    private T NewRow<T>(int tab) where T : Component => (T)scrollRect[tab].Content.Object.Adopt(itemTemplates[tab]());

    private void RefreshRows()
    {
        setCarItemButtonStatus();
        setTrackItemButtonStatus();
        setDiscountItemButtonStatus();
    }
}
