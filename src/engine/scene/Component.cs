namespace Engine;

/// <summary>
/// Behaviour on a scene object. Per-tick work is asked for with <see cref="IUpdate"/> and <see cref="ILateUpdate"/>.
/// An exception in any step is logged and the game goes on.
/// </summary>
public abstract partial class Component : INode
{
    private SceneObject? _object;
    private bool _isCreated;

    /// <summary>The carrier. A component that was added to none gets one of its own, named after its class.</summary>
    public SceneObject Object => _object ?? new SceneObject(GetType().Name).Add(this).Object;

    /// <summary>A disabled component gets its hidden step and no updates. Its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The object's world position.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs at once each time the component starts running.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs once before the first update, in the order in which the components started running.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs at once each time the component stops running, also when the scene is left or the game quits.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    /// <summary>The player went away (false) or came back (true).</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The scene is about to be left, for another or for good, and is still whole: finish what cannot wait.</summary>
    protected virtual void OnSceneEnding() { }

    /// <summary>The game is quitting; the hidden steps and a last commit follow.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The store is about to be committed: write what lives only in memory. Runs on hidden objects too.</summary>
    protected virtual void OnSave() { }

    internal void AttachTo(SceneObject carrier) =>
        _object = _object is null ? carrier : throw new InvalidOperationException($"{GetType().Name} is on '{_object}' already.");

    internal void Sync()
    {
        if (_object is null)
            return;
        if (_object.IsActive && !_isCreated)
        {
            _isCreated = true;
            Run(static component => component.OnCreate());
        }

        var running = _object.IsActive && Enabled;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            World.Enlist(this);
            Run(static component => component.OnShown());
        }
        else
        {
            Run(static component => component.OnHidden());
        }
    }

    internal void RunStart()
    {
        if (!IsRunning || HasStarted)
            return;
        HasStarted = true;
        Run(static component => component.OnStart());
    }

    internal void RunFocusLost() => Run(static component => component.OnFocus(false));

    internal void RunFocusGained() => Run(static component => component.OnFocus(true));

    internal void RunSceneEnding() => Run(static component => component.OnSceneEnding());

    internal void RunQuit() => Run(static component => component.OnQuit());

    internal void RunSave() => Run(static component => component.OnSave());

    internal void RunDestroy() => Run(static component => component.OnDestroy());

    private void Run(Action<Component> step)
    {
        if (_isCreated)
            Log.Guard(this, step);
    }
}
