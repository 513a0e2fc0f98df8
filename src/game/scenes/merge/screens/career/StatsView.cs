/*
 * Builds the player's stats page: a profile card, two lines of earnings and two equipment cards.
 * Small helpers draw the repeated cards and return their changing parts through out parameters, so
 * that Build can store them straight in the page's fields. The texts for values start empty and
 * wait to be filled through those fields.
 */
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The stats card, the first page of the career menu.</summary>
public static class StatsView
{
    public static PlayerStatsScreen Build()
    {
        var page = new PlayerStatsScreen();
        // The equipment cards are 284 wide at x = -148 and 148. That leaves 12 between them and
        // lines their outer edges up with the 580 wide cards above.
        return page.Named("playerStats").Holding(
            Card(580, 220).At(0, -212).Holding(
                Picture("ui/tile", 184, 184).Holding(PimboFigure.Build().Scaled(0.52f).At(0, 3)).At(-182, -2),
                page.playerName = InkLabel("", 40, 264, TextAlign.Left).At(62, -56),
                IconButton("Open.changeName", Hue.Violet, 60, "pencil", ScreenFrame.Opens(ui => ui.changeName)).At(238, -56),
                Icon("level_star", 96).Holding(page.levelId = Label("", 32, 50).At(0, 5)).At(-26, 40),
                Heading("Experience").At(150, 20),
                page.playerExperience = InkLabel("", 32, 230, TextAlign.Left).At(150, 58)),
            Figure("coins", "Total earned", out page.totalEarning).At(0, -42),
            Figure("clock", "Earning now", out page.currentEarning).At(0, 66),
            Equipment("Track card", "Tracks/0", out page.currentTrack, out page.Text_currentTrack).At(-148, 284),
            Equipment("Discount card", "DiscountCard/0", out page.currentDiscountcard, out page.Text_currentDiscount)
                .At(148, 284));
    }

    /// <summary>
    /// The width is fixed at 230 for either alignment, so At gives the middle of the box and not
    /// the start of the text.
    /// </summary>
    private static Text Heading(string text, TextAlign align = TextAlign.Left) =>
        InkLabel(text, 24, 230, align).Colored(Palette.SoftInk);

    /// <summary>
    /// The name's box ends at x = 37 and the amount's begins at -23. They overlap by 60, but the
    /// texts are aligned to opposite sides, so only a long amount comes near the name.
    /// </summary>
    private static Image Figure(string icon, string name, out Text amount) => Card(580, 98).Holding(
        Icon(icon, 60).At(-238, -2),
        Heading(name).At(-78, -2),
        amount = InkLabel("", 32, 290, TextAlign.Right).At(122, -2));

    /// <summary>
    /// The empty argument names the picture shown until card is given another. The "None yet" line
    /// is a child of the effect text, so hiding or moving that text affects both.
    /// </summary>
    private static Image Equipment(string name, string empty, out Image card, out Text effect) => Card(284, 316).Holding(
        Heading(name, TextAlign.Centre).At(0, -126),
        card = Picture(empty, 220, 180).At(0, -8),
        effect = InkLabel("", 21, 250).Wrapped(56).At(0, 114)
            .Holding(InkLabel("None yet: stars buy one in the shop", 20, 220).Wrapped(56).Colored(Palette.SoftInk)));
}
