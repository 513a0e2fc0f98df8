namespace Engine;

public abstract partial class Component
{
    protected static World World => World.Current;

    protected static Clock Clock => World.Clock;

    protected static Store Store => World.Store;

    protected static Broadcaster Events => World.Events;

    protected static Input Input => World.Input;

    protected static Log Log => World.Log;

    protected static SceneManager Scenes => World.Scenes;

    protected static Dice Dice => World.Dice;

    /// <summary>Runs the first step now. The routine ends when the object is hidden, and never starts on a hidden one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Scheduler.Start(Object, steps);

    /// <summary>A delayed call: it outlives hiding and ends with the object.</summary>
    public void After(float seconds, Action call) => World.Scheduler.Call(Object, seconds, call, interval: null, this);

    public void Every(float interval, Action call, float firstAfter = 0) =>
        World.Scheduler.Call(Object, firstAfter, call, interval, this);

    /// <summary>Drops every pending <see cref="After"/> and <see cref="Every"/> of that method on this object.</summary>
    public void Cancel(Action call) => World.Scheduler.Cancel(Object, call);

    /// <summary>Drops every pending delayed call that this component made.</summary>
    public void CancelAll() => World.Scheduler.CancelAll(this);

    public bool IsPending(Action call) => World.Scheduler.IsPending(Object, call);

    /// <summary>
    /// For the creation step of a single instance: keeps the first copy across scenes and destroys any later one.
    /// </summary>
    protected bool KeepFirstCopy()
    {
        var isFirst = World.Find(GetType()) == this;
        if (isFirst)
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
        return isFirst;
    }
}
