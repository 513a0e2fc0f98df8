/*
 * Builds the welcome-back card, which offers the offline earnings as they are, doubled for an
 * advert or tripled for gems. The amount starts blank and is reached through the screen's
 * offlineEarning field.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class OfflineEarningView
{
    public static OfflineEarningScreen Build()
    {
        var screen = new OfflineEarningScreen();
        // The triple offer shows the speed booster's cost. It is read once, while the card is
        // built, and goes no further than the button's text: the click handler gets no price from
        // here, so what it charges has to agree.
        var cost = World.Current.Service<Balance>().speedBoaster.cost.Digits();
        var collect = TextButton("CollectOffline", Hue.Green, 552, 92, "COLLECT", screen.closeButtonClickedEvent);
        var card = Group(
            "Card",
            Panel(Hue.Navy, 620, 840),
            Fx.Showcase(576, 350).At(0, -180),
            PimboFigure.Build().Scaled(0.72f).At(-168, -131),
            Picture("celebration/coin_chest", 340, 255).At(96, -150).Playing(Clips.Bob),
            Ribbon("WELCOME BACK!", 620).At(0, -406),
            Label("While you were away, your cars earned", 26, 560).At(0, 30),
            Picture("ui/pill", 552, 84).At(0, 100),
            screen.offlineEarning = Label("", 52, 510).WithIcon("coin").Colored(Palette.Yellow).At(0, 100),
            Multiplier("DoubleOffline", Hue.Violet, "x2", "video", "FREE", screen.adsButtonClickedEvent).At(-142, 222),
            Multiplier("TripleOffline", Hue.Blue, "x3", "gem", cost, screen.gemButtonClickedEvent).At(142, 222),
            collect.At(0, 346));
        return screen.Presenting(card, collect).Named("offlineScreen");
    }

    /// <summary>
    /// The factor stands above the price, and the icon beside the price tells how it is paid: video
    /// or gem.
    /// </summary>
    private static Button Multiplier(string name, Hue hue, string factor, string icon, string price, Action clicked) => Button(
        name,
        hue,
        268,
        124,
        clicked,
        Label(factor, 48, 220).WithIcon("coins").Colored(Palette.Yellow).At(0, -22),
        Label(price, 28, 220).WithIcon(icon).At(0, 30));
}
