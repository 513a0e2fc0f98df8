/*
 * Builds the boosts screen: a banner offering double speed for an advert, above a scrolling list
 * of time warps. No warp rows are made in Build; the screen receives the OfferRow method as a
 * factory, and the list's content node to put rows in. Samples builds a single row with the
 * hourglass pictures, apart from any screen.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class BoostsView
{
    /// <summary>
    /// Picture name endings, used for the art in each row and for Samples. Their order fixes the
    /// indexes of a row's hourglasses array, with the hour at 0 and days at 3.
    /// </summary>
    private static readonly string[] Hourglasses = ["hour", "hours", "day", "days"];

    public static BoostScreen Build()
    {
        // The method itself is passed, not a row, so each call yields a new one.
        var screen = new BoostScreen { offerRow = OfferRow };
        screen.Named("boostScreen").Framed(
            "BOOSTS",
            Hue.Violet,
            660,
            1020,
            Picture("boosts/speed_banner").At(0, -358).Holding(
                Picture("icons/rocket", 124, 124).At(-226, 2).Playing(Clips.Bob),
                Label("2X SPEED", 44, 250, TextAlign.Left).Colored(Palette.Yellow).At(-26, -30),
                Label(SpeedBoostView.Terms(), 21, 230, TextAlign.Left).Wrapped(60).At(-36, 30),
                screen.watchAdButton = AdvertButton("BoostAdvert", 176, 84, "FREE", screen.watchAdButtonClickedEvent).At(202, 0)),
            Label("TIME WARPS", 32, 400).WithIcon("clock").At(0, -238),
            Well(620, 692).At(0, 142),
            List("Warps", 612, 680, 166).At(0, 142).As(out var list)).WithHeader(out _);
        // Relies on the list's first child being the node that scrolls.
        screen.ScrollContent = list.Object.Children[0];
        return screen;
    }

    /// <summary>
    /// A new row shows just the hour picture, so the four hourglasses are added beside it.
    /// </summary>
    public static SceneObject Samples() =>
        Group("Warps", OfferRow()).Holding(Hourglasses.Select(name => Picture("boosts/hourglass_" + name, 120, 120)));

    private static TimeWrapItem OfferRow()
    {
        // The row keeps all four arts so that its picture can be swapped later. Title, description
        // and price start empty, and the hour picture is only a starting value.
        var row = new TimeWrapItem { hourglasses = [.. Hourglasses.Select(name => Art("boosts/hourglass_" + name))] };
        row.Holding(
            Card(588, 158),
            Picture("ui/tile", 132, 128).At(-216, -2),
            row.picture = Picture("boosts/hourglass_hour", 120, 120).At(-216, -2),
            row.title_Text = InkLabel("", 31, 250, TextAlign.Left).At(-10, -46),
            row.description = InkLabel("", 20, 250, TextAlign.Left).Colored(Palette.SoftInk).At(-10, -12),
            Pill("coin", 244, out row.totalCoins).At(-10, 34),
            row.buyButton = GemButton("BuyWarp", 152, 84, "", row.BuyButtonClickedEvent).At(204, -2),
            row.boughtEffect = CoinBurst().At(-10, 34).Hidden());
        // The price is the button's own caption, so it can be read only once the button exists.
        row.text_cost = row.buyButton.Caption();
        return row;
    }

    /// <summary>
    /// Throws 22 coins at once from a strip of 180 by 20, narrower than the 244 coin pill it is
    /// centred on. OfferRow keeps it hidden at first.
    /// </summary>
    private static ParticleEmitter CoinBurst() => new(new(Art("icons/coin"))
    {
        Burst = 22,
        Area = new(180, 20),
        Direction = (50, 130),
        Speed = (260, 560),
        Gravity = 1100,
        Width = (26, 42),
        Spin = (-300, 300),
    });
}
