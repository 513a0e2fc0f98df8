/*
 * Asks for a leaderboard name, posts it and waits for the outcome. PostName clears the old flags,
 * sends the name and sets a timeout. AwaitNameAnswer polls the three result flags and either opens
 * the play state or shows a warning. The pending timeout doubles as the waiting state, so
 * cancelling it also lets the player post again.
 */
using Trovix.Core;
using Trovix.Platform;
using Trovix.Services;

namespace Trovix.Arcade;

public sealed partial class UIScript
{
    private const int LongestName = 25;
    private const float WarningSeconds = 2;

    /// <summary>A name service that is silent for this long counts as out of reach.</summary>
    private const float PatienceSeconds = 8;

    private string PlayerName = "";
    private bool network_popup;
    private bool _hasPostedName;

    private bool IsAwaitingAnswer => IsPending(WarnOfNetwork);

    private bool CanPostName => !string.IsNullOrWhiteSpace(PlayerName) && !IsAwaitingAnswer;

    public void netpopup() => network_popup = false;

    public void nameExistPopupHide() => nameExist = false;

    private void PostName()
    {
        // The text field receives this method too, so the check is repeated here and does not rest
        // on the disabled button.
        if (!CanPostName)
            return;
        click.Play();

        // Any accepted request raises the "free" flag, so the last run's score may have left it up.
        nameDoesNotExist = nameExist = NamePostFailed = network_popup = false;
        // A hide still pending from an earlier refusal would cut the next warning short.
        Cancel(nameExistPopupHide);
        if (!World.Service<INetwork>().IsReachable)
        {
            WarnOfNetwork();
            return;
        }

        // Read before the flag is set below, so the first post sends "1" and later ones "0".
        var isFirstPost = Store.GetInt(ArcadeKeys.NamePosted) == 0;
        GetLeaderBoard.postName(PlayerName.Trim(), PlayerStore.DeviceId, GameName, isFirstPost ? "1" : "0");
        Store.SetInt(ArcadeKeys.NamePosted, 1);
        _hasPostedName = true;
        After(PatienceSeconds, WarnOfNetwork);
    }

    private void AwaitNameAnswer()
    {
        // The timeout leaves _hasPostedName set, so an answer that comes after the warning still
        // counts.
        if (!_hasPostedName || !(nameDoesNotExist || nameExist || NamePostFailed))
            return;
        Cancel(WarnOfNetwork);
        _hasPostedName = false;
        // A taken name comes first and a failure second; the play state opens when neither flag is
        // up.
        if (nameExist)
            After(WarningSeconds, nameExistPopupHide);
        else if (NamePostFailed)
            WarnOfNetwork();
        else
            bttnClicked = uiGameStates.PlayState;
    }

    private void WarnOfNetwork()
    {
        network_popup = true;
        // Restarts the two seconds. Without this, a warning repeated after 1.5 seconds would
        // vanish half a second later.
        Cancel(netpopup);
        After(WarningSeconds, netpopup);
    }

    private void DrawNameEntry(Gui gui)
    {
        PopIn(gui);
        DrawDialog(gui, playerInfoScreen, "WELCOME!");
        gui.Picture(Rect.At(188, 269, 172, 196), guide);
        gui.Label(Rect.At(376, 250, 400, 56), "What name shall the leaderboard show for you?", noteStyle, ink);
        gui.Label(Rect.At(366, 320, 66, 41), "Name", achivementStyle, ink);
        var field = Rect.At(446, 320, 286, 41);
        gui.Picture(field.Inflated(8), textField);
        PlayerName = gui.TextEntry("Name", field, PlayerName, LongestName, achivementStyle, ink, PostName);

        // Applies to the Enter button alone. It is lifted before Close is drawn, so the player can
        // leave while an answer is awaited.
        gui.Enabled = CanPostName;
        if (Button(gui, "Enter", Rect.At(419, 454, 172, 51), addBtn, IsAwaitingAnswer ? "WAIT..." : "ENTER"))
            PostName();
        gui.Enabled = true;
        if (Button(gui, Close, Rect.At(774, 146, 56, 60), noBtn, icon: cross))
            GoBack();
        // Both warnings use the same place, so one is drawn at most.
        if (nameExist)
            DrawWarning(gui, nameExistPopUp, "That name is taken!");
        else if (network_popup)
            DrawWarning(gui, network, "No network connection!");
    }

    private void DrawWarning(Gui gui, Sprite plate, string text)
    {
        gui.Picture(Rect.At(376, 382, 364, 54), plate);
        gui.Picture(Rect.At(388, 389, 38, 38), warning);
        gui.Label(Rect.At(434, 388, 294, 42), text, captionStyle);
    }
}
