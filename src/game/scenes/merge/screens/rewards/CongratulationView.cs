/*
 * Builds the card that presents a won prize, with all the possible prize pictures stacked in one
 * bobbing group and a blank line of text below them.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

public static class CongratulationView
{
    /// <summary>By <see cref="RewardItem"/>.</summary>
    private static readonly string[] Pictures =
    [
        "DiscountCard/1", "Tracks/1", "celebration/batteries", "celebration/earn_boost", "celebration/speed_boost",
        "celebration/time_warp", "celebration/golden_boxes", "celebration/coin_chest", "celebration/trophy", "cars/Car_P_01",
    ];

    public static CongratulationScreen Build()
    {
        // The pictures keep the order of the table, so an index into images is a RewardItem value;
        // a new reward needs its picture at the same place. They all start hidden, and one must be
        // shown before the card means anything.
        var screen = new CongratulationScreen { images = [.. Pictures.Select(name => Picture(name, 400, 300).Hidden())] };
        var collect = TextButton("CollectReward", Hue.Green, 320, 96, "COLLECT", screen.closeButtonClickedEvent);
        var card = Group(
            "Card",
            Panel(Hue.Violet, 580, 690).At(0, 15),
            Fx.Showcase(536, 400).At(0, -62),
            Group("Prize", Group("Float", screen.images).Playing(Clips.Bob)).At(0, -46)
                .Playing(prize => Clips.PopInAfter(prize, 0.15f)),
            screen.description = Label("", 46, 520).Colored(Palette.Yellow).At(0, 184),
            Ribbon("CONGRATULATIONS!", 640).At(0, -316),
            collect.At(0, 282),
            Fx.Confetti(1.5f).At(0, -680));
        return screen.Presenting(card, collect).Named("congratsScreen");
    }
}
