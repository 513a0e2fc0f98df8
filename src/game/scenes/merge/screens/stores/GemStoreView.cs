/*
 * Builds the gem store as one scrolling list: the limited pack, then shelves of ordinary packs,
 * then the free gem for an advert. Pack 0 of the balance is the limited one and is handled by the
 * store itself, while each other pack gets its own DiamondPackItem. Amounts and prices start blank
 * and are kept in fields. PriceButton serves both kinds.
 */
using Trovix.Core;
using Trovix.Platform;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The gem store: the limited pack on a banner, shelves of three packs, and the free gem below them.</summary>
public static class GemStoreView
{
    private const int PacksPerShelf = 3;
    private const int LargestPackPicture = 6;

    public static DiamondStoreScreen Build()
    {
        var store = new DiamondStoreScreen();
        // Ids start at 1 because 0 is the limited pack: seven packs give 1 to 6, on two shelves.
        // The balance must hold at least one pack, or the count is negative and Range throws.
        // Places 0, 1 and 2 land at -198, 0 and 198, so a short last shelf fills from the left.
        var shelves = Enumerable.Range(1, World.Current.Service<Balance>().diamondsPack.Length - 1).Chunk(PacksPerShelf)
            .Select(ids => Group("Shelf", ids.Select((id, place) => Pack(id).At((place - 1) * 198, 0))));
        // The shelves are a lazy query, and the spread here runs it once; going through it again
        // would build a second set of packs. The list's row height of 268 suits the shelves, while
        // the first and last rows bring their own.
        store.scrollRect = List("PackList", 600, 916, 268, [LimitedPack(store), .. shelves, FreeGem(store)]);
        store.Named("diamondStore").Framed("BATTERIES", Hue.Violet, 650, 1014, Well(616, 928).At(0, 23).Holding(store.scrollRect))
            .WithHeader(out store.header, toGemStore: false);
        store.header.pulses = true;
        return store;
    }

    private static SceneObject LimitedPack(DiamondStoreScreen store)
    {
        var glory = Group("Glory", Fx.Rays(480, Palette.Yellow.Faded(0.55f)).At(-176, 8), Fx.Twinkles(200, 170).At(-176, 0));
        // Keeps the 480 wide rays within the panel of 584 by 240, with 12 to spare at the sides.
        glory.ClipSize = new(560, 212);
        return Group(
            "LimitedPack",
            Panel(Hue.Navy, 584, 240),
            glory.At(0, -3),
            Picture("packs/0", 220, 176).At(-172, 4).Playing(Clips.Bob),
            Label("LIMITED EDITION", 32, 320).Colored(Palette.Yellow).At(112, -82),
            store.text_gemAmount = Label("", 38, 140).WithIcon("gem").At(22, -26),
            Icon("plus", 22).At(102, -26),
            store.text_boasterAmount = Label("", 34, 150).WithIcon("clock").At(198, -30),
            Label("Time Warp", 18, 140).Colored(Palette.Cyan).At(206, 2),
            PriceButton(0, 280, 76, store.BuyButtonClickedEvent, out store.text_price).At(112, 60)).With(new RowHeight(252));
    }

    private static DiamondPackItem Pack(int id)
    {
        // The item keeps its id, which also picks the picture up to 6; packs beyond that share
        // picture 6.
        var pack = new DiamondPackItem(id);
        return pack.Named("Pack" + id.Digits()).Holding(
            Card(188, 258),
            Picture("ui/tile", 168, 122).At(0, -58),
            Picture("packs/" + Math.Min(id, LargestPackPicture).Digits(), 146, 116).At(0, -59),
            pack.text_gemAmount = InkLabel("", 30, 160).WithIcon("gem").At(0, 24),
            PriceButton(id, 168, 68, pack.BuyButtonClickedEvent, out pack.text_Price).At(0, 82));
    }

    private static SceneObject FreeGem(DiamondStoreScreen store) => Group(
        "FreeGem",
        Card(584, 104),
        Icon("gem", 72).At(-236, -3),
        InkLabel("+1 Battery", 32, 250, TextAlign.Left).At(-60, -3),
        AdvertButton("GemForAdvert", 200, 74, "FREE", store.onWatchAdsButtonClicked).At(178, -2)).With(new RowHeight(112));

    /// <summary>
    /// The price is right-aligned and ends at -26 + 45 = 19, and the currency starts at 47 - 23 =
    /// 24, so the two stay 5 apart however long the price is.
    /// </summary>
    private static Button PriceButton(int id, float width, float height, Action clicked, out Text price) => Button(
        "BuyPack" + id.Digits(),
        Hue.Orange,
        width,
        height,
        clicked,
        price = Label("", 30, 90, TextAlign.Right).At(-26, 0),
        Label(StoreProduct.Currency, 19, 46, TextAlign.Left).At(47, 4));
}
