/*
 * Builds the career menu with its three pages, and the separate screen for changing the name.
 * Build creates the pages first, keeps the stats and settings pages on the UIManager, and gives
 * each tab a click that passes its page to ui.Goto. Every page carries a yellow copy of its own
 * tab, placed over the plain one, so the lit tab appears and disappears with the page. No other
 * code here has to track which tab is chosen.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The career menu: three tabs over one well.</summary>
public static class CareerView
{
    /// <summary>
    /// Sets both the number of pictures, trophies/1 to trophies/9, and the grid size. A tenth would
    /// start a fourth row at y = 418.
    /// </summary>
    private const int Trophies = 9;

    public static CareerScreen Build(UIManager ui)
    {
        // The stats page is the one left visible, so currentPanel is set to it in the same
        // assignment; the two must agree. The cabinet has no field on the manager and is reached
        // through the local that its tab's click captures.
        var pages = Group(
            "Pages",
            ui.currentPanel = ui.playerStats = StatsView.Build().Holding(ChosenTab("STATS", -1)),
            Cabinet().Holding(ChosenTab("TROPHIES", 0)).Hidden().As(out var cabinet),
            ui.gameSetting = Settings().Holding(ChosenTab("SETTINGS", 1)).Hidden());
        // The pages come after the tabs so that the lit faces are drawn on top of them.
        return new CareerScreen().Named("career").Framed(
            "CAREER", Hue.Blue, 652, 960,
            Well(616, 800).At(0, 58),
            Group(
                "Tabs",
                Tab("Stats", "STATS", -1, () => ui.Goto(ui.playerStats)),
                Tab("Trophies", "TROPHIES", 0, () => ui.Goto(cabinet)),
                Tab("Open.gameSetting", "SETTINGS", 1, () => ui.Goto(ui.gameSetting))),
            pages);
    }

    public static ChangeYourNameScreen Rename()
    {
        // The field is made together with the screen because it is used twice: to take the limit
        // and submit handler below, and as a child of the frame. Submitting the field and pressing
        // CONTINUE run the same method, and the name is limited to 20 characters.
        var screen = new ChangeYourNameScreen { playerName = Field("NameField", 480, "Type a new name", TextAlign.Centre) };
        (screen.playerName.MaxLength, screen.playerName.Submitted) = (20, screen.ContinueButtonClickedEvent);
        return screen.Named("changeName").Framed(
            "YOUR NAME", Hue.Violet, 600, 460,
            Well(556, 250).At(0, -38),
            InkLabel("You race as", 24, 480).Colored(Palette.SoftInk).At(0, -124),
            screen.nameHolder = InkLabel("", 40, 480).At(0, -76),
            screen.playerName.At(0, 20),
            TextButton("Continue", Hue.Orange, 300, 84, "CONTINUE", screen.ContinueButtonClickedEvent).At(0, 154));
    }

    /// <summary>
    /// Places -1, 0 and 1 give x = -202, 0 and 202. ChosenTab uses the same sum and a face of 202
    /// by 70 over this 194 by 64 button, so it hides it completely. Change both together.
    /// </summary>
    private static Button Tab(string name, string caption, int place, Action clicked) =>
        TextButton(name, Hue.Slate, 194, 64, caption, clicked).At(place * 202, -386);

    /// <summary>Each page carries the lit face of its own tab.</summary>
    private static Image ChosenTab(string caption, int place) =>
        Picture("ui/button_yellow", 202, 70).Holding(Label(caption, 26, 176).At(0, -3)).At(place * 202, -386);

    private static PlayerGloryScreen Cabinet()
    {
        // Integer division turns the index into rows of three: index 0 lands at (-176, -218), 4 at
        // (0, -6) and 8 at (176, 206). The pictures start with a dull, slightly transparent tint.
        // The array is filled here because the cabinet below holds the same pictures.
        var page = new PlayerGloryScreen
        {
            tropies = [.. Enumerable.Range(0, Trophies).Select(i => Picture("trophies/" + (i + 1).Digits())
                .Colored(new Color(0.5f, 0.52f, 0.72f, 0.8f)).At((i % 3 - 1) * 176, (i / 3 - 1) * 212 - 6))],
        };
        return page.Holding(
            page.collectedTropyCount = InkLabel("", 40, 300).WithIcon("trophy").At(0, -290),
            Picture("trophies/cabinet").Holding(page.tropies).At(0, 96));
    }

    private static GameSettingScreen Settings()
    {
        // The page comes first because the switches bind to its methods. It then keeps the toggles
        // themselves in soundOn and musicOn.
        var page = new GameSettingScreen();
        page.soundOn = Switch("Sound", 96, "sound_on", "sound_off", page.soundButtonClickedEvent);
        page.musicOn = Switch("Music", 96, "music_on", "music_off", page.musicButtonClickedEvent);
        return page.Named("gameSetting").Holding(
            Setting("Sound", "Engines, coins and buttons", page.soundOn).At(0, -250),
            Setting("Music", "The tunes by day and by night", page.musicOn).At(0, -96),
            Picture("splash/logo", 480, 260).At(0, 160),
            Card(580, 84).Holding(page.userId = InkLabel("User ID:", 22, 540).Colored(Palette.SoftInk).At(0, -2)).At(0, 394));
    }

    /// <summary>
    /// Both texts are 380 wide and centred at -70, so they end at x = 120 and leave the right side
    /// to the toggle.
    /// </summary>
    private static Image Setting(string name, string line, Toggle toggle) => Card(580, 142).Holding(
        InkLabel(name, 38, 380, TextAlign.Left).At(-70, -22),
        InkLabel(line, 22, 380, TextAlign.Left).Colored(Palette.SoftInk).At(-70, 24),
        toggle.At(216, -2));
}
