namespace Trovix.Arcade;

/// <summary>The cut scene in which the police pull up at the wreck. The game-over menu's steps wait for its end.</summary>
public sealed class PoliceAnimationPlay(Animator animation) : Component, ILateUpdate
{
    public const string Arrival = "PoliceCarAnim";

    /// <summary>The cut scene is running.</summary>
    public bool animationPlay;

    /// <summary>The police have pulled up in this run; after a second crash they are there already.</summary>
    public bool onlyOnce;

    public void LateUpdate()
    {
        if (!animationPlay)
            return;
        if (!onlyOnce)
            animation.Play(Arrival);
        onlyOnce = true;

        var control = GameControl.SharedInstance;
        animationPlay = animation.Plays(Arrival);
        if (!animationPlay)
            control.BringGameOverMenu();
        else if (!UIScript.backgroundMusic && !control.effects[0].IsPlaying)
            control.PlayEffect(0, control.introCarSkid);
    }
}
