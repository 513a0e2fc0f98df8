using Microsoft.Extensions.Logging;

namespace Trovix.Tests;

/// <summary>A bare world with two empty scenes, and a diary in which a test notes what happens.</summary>
internal sealed class Stage
{
    private readonly List<string> _diary = [];

    public Stage(ISaveFile? save = null, int seed = 0, TimeProvider? time = null)
    {
        World = new(new()
        {
            Scenes = [Empty("First"), Empty("Second")],
            Resources = new(AssetFolder.BesideProgram),
            Save = save,
            Seed = seed,
            Time = time ?? TimeProvider.System,
        });
        World.Log.Written += (level, _) => _diary.AddRange(level == LogLevel.Error ? ["error"] : []);
        World.Start();
    }

    public World World { get; }

    public void Note(string what) => _diary.Add(what);

    public Action Noting(string what) => () => Note(what);

    /// <summary>What was noted since the last reading; a logged error reads "error".</summary>
    public string Read()
    {
        var notes = string.Join(' ', _diary);
        _diary.Clear();
        return notes;
    }

    /// <summary>Ticks, then reads the diary.</summary>
    public string Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Tick();
        return Read();
    }

    /// <summary>Delivers input, then reads the diary.</summary>
    public string Send(params IEnumerable<InputEvent> events)
    {
        foreach (var inputEvent in events)
            World.Input.Push(inputEvent);
        while (!World.Input.IsIdle)
            World.Tick();
        return Read();
    }

    /// <summary>A running component that does what it is told on every tick.</summary>
    public Actor Spawn(Action? update = null) => World.Spawn(new Actor { Updating = update });

    private static SceneDefinition Empty(string name) => new(name, new(720, 1280), () => new(name));

    public sealed class Actor : Component, IUpdate, ILateUpdate, ITrigger2DListener
    {
        public Action? Updating { get; set; }

        public Action? LateUpdating { get; set; }

        /// <summary>Hears the name of each life-cycle step and contact.</summary>
        public Action<string>? Stepping { get; set; }

        public void Update() => Updating?.Invoke();

        public void LateUpdate() => LateUpdating?.Invoke();

        public void OnTriggerEnter(BoxCollider2D other) => Stepping?.Invoke("enter");

        public void OnTriggerExit(BoxCollider2D other) => Stepping?.Invoke("exit");

        protected override void OnCreate() => Stepping?.Invoke("create");

        protected override void OnShown() => Stepping?.Invoke("shown");

        protected override void OnStart() => Stepping?.Invoke("start");

        protected override void OnHidden() => Stepping?.Invoke("hidden");

        protected override void OnDestroy() => Stepping?.Invoke("destroy");

        protected override void OnQuit() => Stepping?.Invoke("quit");

        protected override void OnSave() => Stepping?.Invoke("save");
    }
}
