namespace Engine;

/// <summary>Holds the current scene and replaces it, always at the end of a tick.</summary>
public sealed class SceneManager(World world)
{
    private SceneDefinition? _next;
    private SceneLoad? _loading;
    private SceneObject? _root;

    public SceneDefinition Current { get; private set; } = world.Setup.Scenes[0];

    public SceneObject Root => _root ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>True while the hidden and save steps of a scene that is being left run.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The scene that has been asked for and is not loaded yet, if any.</summary>
    public string? Pending => (_next ?? _loading?.Scene)?.Name;

    public void Load(string name) => _next = Named(name);

    public void Load(int buildIndex) => _next = world.Setup.Scenes[buildIndex];

    /// <summary>Loads the scene once its art is ready. The current scene plays on until then.</summary>
    public SceneLoad LoadAsync(string name)
    {
        Preload(name);
        return _loading = new(Named(name));
    }

    /// <summary>Has the host prepare a scene's art in the background.</summary>
    public void Preload(string name) => world.Setup.Art?.Prepare(name, () => Rehearse(Named(name), world.Setup));

    internal bool SwitchIfAsked()
    {
        if (_loading?.Advance(world.Setup.Art?.Progress(_loading.Scene.Name) ?? 1) == true)
            _next ??= _loading.Scene;
        if (_next is null)
            return false;

        // These steps may still ask for another scene.
        world.RunSceneEndingSteps();
        var scene = _next;
        Leave();
        (Current, _next, _loading) = (scene, null, null);
        world.Events.Clear();
        world.Gui.Clear();
        world.Display.Show(scene);
        _root = world.Root.Adopt(new SceneObject(scene.Name));
        world.Log.Guard(scene, built => _root.Adopt(built.Build()));
        return true;
    }

    internal void Leave()
    {
        if (_root is null)
            return;
        IsLeaving = true;
        _root.Hide();
        world.RunSaveSteps();
        _root.Destroy();
        world.RunRemovals();
        (_root, IsLeaving) = (null, false);
    }

    /// <summary>Draws everything in a scene, shown or not, from a copy in a world of its own that never runs.</summary>
    private static DrawList Rehearse(SceneDefinition scene, WorldSetup setup)
    {
        var stage = new World(setup with { Save = null, Audio = null, Art = null });
        stage.Display.Show(scene);
        var list = new DrawList();
        var samples = scene.Samples?.Invoke() ?? new SceneObject("None");
        new Painter().Paint(Compose.Group(scene.Name, scene.Build(), samples), stage.Display, list, everything: true);
        return list;
    }

    private SceneDefinition Named(string name) =>
        world.Setup.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene '{name}'.");
}
