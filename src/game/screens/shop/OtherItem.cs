using Trovix.Core;

namespace Trovix.Screens;

/// <summary>A track card or a discount card in the shop. It goes from locked to offered to owned, and is paid in stars.</summary>
public sealed class OtherItem : MergeComponent
{
    public Text itemName = null!;
    public Text itemDescription = null!;

    /// <summary>The picture of a track card, and that of a discount card, whose first child is its label.</summary>
    public Image[] itemsIcon = null!;
    public Text otherItemCost = null!;
    public Button buttonObj = null!;
    public SceneObject ownedObject = null!;
    public SceneObject locked = null!;

    private bool isDiscountCard;

    /// <summary>The percent added to earnings, or taken off car prices.</summary>
    private int rewardRate;
    private int itemCost;

    public int id { get; private set; }

    public bool isPurchased => Profile.Values.Has(OwnedKey);

    public bool IsOffered => ShopManager.SharedInstance.IsItemUnlock(ItemKey(id));

    private string OwnedKey => "_Shop_" + ItemKey(id);

    private bool IsAffordable => Profile.totalStarCurr >= itemCost;

    public void InitTrack(CarTrack _item)
    {
        (id, isDiscountCard, itemCost, rewardRate) = (_item.trackId, false, _item.cost, _item.increaseEarningRate);
        Describe(itemsIcon[0], "Tracks/", "Car Track Lvl. ", $"Car Earning increase {(rewardRate + 100).Digits()}%");
    }

    public void InitDiscount(DiscountCard _item)
    {
        (id, isDiscountCard, itemCost, rewardRate) = (_item.cardId, true, _item.cost, _item.discountRate);
        var off = itemsIcon[1].Object.Children[0].Get<Text>().Value = rewardRate.Digits() + "% Off";
        Describe(itemsIcon[1], "DiscountCard/", "Discount Lvl. ", "All Cars " + off);
    }

    /// <summary>Shows the lock, the buy button or the owned mark.</summary>
    public void ShowState()
    {
        var (isOffered, isOwned) = (IsOffered, isPurchased);
        locked.SetShown(!isOffered);
        ownedObject.SetShown(isOffered && isOwned);
        buttonObj.Object.SetShown(isOffered && !isOwned);
        buttonObj.Interactable = IsAffordable;
        buttonObj.Object.Opacity = IsAffordable ? 1 : 0.6f;
    }

    public void BuyButtonClickedEvent()
    {
        // The button is refreshed only once a second, and the stars may have gone since.
        if (isPurchased || !IsAffordable)
            return;
        Sounds.Play(SOUND_CLIPS.button_1);
        Game.ChangeStars(-itemCost);
        Profile.Values.Set(OwnedKey, true);
        ShopManager.SharedInstance.UnlockItem(ItemKey(id + 1));
        if (isDiscountCard)
            EquipDiscount();
        else
            EquipTrack();
        ShowState();
        if (Tutorial.IsIn(tutorial.merge_9) && !isDiscountCard)
            UI.playerStats.setEquipmentForPlayer();
        else
            UI.Show(UI.congratsScreen).init(isDiscountCard ? RewardItem.DISCOUNTCOUPON : RewardItem.TRACKCARD, id);
    }

    private string ItemKey(int cardId) => isDiscountCard ? ShopManager.DiscountKey(cardId) : ShopManager.TrackKey(cardId);

    private void Describe(Image icon, string folder, string title, string effect)
    {
        Object.Name = ItemKey(id);
        buttonObj.Object.Name = "Buy" + ItemKey(id);
        icon.Sprite = ResourceManager.LoadSprite(folder + id.Digits());
        icon.Object.Show();
        (itemName.Value, itemDescription.Value) = (title + id.Digits(), effect);
        otherItemCost.Value = Game.SetCurrencyIntoString(itemCost);
    }

    private void EquipDiscount()
    {
        (Profile.currentDiscountCouponId, Profile.discountInCarPrice) = (id, rewardRate);
        Hud.ShowBuyOffer();
        UI.shop.setCarItemButtonStatus();
    }

    private void EquipTrack()
    {
        Profile.currentTrackId = id;
        Game.earningRate = rewardRate / 100 + 1;
        Hud.setEarnRate(Game.earningRate);
        Hud.ShowEarningPerSecond();
        Game.SetTrackColor();
    }
}
