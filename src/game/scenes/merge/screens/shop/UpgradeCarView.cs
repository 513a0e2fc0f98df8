/*
 * Builds the offer shown after a car is bought: take a better car for an advert or for gems, or
 * close. The stage shows both cars, with two rating bars below, and the buttons stay together in
 * one array. Build wires the buttons to the screen's handlers, then presents the panel and adds a
 * guard that blocks taps while the screen opens.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The bought car beside the better one, which takes the middle of the stage when it is chosen.</summary>
public static class UpgradeCarView
{
    public static UpgradeCarScreen Build()
    {
        // The better car can move from 140 right of the stage's centre to the centre itself.
        var offer = new UpgradeCarScreen { initialPos = Pixels.Offset(140, 0), targetPosition = Pixels.Offset(0, 0) };
        // The gem price shown is the speed booster's cost, read once while the screen is built.
        var price = World.Current.Service<Balance>().speedBoaster.cost.Digits();
        var close = CloseButton(offer.onCloseButtonClicked).At(301, -332);
        var advert = AdvertButton("UpgradeForAdvert", 290, 104, "FREE", offer.watchAdButtonClickedEvent).At(-154, 250);
        var gems = GemButton("UpgradeForGems", 290, 104, price, offer.GemButtonCLickedEvent).At(154, 250);
        // The close button belongs to the array too, so hiding the group's members takes away
        // every way to answer at once.
        offer.buttonsGroup = [advert, gems, close];
        offer.bgEffect =
        [
            Fx.Rays(560, Palette.Yellow.Faded(0.8f)).Object,
            Picture("fx/glow", 400, 400).Object,
            Fx.Twinkles(280, 240).Object,
        ];
        var panel = Group(
            "Panel",
            Panel(Hue.Violet, 650, 680),
            Well(610, 440).At(0, -50),
            Stage(offer).At(0, -50),
            Group(
                "Ratings",
                offer.speed_Slider = Rating("bolt", Hue.Cyan).At(24, 218),
                offer.earning_Slider = Rating("coin", Hue.Yellow).At(24, 280)),
            Title("UPGRADE!", width: 400).At(0, -340),
            Group("Buttons", offer.buttonsGroup));
        offer.Named("upgradeScreen").Presenting(panel, close, dim: 0.8f);

        // The second tap of a double tap on the shop's button must not choose for the player.
        var guard = offer.Object.Adopt(new Modal().Named("Opening").Hidden());
        // The opening clip drives the guard: it is shown at any time below 1 and hidden at 1. The
        // screen must therefore have an opening clip, and the clip must run to its end to let taps
        // through.
        offer.anim[offer.Traits.OpeningClip!].Track(time => guard.Object.SetShown(time < 1));
        return offer;
    }

    private static SceneObject Stage(UpgradeCarScreen offer)
    {
        var stage = Group(
            "Stage",
            Group("Effects", offer.bgEffect),
            offer.Image_purchasedCar = new Image { Size = new(200, 130) }.At(-192, 22).Holding(
                offer.text_purchasedCar = InkLabel("", 30, 190).Colored(Palette.SoftInk).At(0, 112),
                InkLabel("You bought", 24, 190).Colored(Palette.SoftInk).At(0, -106),
                Icon("arrow", 64).At(144, 0).Playing(Clips.Pulse)),
            offer.Image_upgradedCar = new Image { Size = new(290, 188) }.Holding(
                Picture("ui/ribbon", 290, 84).At(0, -150).Holding(Label("+3 LEVELS", 30, 200).At(0, -7)),
                offer.text_upgradedCar = Label("", 48, 280).At(0, 134)));
        // Cuts the effects to 600 by 430, which keeps the 560 high rays inside the well of 610 by
        // 440.
        stage.ClipSize = new(600, 430);
        return stage;
    }

    /// <summary>
    /// The shop's bar gets a Slider around its fill, so a low rating keeps the same stub here.
    /// </summary>
    private static Slider Rating(string icon, Hue hue) => ShopRows.Rating(icon, hue, 460, 36, out var fill).Add(new Slider(fill));
}
