/*
 * Builds the two kinds of shop row, one for cars and one for tracks and discount cards, and the
 * parts they share. Car and Card create the item first, because the buttons are wired to its
 * handlers, then store the widgets that change in its fields. Texts and most pictures start empty.
 * Sample fills a car row with pictures alone, and Rating also serves the upgrade screen.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The rows of the shop: a picture on the left, what it is in the middle, and one action on the right.</summary>
public static class ShopRows
{
    /// <summary>
    /// The cards are 156 high, so this leaves 8 between one row and the next.
    /// </summary>
    public const float Pitch = 164;

    /// <summary>
    /// The possible actions of a row share this place and size and lie on top of one another, so a
    /// row should show one at a time.
    /// </summary>
    private const float ActionX = 192;
    private const float ActionWidth = 168;
    private const float ActionHeight = 84;

    /// <summary>Turns the black of a locked car into the game's navy.</summary>
    private static readonly Color Glaze = Color.Rgb(0x4A5AFF).Faded(0.32f);

    /// <summary>
    /// The glaze and the action group each hold alternatives that overlap the normal look, and
    /// nothing here picks between them: the row's state has to be applied before it is shown.
    /// </summary>
    public static CarItem Car()
    {
        var row = new CarItem();
        row.Holding(
            Ui.Card(584, 156),
            Picture("ui/tile", 180, 126).At(-190, -3),
            Fx.Shadow(170).At(-190, 46),
            row.carImage = new Image { Size = new(168, 112) }.At(-190, -5),
            row.carName = InkLabel("", 29, 180, TextAlign.Left).At(4, -42),
            Rating("bolt", Hue.Cyan, 152, 20, out row.carSpeed).At(21, 0),
            Rating("coin", Hue.Yellow, 152, 20, out row.carEarning).At(21, 36),
            Group(
                "Glaze",
                row.lockedGlaze = Ghost(168, 112, Glaze).At(-190, -5),
                Label("?", 44, 60).At(-190, 0),
                Picture("ui/bar_unknown").At(21, 0),
                Picture("ui/bar_unknown").At(21, 36)),
            Group(
                "Action",
                row.buyButton = CoinButton("BuyWithCoins", ActionWidth, ActionHeight, "", row.buyButtonClickedEvent),
                row.gemButton = GemButton("BuyWithGems", ActionWidth, ActionHeight, "", row.gemButtonClickedEvent),
                row.watch_ads_Button = AdvertButton("TakeForAdvert", ActionWidth, ActionHeight, "FREE", row.watchAdsButtonEvent),
                row.lock_Button = Lock(46, Ghost(84, 56, Palette.Ink.Faded(0.5f)).At(-26, -5)),
                Picture("ui/button_red", 104, 54).Scaled(0.8f).Turned(8).At(-46, -46).Hidden()
                    .Holding(row.discount = Label("", 23, 90).At(0, -4))).At(ActionX, 0));
        (row.carCost, row.gemCost) = (row.buyButton.Caption(), row.gemButton.Caption());
        return row;
    }

    public static OtherItem Card()
    {
        var row = new OtherItem();
        // Track first, discount card second, both hidden on one spot. The second picture carries a
        // blank label for text printed on the card.
        row.itemsIcon =
        [
            CardPicture("Tracks/0").Hidden(),
            CardPicture("DiscountCard/0").Hidden().Holding(Label("", 21, 100).At(0, 21)),
        ];
        row.Holding(
            Ui.Card(584, 156),
            Group("Picture", row.itemsIcon).At(-216, -3),
            row.itemName = InkLabel("", 27, 240, TextAlign.Left).At(-20, -36),
            row.itemDescription = InkLabel("", 22, 230, TextAlign.Left).Wrapped(64).Colored(Palette.SoftInk).At(-25, 18),
            Group(
                "Action",
                row.buttonObj = TextButton("Buy", Hue.Yellow, ActionWidth, ActionHeight, "", row.BuyButtonClickedEvent, "star"),
                row.ownedObject = Group(
                    "Owned", Icon("check", 60).At(0, -20), InkLabel("OWNED", 24, ActionWidth).Colored(Palette.Green).At(0, 28)),
                row.locked = Lock(0)).At(ActionX, 0));
        // The button is built with an empty caption; keeping that caption lets the cost be written
        // without searching the button again.
        row.otherItemCost = row.buttonObj.Caption();
        return row;
    }

    /// <summary>A row that shows nothing but the pictures of that car.</summary>
    public static INode Sample(CarDetails car)
    {
        // The car's side picture goes to the normal image, the glaze and the ghost on the lock
        // plate. The ghost is found as the plate's first child, which holds only while Lock adds
        // it before the padlock.
        var row = Car();
        row.carImage.Sprite = row.lockedGlaze.Sprite = row.lock_Button.Children[0].Get<Image>().Sprite = car.SideSprite;
        return row;
    }

    public static Image CardPicture(string name) => Picture(name, 132, 132);

    /// <summary>A bar led by its icon. Most cars earn a tiny share of what the top car does, and still show a stub.</summary>
    public static SceneObject Rating(string icon, Hue hue, float width, float height, out Image fill)
    {
        var bar = Bar(hue, width, height, out fill);
        // The stub is tied to the bar's height: 20 on the 152 wide bars of a car row, 36 on the
        // 460 wide ones of the upgrade screen.
        fill.LeastFilled = height;
        // For a bar of 152 by 20 the icon is 30 wide and centred at -76 - 20 = -96, so it ends 5
        // short of the bar.
        return bar.Holding(Icon(icon, height * 1.5f).At(-width / 2 - height, 0));
    }

    /// <summary>
    /// No sprite is set here; the silhouette takes its shape from the one given later.
    /// </summary>
    private static Image Ghost(float width, float height, Color color) =>
        new() { Size = new(width, height), Finish = Finish.Silhouette, Color = color };

    /// <summary>
    /// The extra nodes go in before the padlock, an order Sample relies on. With none, the padlock
    /// is centred at 0; a car row moves it to 46 to make room for the ghost.
    /// </summary>
    private static SceneObject Lock(float x, params INode[] beside) =>
        Plate(Hue.Grey, ActionWidth, ActionHeight).Named("Locked").Holding(beside).Holding(Icon("lock", 50).At(x, -4)).Object;
}
