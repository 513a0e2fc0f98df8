namespace Trovix.Screens;

/// <summary>The toast: a short message that goes away by itself.</summary>
public sealed class MessageAlert : Component
{
    public Animator anim = null!;
    public Text messageBox = null!;

    private Routine? messageRoutine;

    /// <summary>For a toast that is shown already. A new message gets the full two seconds.</summary>
    public void setMessage(string message)
    {
        anim.Play("messagePopUp");
        messageBox.Value = message;
        messageRoutine?.Stop();
        messageRoutine = StartRoutine(HideLater());
    }

    public void closeScreen() => Object.Hide();

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(2);
        messageRoutine = null;
        closeScreen();
    }
}
