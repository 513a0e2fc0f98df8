/*
 * Draws the menu's exit question and update offer, and starts the version check. OnGui calls the
 * draw method that matches the state on each pass, and a button's press is handled in the call
 * that draws it. NO leaves through GoBack, which resets the state.
 */
using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class UIScript
{
    private static readonly Rect NoArea = Rect.At(288, 409, 109, 112);
    private static readonly Rect YesArea = Rect.At(593, 409, 109, 112);

    private bool _hasCheckedVersion;

    private static bool IsUpdateOffered => bttnClicked is uiGameStates.forceUpdateStates or uiGameStates.normalUpdateStates;

    public void endGame() => World.RequestQuit();

    private void CheckVersionOnce()
    {
        // Update calls this on every idle frame, so the flag is set before the request to keep it
        // to one. An offer already declined prevents it too.
        if (_hasCheckedVersion || Signals.HasDeclinedUpdate)
            return;
        _hasCheckedVersion = true;
        GetVersion.getVersionNumber(typeof(UIScript).Assembly.GetName().Version!.ToString(2));
    }

    private void DrawExitQuestion(Gui gui)
    {
        PopIn(gui);
        DrawDialog(gui, exitWindow, "EXIT");
        gui.Label(Rect.At(220, 268, 544, 56), "Do you want to quit the game?", titleStyle);
        gui.Label(Rect.At(220, 330, 544, 40), "Your progress is saved.", noteStyle, ink);
        // GoBack closes the question here, because IsIdle is false while backKeyPress is set.
        if (Button(gui, Close, NoArea, noBtn, "NO", cross))
            GoBack();
        if (Button(gui, "Yes", YesArea, yesBtn, "YES", tick))
        {
            Object.Hide();
            After(0.5f, endGame);
        }
    }

    private void DrawUpdateOffer(Gui gui)
    {
        var isForced = bttnClicked == uiGameStates.forceUpdateStates;
        var news = Settings.StoreUrl is null ? "There is a new version of Tarvel, but no download page is set up."
            : isForced ? "Good news: there is a new version of Tarvel! Please update to go on."
            : "Good news: there is a new version of Tarvel! Would you like it now?";
        PopIn(gui);
        DrawDialog(gui, fake, "UPDATE");
        DrawPlate(gui, Rect.At(318, 242, 347, 46), upadteHeadingText, "An update is available");
        gui.Picture(Rect.At(232, 303, 520, 92), updateText);
        gui.Picture(Rect.At(248, 315, 64, 64), rocket);
        gui.Label(Rect.At(320, 311, 416, 72), news, noteStyle, ink);
        // GoBack ignores a forced offer, so that one gets no NO button.
        if (!isForced && Button(gui, Close, NoArea, noBtn, "NO", cross))
            GoBack();

        // Set after NO is drawn, so that an offer can still be declined when there is no page to
        // open.
        gui.Enabled = Settings.StoreUrl is not null;
        var isWanted = isForced
            ? Button(gui, "Update", Rect.At(410, 450, 175, 65), updateBtn, "UPDATE")
            : Button(gui, "Yes", YesArea, yesBtn, "YES", tick);
        if (isWanted)
            OpenLink(Settings.StoreUrl);
    }
}
