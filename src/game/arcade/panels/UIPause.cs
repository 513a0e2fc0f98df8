/*
 * Hands each button of the pause panel straight to GameControl, and keeps no state itself.
 */
namespace Trovix.Arcade;

public sealed class UIPause : Component
{
    public void continueClick() => GameControl.SharedInstance.continueOnPauseClick();

    public void restartClick() => GameControl.SharedInstance.restartOnPauseClick();

    public void cancelClick() => GameControl.SharedInstance.cancelOnPauseClick();
}
