namespace Trovix.Screens;

public sealed partial class PimboInstructionScreen
{
    /// <summary>Shows the current step, unless it is up already. Past the last one, it finishes the chapter.</summary>
    public void ShowStep()
    {
        MoveTo(currentPosInTutorial);
        if (Step is not DialogueLine line)
            ShowInteractiveStep();
        else if (!IsRunning || dialogBox.Value != line.Text)
            init(line.Pose, line.Text);
    }

    /// <summary>Takes the dialogue and the overlays off the screen; the buttons stay locked.</summary>
    public void PutAway()
    {
        Object.Hide();
        ShownOverlay?.Object.Hide();
    }

    /// <summary>Shows a dialogue line.</summary>
    public void init(string clipName, string message)
    {
        ShownOverlay?.Object.Hide();
        SetButtonsLocked(true);
        Object.Show();
        ScreenAnim.Play("pimbo_screen");
        anim.Play(clipName);
        dialogBox.Value = message;
    }

    /// <summary>Shows the current errand's overlay. With no errand left, or none that can be done, the chapter is over.</summary>
    private void ShowErrand(Action? playHand)
    {
        var errand = Step as Errand;
        errand?.Prepare?.Invoke();
        if (errand?.Lit() is not [{ Object.IsActive: true }, ..] lit)
        {
            resetAll();
            return;
        }

        var overlay = clickableScreens[interactiveTutorialId];
        if (overlay.IsLighting(lit))
            return;
        PutAway();
        SetButtonsLocked(true);
        foreach (var button in UiButtons.Where(button => lit.Any(target => target.Object == button.Object)))
            button.Interactable = true;
        overlay.Light(lit);
        playHand?.Invoke();
    }

    private void SetButtonsLocked(bool isLocked)
    {
        foreach (var button in UiButtons)
            button.Interactable = !isLocked;
    }
}
