using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>The opening and closing that the screens share. However a screen ends, it gives the board back once.</summary>
public abstract class GameScreen(ScreenTraits traits) : MergeComponent
{
    public Animator anim = null!;

    private bool _isCounted;

    public ScreenTraits Traits => traits;

    /// <summary>The closing clip is running; nothing on the screen may act any more.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Starts closing. It acts once per showing.</summary>
    public void closeButtonClickedEvent()
    {
        if (IsClosing || !IsRunning)
            return;
        IsClosing = true;
        Cancel(stopAnimation);
        OnClosing();
        Sound(traits.CloseSound);
        if (traits.ClosingClip is null)
            closeScreen();
        else
            Animate(traits.ClosingClip);
    }

    /// <summary>Finishes closing.</summary>
    public void closeScreen()
    {
        ReleaseBoard();
        OnClosed();
        Object.Hide();
    }

    /// <summary>Lets the panel rest in its final pose.</summary>
    public virtual void stopAnimation() => anim.Enabled = false;

    /// <summary>The screen has been shown and its opening has begun.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The closing begins.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The closing has run its course; the screen is hidden next. Leaving the scene does not come this way.</summary>
    protected virtual void OnClosed() { }

    /// <summary>The screen is hidden, for whatever reason.</summary>
    protected virtual void OnGone() { }

    protected sealed override void OnShown()
    {
        if (traits.Counts)
            Game.IsUIOpen = _isCounted = true;
        if (traits.VisitName is not null)
            Analytics.ScreenVisit(traits.VisitName);
        Sound(traits.OpenSound);
        if (traits.OpeningClip is not null)
            Animate(traits.OpeningClip);
        if (traits.StopAfter is { } seconds)
            After(seconds, stopAnimation);
        OnOpened();
    }

    protected sealed override void OnHidden()
    {
        Cancel(stopAnimation);
        ReleaseBoard();
        OnGone();
        IsClosing = false;
    }

    private static void Sound(SOUND_CLIPS clip)
    {
        if (clip != SOUND_CLIPS.NONE)
            Sounds.Play(clip);
    }

    private void Animate(string state)
    {
        anim.Enabled = true;
        anim.Play(state);
    }

    private void ReleaseBoard()
    {
        if (_isCounted)
            Game.IsUIOpen = _isCounted = false;
    }
}
