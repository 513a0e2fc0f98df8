/*
 * Stores the typed name in the profile, then closes.
 */
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The rename pop-up.</summary>
public sealed class ChangeYourNameScreen() : GameScreen(
    new("Change_Name_PopUp", "changeNameScreen", "changeName_disable") { Counts = false, CloseSound = SOUND_CLIPS.NONE })
{
    /// <summary>The name as it is now.</summary>
    public Text nameHolder = null!;
    public TextField playerName = null!;

    public void ContinueButtonClickedEvent()
    {
        // The button can still be pressed while the closing clip runs.
        if (IsClosing)
            return;
        Sounds.Play(SOUND_CLIPS.button_1);
        Profile.playerName = playerName.Value;
        // The stats page refills only when it is shown, so its label is set directly.
        UI.playerStats.SetNameOnPlayerStats(playerName.Value);
        closeButtonClickedEvent();
    }

    protected override void OnOpened()
    {
        (nameHolder.Value, playerName.Value) = (Profile.playerName, "");
        playerName.Focus();
    }

    // Played once the closing ends, as CloseSound is NONE.
    protected override void OnClosed() => Sounds.Play(SOUND_CLIPS.Close);
}
