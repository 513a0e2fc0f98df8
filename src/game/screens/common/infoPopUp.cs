/*
 * Hides the HUD's Pimmbo while the pictures are up, and shows it again when the closing has run
 * its course.
 */
using Trovix.Core;

namespace Trovix.Screens;

/// <summary>Explains the game in pictures.</summary>
public sealed class infoPopUp() : GameScreen(
    new(null, "info_enabled", "info_disabled") { OpenSound = SOUND_CLIPS.NONE, CloseSound = SOUND_CLIPS.NONE })
{
    protected override void OnOpened() => Hud.Pimmbo.Hide();

    protected override void OnClosed() => Hud.Pimmbo.Show();
}
