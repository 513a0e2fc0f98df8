using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The shop: two tabs over one well, in which the list of the chosen tab scrolls.</summary>
public static class ShopView
{
    public static ShopScreen Build()
    {
        var shop = new ShopScreen { itemTemplates = [ShopRows.Car, ShopRows.Card] };
        shop.scrollRect = [RowList("CarList"), RowList("CardList").Hidden()];
        return shop.Named("shop").Framed(
            "SHOP",
            Hue.Blue,
            650,
            1014,
            shop.carShop = Tab("CarsTab", 286, "CARS", () => Choose(shop, ShopScreen.CarTab)).At(-149, -407),
            shop.cardShop = Tab("CardsTab", 286, "CARDS", () => Choose(shop, ShopScreen.CardTab)).At(149, -407),
            Well(616, 852).At(0, 61).Holding(shop.scrollRect)).WithHeader(out shop.header);
    }

    /// <summary>The rows are made when the shop first opens; these stand in for them while the scene's art is prepared.</summary>
    public static SceneObject Samples()
    {
        var balance = World.Current.Service<Balance>();
        return Group("ShopSamples", ShopRows.Card())
            .Holding(CarTable.Derive(balance._carDetails).Select(ShopRows.Sample))
            .Holding(balance._trackStripe.Select(track => ShopRows.CardPicture("Tracks/" + track.trackId.Digits())))
            .Holding(balance._discountCards.Select(card => ShopRows.CardPicture("DiscountCard/" + card.cardId.Digits())));
    }

    private static ScrollView RowList(string name) => List(name, 600, 840, ShopRows.Pitch);

    private static void Choose(ShopScreen shop, int tab)
    {
        shop.playButtonSound();
        shop.ShowTab(tab);
    }
}
