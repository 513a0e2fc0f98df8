/*
 * Builds the exchange window, where a quantity of stars is typed or set with the minus, plus, MIN
 * and MAX buttons and the cost in coins is shown below. All input goes to handlers of
 * ExchangeScreen; the view does no sums. The machine's glow and the flying star are built hidden
 * and stored in the screen's fields, ready for an exchange.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The exchange: the machine that presses coins into stars, with the quantity and its cost below.</summary>
public static class ExchangeView
{
    public static ExchangeScreen Build()
    {
        var exchange = new ExchangeScreen();
        var quantity = exchange.text_currencyExchangeQuantity = Field("Quantity", 220, align: TextAlign.Centre);
        // Caps the typed text at 14 characters; the buttons change the quantity through the screen
        // instead.
        quantity.MaxLength = 14;
        quantity.Changed = _ => exchange.OnTyping();
        // Despite its name, OnInputValueChange runs when editing ends; each change while typing
        // goes to OnTyping.
        quantity.EditEnded = _ => exchange.OnInputValueChange();
        exchange.Named("exchangeScreen").Framed(
            "EXCHANGE",
            Hue.Pink,
            650,
            860,
            Well(616, 640).At(0, -44),
            Picture("ui/tile", 584, 340).At(0, -178),
            Machine(exchange).At(0, -178),
            InkLabel("Stars to get", 28, 400).WithIcon("star").At(0, 26),
            TextButton("Min", Hue.Slate, 96, 68, "MIN", exchange.MinClickedButtonEvent).At(-244, 92),
            IconButton("Minus", Hue.Orange, 66, "minus", exchange.MinusClickedButtonEvent).At(-153, 92),
            quantity.At(0, 90),
            IconButton("Plus", Hue.Orange, 66, "plus", exchange.PlusClickedButtonEvent).At(153, 92),
            TextButton("Max", Hue.Slate, 96, 68, "MAX", exchange.MaxClickedbuttonEvent).At(244, 92),
            Card(584, 104).At(0, 208),
            InkLabel("Cost", 32, 120, TextAlign.Left).Colored(Palette.SoftInk).At(-204, 205),
            exchange.text_currencyCost = InkLabel("", 40, 400, TextAlign.Right).WithIcon("coin").At(64, 205),
            exchange.exchangeButton = TextButton("Exchange", Hue.Green, 420, 104, "EXCHANGE", exchange.ExchangeClickedButtonEvent)
                .At(0, 348))
            .WithHeader(out exchange.header, toExchange: false)
            .Holding(exchange.expObject = FlyingStar());
        // The header exists only once WithHeader has filled the out argument, so this has to
        // follow the whole chain.
        exchange.header.pulses = true;
        return exchange;
    }

    /// <summary>
    /// The glow holds a second gear exactly over the one that spins all the time. Its turn of -1080
    /// degrees is three full rounds in 1.2 seconds, so it ends in the position it started from. As
    /// the glow's pieces live in one group, showing that group starts the whole effect.
    /// </summary>
    private static SceneObject Machine(ExchangeScreen exchange) => Group(
        "Machine",
        Fx.Rays(330, Palette.Pink.Faded(0.35f)).At(150, 0),
        Picture("exchange/machine", 560, 320),
        Icon("coins", 120).At(-190, -92).Playing(Clips.Bob),
        Icon("gear", 84).At(-10, 22).Playing(Clips.Spin),
        exchange.glowObject = Group(
            "Glow",
            Picture("fx/glow", 300, 300).Colored(Palette.Yellow).At(-10, 22).Playing(Clips.Pulse),
            Icon("gear", 84).At(-10, 22).Playing(gear => new Clip(1.2f).Turn(gear, Curve.Smooth((0, 0), (1, -1080)))),
            Fx.Burst(20).At(-10, 22),
            Fx.Twinkles(460, 240, rate: 30)).Hidden(),
        Icon("star", 116).At(196, 30).Playing(Clips.Pulse));

    /// <summary>
    /// The path begins near the machine's star, climbs past the middle point and ends at the top of
    /// the window, since a smaller y is higher up. The star is held after the header, so it passes
    /// in front of the window.
    /// </summary>
    private static SceneObject FlyingStar() => Group("FlyingStar", Icon("star", 56), Fx.Twinkles(60, 60, rate: 16)).With(
        new exchangeStarMovement
        {
            startPos = Pixels.Offset(196, -124),
            midPos = Pixels.Offset(170, -380),
            targetPos = Pixels.Offset(-60, -588),
            speed = 10,
        }).Hidden();
}
