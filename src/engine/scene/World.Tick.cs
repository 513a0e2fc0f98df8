namespace Engine;

public sealed partial class World
{
    /// <summary>Under a second, so that a frame that comes late still commits within the second.</summary>
    private static readonly TimeSpan CommitInterval = TimeSpan.FromSeconds(0.9);

    private readonly Queue<Component> _pendingStarts = [];
    private readonly StepList<IUpdate> _updates = new(static step => step.Update());
    private readonly StepList<ILateUpdate> _lateUpdates = new(static step => step.LateUpdate());
    private int _ticksSinceCommit;
    private DateTimeOffset _commitDue;

    /// <summary>True while a <see cref="WorldHold"/> makes the game stand still.</summary>
    public bool IsHeld => Holds.Count > 0;

    internal List<SceneObject> Holds { get; } = [];

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Tick()
    {
        MakeCurrent();
        var hold = IsHeld ? Holds[^1] : null;
        Clock.Advance(standStill: hold is not null);
        Input.BeginTick();
        RunPendingStarts();
        _updates.Run(Log, within: hold);
        if (hold is null)
        {
            Scheduler.RunDue();
            Physics2D.ReportContacts(Log);
            Physics.ReportContacts();
        }

        _lateUpdates.Run(Log, within: hold);
        if (hold is null)
        {
            Gui.RunPasses();
            Scheduler.RunEndOfFrame();
        }

        FinishTick();
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            _pendingStarts.Enqueue(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
        Gui.Enlist(component);
    }

    internal void RunSaveSteps() => ForEachComponent(Root, static component => component.RunSave());

    internal void RunSceneEndingSteps() => ForEachComponent(Root, static component => component.RunSceneEnding());

    private void RunPendingStarts()
    {
        while (_pendingStarts.TryDequeue(out var component))
            component.RunStart();
    }

    private void FinishTick()
    {
        RunRemovals();
        if (!IsHeld && Scenes.SwitchIfAsked())
        {
            // Started before the host draws, so the first frame of a scene is already whole.
            RunPendingStarts();
            Store.RequestCommit();
        }

        // On a machine that can't keep up, a second of ticks takes longer than a second.
        var isDue = ++_ticksSinceCommit >= CommitInterval.TotalSeconds * Clock.TicksPerSecond
            || Setup.Time.GetUtcNow() >= _commitDue;
        if (isDue || Store.CommitRequested)
            Commit();
    }

    private void Commit()
    {
        RunSaveSteps();
        Store.Commit();
        (_ticksSinceCommit, _commitDue) = (0, Setup.Time.GetUtcNow() + CommitInterval);
    }
}
