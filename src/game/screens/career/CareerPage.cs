using Trovix.Core;
using Trovix.Services;

namespace Trovix.Screens;

/// <summary>One page of the career menu.</summary>
public abstract class CareerPage(string visitName) : MergeComponent
{
    /// <summary>Lit while this page is the chosen one.</summary>
    public Toggle tab = null!;

    public void Choose() => UI.Goto(this);

    /// <summary>Writes the page's labels; it runs at every showing.</summary>
    protected abstract void Fill();

    protected sealed override void OnHidden() => tab.IsOn = false;

    protected sealed override void OnShown()
    {
        tab.IsOn = true;
        Analytics.ScreenVisit(visitName);
        Sounds.Play(SOUND_CLIPS.career_screen);
        Fill();
    }
}
