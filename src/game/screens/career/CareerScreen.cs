using Trovix.Core;

namespace Trovix.Screens;

/// <summary>The frame around the stats card, the trophy cabinet and the settings.</summary>
public sealed class CareerScreen() : GameScreen(
    new("Career_Screen", "careerScreen", "careerScreen_disable") { StopAfter = 0.9f, CloseSound = SOUND_CLIPS.NONE })
{
    public void onCloseButtonEvent() => closeButtonClickedEvent();

    /// <summary>Ends the closing, and has the menu open on the stats card next time.</summary>
    public void ResetSetting()
    {
        Log.Debug("reseting ::");
        Sounds.Play(SOUND_CLIPS.Close);
        stopAnimation();
        UI.Hide(this);
        UI.Goto(UI.playerStats);
    }

    protected override void OnClosed() => ResetSetting();
}
