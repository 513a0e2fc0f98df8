/*
 * Builds the career menu and the screen for changing the name. Each page owns its tab: TabOf
 * creates a toggle, stores it on the page and sends its clicks to the page's Choose method. The
 * pages must therefore exist before the tabs, and Build makes them first while recording the stats
 * and settings pages on the UIManager. The close control is redirected to the career screen once
 * the frame is in place.
 */
using Trovix.Core;
using Trovix.Screens;
using static Trovix.Scenes.Ui;

namespace Trovix.Scenes;

/// <summary>The career menu: three tabs over one well.</summary>
public static class CareerView
{
    /// <summary>
    /// Governs how many trophy pictures Cabinet creates. The layout is three to a row, so nine fill
    /// a square.
    /// </summary>
    private const int Trophies = 9;

    public static CareerScreen Build(UIManager ui)
    {
        // Only the stats page is left visible, and currentPanel is pointed at it to match. The
        // cabinet is caught in a local because its tab is the only other thing here that needs it.
        var pages = Group(
            "Pages",
            ui.currentPanel = ui.playerStats = StatsView.Build(),
            Cabinet().Hidden().As(out var cabinet),
            ui.gameSetting = Settings().Hidden());
        // Tabs are 196 wide and 202 apart, which leaves 6 between them. The group carries the
        // shared height of -386, so each tab sets only its x.
        var career = new CareerScreen().Named("career").Framed(
            "CAREER", Hue.Blue, 652, 960,
            Well(616, 800).At(0, 58),
            Group(
                "Tabs",
                TabOf(ui.playerStats, "Stats", "STATS").At(-202, 0),
                TabOf(cabinet, "Trophies", "TROPHIES"),
                TabOf(ui.gameSetting, "Open.gameSetting", "SETTINGS").At(202, 0)).At(0, -386),
            pages);
        // Assigned rather than added, so this handler takes the place of an earlier one. It has to
        // follow the framing, and the ! asserts that the modal has a close control.
        career.Object.Get<Modal>().CloseControl!.Clicked = career.onCloseButtonEvent;
        return career;
    }

    public static ChangeYourNameScreen Rename()
    {
        // Enter in the field and the CONTINUE button lead to the same handler, so both ways of
        // confirming behave alike. Input stops at 20 characters.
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
    /// Links page and tab both ways: the page can reach its toggle through tab, and the toggle
    /// calls the page's Choose. The toggle is also returned so that Build can place it.
    /// </summary>
    private static Toggle TabOf(CareerPage page, string name, string caption)
    {
        page.tab = Tab(name, 196, caption, page.Choose);
        // All three tabs leave here switched off, including that of the page shown first.
        page.tab.IsOn = false;
        return page.tab;
    }

    private static PlayerGloryScreen Cabinet()
    {
        // Column is i % 3 and row is i / 3, each shifted by one to centre the grid: index 5 gives
        // column 2 and row 1, so (176, -6). The screen and the cabinet picture share these same
        // nodes.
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
        var page = new GameSettingScreen();
        // The page receives the on and off looks of each switch, not the switches; those go only
        // into the rows below.
        var sound = Switch("Sound", 96, "sound_on", "sound_off", page.soundButtonClickedEvent);
        var music = Switch("Music", 96, "music_on", "music_off", page.musicButtonClickedEvent);
        (page.soundOn, page.soundOff, page.musicOn, page.musicOff) = (sound.OnLook, sound.OffLook, music.OnLook, music.OffLook);
        return page.Named("gameSetting").Holding(
            Setting("Sound", "Engines, coins and buttons", sound).At(0, -250),
            Setting("Music", "The tunes by day and by night", music).At(0, -96),
            Picture("splash/logo", 480, 260).At(0, 160),
            Card(580, 84).Holding(page.userId = InkLabel("User ID:", 22, 540).Colored(Palette.SoftInk).At(0, -2)).At(0, 394));
    }

    /// <summary>
    /// The texts span x = -260 to 120 on a card reaching 290, which keeps a long line clear of the
    /// toggle.
    /// </summary>
    private static Image Setting(string name, string line, Toggle toggle) => Card(580, 142).Holding(
        InkLabel(name, 38, 380, TextAlign.Left).At(-70, -22),
        InkLabel(line, 22, 380, TextAlign.Left).Colored(Palette.SoftInk).At(-70, 24),
        toggle.At(216, -2));
}
