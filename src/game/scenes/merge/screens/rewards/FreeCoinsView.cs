/*
 * Builds the popup that offers free coins for watching an advert, with a plain button to decline;
 * the amount starts blank and is reached through the screen's coins field.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>Pimbo steps out of the bottom bar with an offer.</summary>
public static class FreeCoinsView
{
    public static FreeCoinPopUp Build()
    {
        var screen = new FreeCoinPopUp();
        var decline = TextButton("DeclineCoins", Hue.Grey, 250, 92, "NO, THANKS", screen.closeButtonClickedEvent);
        // The panel and the texts come after Pimbo, so they cover his lower part and he seems to
        // stand behind them. The whole group is then lowered by 190.
        var offer = Group(
            "Offer",
            PimboFigure.Build().At(-160, -190),
            Fx.Rays(460, Palette.Yellow.Faded(0.7f)).At(140, -150),
            Picture("celebration/coin_chest", 320, 240).At(140, -136).Playing(Clips.Bob),
            Panel(Hue.Orange, 640, 370).At(0, 155),
            Well(600, 196).At(0, 88),
            InkLabel("Short of coins? How about", 32, 560).At(0, 44),
            screen.coins = Label("", 54, 560).WithIcon("coin").Colored(Palette.Yellow).At(0, 116),
            decline.At(-172, 258),
            AdvertButton("WatchForCoins", 326, 92, "WATCH", screen.onWatchAddButtonClicked).At(134, 258)).At(0, 190);
        return screen.Presenting(offer, decline).Named("coinPopUp");
    }
}
