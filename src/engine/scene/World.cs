namespace Engine;

/// <summary>
/// One running game: its objects, clock, store and input. Single instances and shared values are looked up here, so
/// two worlds in one process share nothing.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];

    public World(WorldSetup setup)
    {
        Setup = setup;
        Log = new(setup.Logger);
        Clock = new(setup.Time);
        Store = new(setup.Save);
        Events = new(Log);
        Dice = new(setup.Seed);
        CosmeticDice = new(~setup.Seed);
        Scheduler = new(Clock, Log);
        Input = new(this);
        Scenes = new(this);
        Gui = new(this);
        MakeCurrent();
        Root = SceneObject.RootOf(this);
        Persistent = Root.Adopt(new SceneObject("Persistent"));
    }

    /// <summary>The world that was last made, ticked or drawn on this thread.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSetup Setup { get; }

    public Log Log { get; }

    public Clock Clock { get; }

    public Store Store { get; }

    public Broadcaster Events { get; }

    public Input Input { get; }

    public SceneManager Scenes { get; }

    public Resources Resources => Setup.Resources;

    public Display Display { get; } = new();

    public Physics2D Physics2D { get; } = new();

    public Physics Physics { get; } = new();

    /// <summary>Chance that decides outcomes.</summary>
    public Dice Dice { get; }

    /// <summary>Chance that only decides looks, so that adding sparks changes no outcome.</summary>
    public Dice CosmeticDice { get; }

    public SceneObject Root { get; }

    /// <summary>The parent of the objects that outlive scene loads.</summary>
    public SceneObject Persistent { get; }

    /// <summary>The game asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }

    internal Gui Gui { get; }

    public void MakeCurrent() => _current = this;

    public void RequestQuit() => QuitRequested = true;

    public T Service<T>() where T : class
    {
        for (var i = 0; i < Setup.Services.Count; i++)
        {
            if (Setup.Services[i] is T service)
                return service;
        }

        throw new InvalidOperationException($"No {typeof(T).Name} was given to the world.");
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: for state that would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var state))
            _shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Puts a new object into the current scene; its creation and shown steps run at once.</summary>
    public T Spawn<T>(T node) where T : INode => Scenes.Root.Adopt(node);

    public T Spawn<T>(T node, Vector3 position) where T : INode
    {
        node.Object.Position = position;
        return Spawn(node);
    }

    /// <summary>Loads the start-up scene, or the one named.</summary>
    public void Start(string? scene = null)
    {
        MakeCurrent();
        Scenes.Load(scene ?? Setup.Scenes[0].Name);
        FinishTick();
    }

    /// <summary>The player went away or came back. The host does not tick in between.</summary>
    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        if (hasFocus)
        {
            ForEachComponent(Root, static component => component.RunFocusGained());
            return;
        }

        Input.ReleaseAll();
        ForEachComponent(Root, static component => component.RunFocusLost());
        Commit();
    }

    /// <summary>Runs the quit and hidden steps and commits the store for the last time.</summary>
    public void Quit()
    {
        MakeCurrent();
        RunSceneEndingSteps();
        ForEachComponent(Root, static component => component.RunQuit());
        Scenes.Leave();
        Persistent.Hide();
        Commit();
    }
}
