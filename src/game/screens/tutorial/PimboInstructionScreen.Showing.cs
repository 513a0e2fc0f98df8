namespace Trovix.Screens;

public sealed partial class PimboInstructionScreen
{
    private ChapterStep? _shownStep;

    /// <summary>Shows the current step, unless it is up already. Past the last one, it finishes the chapter.</summary>
    public void ShowStep()
    {
        var step = Step;
        if (step is not null && ReferenceEquals(step, _shownStep) && ShownOverlay?.HasLostTarget != true)
            return;
        MoveTo(currentPosInTutorial);
        if (step is DialogueLine line)
            init(line.Pose, line.Text);
        else
            ShowInteractiveStep();
        _shownStep = CompletedTutorialCount ? null : step;
    }

    /// <summary>Takes the dialogue and the overlays off the screen; the buttons stay locked.</summary>
    public void PutAway()
    {
        _shownStep = null;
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
        PutAway();
        var errand = Step as Errand;
        errand?.Prepare?.Invoke();
        if (errand?.Lit() is not [{ Object.IsActive: true }, ..] lit)
        {
            resetAll();
            return;
        }

        SetButtonsLocked(true);
        foreach (var button in UiButtons.Where(button => lit.Any(target => target.Object == button.Object)))
            button.Interactable = true;
        clickableScreens[interactiveTutorialId].Light(lit);
        playHand?.Invoke();
    }

    private void SetButtonsLocked(bool isLocked)
    {
        foreach (var button in UiButtons)
            button.Interactable = !isLocked;
    }
}
