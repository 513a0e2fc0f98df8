namespace Trovix.Core;

/// <summary>The start line. Its lights beckon while the track is empty; at night each car recolours it and the lanes.</summary>
public sealed class StartRun : CarTrigger
{
    /// <summary>The lights, with the state "idle".</summary>
    public Animator anim = null!;

    private readonly LightCycle _cycle = new();
    private Routine? startAnim;

    /// <param name="isTrackLightOn">True when the first car has entered the track, false when the last has left it.</param>
    public void OnTrackEmpty_Callback(bool isTrackLightOn)
    {
        if (!isTrackLightOn)
        {
            startAnim = StartRoutine(Beckon());
        }
        else if (startAnim is not null)
        {
            startAnim.Stop();
            (startAnim, anim.Enabled) = (null, false);
            Game.resetAllTrackStrip();
            Game.SetTrackColor();
        }
    }

    /// <summary>Must follow the game manager's start step, which counts the restored cars.</summary>
    protected override void OnStart()
    {
        Events.Listen<bool>(GameEvents.OnTrackEmpty, OnTrackEmpty_Callback);
        if (Profile.carCountOntrack == 0)
            OnTrackEmpty_Callback(false);
    }

    protected override void OnCarEnter(Car car)
    {
        if (Game.isNightModeOn)
            Game.PaintLanes(_cycle.Light(Object));
    }

    protected override void OnCarExit() => Object.Get<Glow>().Enabled = false;

    private IEnumerator<Wait> Beckon()
    {
        yield return Wait.Seconds(2);
        anim.Enabled = true;
        anim.Play("idle");
    }
}
