using Microsoft.Extensions.Logging;
using Trovix.Device;
using Trovix.Platform;

namespace Trovix.Playtest;

/// <summary>
/// Plays the real game on a manual clock, through the real input path. A failed step, a logged error or a broken
/// invariant throws a <see cref="PlaytestException"/>. Drivers share nothing, so tests may run side by side.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int PooledThreads = 64;

    private readonly List<string> _logLines = [];
    private readonly List<string> _errors = [];
    private App _app;
    private bool _hasStarted;

    /// <summary>
    /// Games that run side by side, as tests do, keep the thread pool busy with their background work, and an answer to
    /// one of them could wait seconds for a thread.
    /// </summary>
    static Driver()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, PooledThreads), Math.Max(completions, PooledThreads));
    }

    private Driver(DriverOptions options)
    {
        Options = options;
        Time = new(options.Now);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("trovix-").FullName;
        try
        {
            _app = OpenApp();
        }
        catch (StartupException)
        {
            DeleteTemporaryFolder();
            throw;
        }
    }

    public DriverOptions Options { get; }

    public ManualTime Time { get; }

    public Bots Bots => field ??= new(this);

    public string DataFolder { get; }

    /// <summary>The running game; a new one after every restart. The first use starts it, at the splash.</summary>
    public World World
    {
        get
        {
            _app.World.MakeCurrent();
            if (!_hasStarted)
            {
                _hasStarted = true;
                _app.World.Start();
            }

            return _app.World;
        }
    }

    /// <summary>Using it does not start the game, so what is set first is there when the game starts.</summary>
    public Store Store => _app.World.Store;

    public string PlayerKey => _app.World.Service<DeviceIdentity>().Id;

    public string SceneName => World.Scenes.Current.Name;

    /// <summary>What the game has logged, across restarts.</summary>
    public IReadOnlyList<string> LogLines => _logLines;

    /// <summary>Switch off only to test what the game does after an error.</summary>
    public bool FailsOnLoggedError { get; set; } = true;

    public static Driver Start(DriverOptions options) => new(options);

    public static Driver Start(
        int seed = 1,
        DateTime? now = null,
        Dictionary<string, string?>? settings = null,
        IReadOnlyList<object>? services = null) =>
        new(new() { Seed = seed, Now = now ?? DriverOptions.DefaultNow, Settings = settings ?? [], Services = services ?? [] });

    /// <summary>Runs a script and gives back what its commands printed.</summary>
    public string Run(string script)
    {
        using var output = new StringWriter { NewLine = "\n" };
        new Script(this, output).Run(new StringReader(script));
        return output.ToString();
    }

    /// <summary>The store's key for a name in which a leading @ stands for the player key.</summary>
    public string KeyOf(string name) => name.StartsWith('@') ? PlayerKey + name[1..] : name;

    public void Set(string key, int value) => Store.SetInt(KeyOf(key), value);

    public void Set(string key, float value) => Store.SetFloat(KeyOf(key), value);

    public void Set(string key, string value) => Store.SetString(KeyOf(key), value);

    /// <summary>The bare stored value, or the empty text.</summary>
    public string Get(string key) => World.Store.Get(KeyOf(key)) switch
    {
        { Kind: StoredKind.Int } value => FormattableString.Invariant($"{value.Int}"),
        { Kind: StoredKind.Float } value => FormattableString.Invariant($"{value.Float}"),
        var value => value?.Text ?? "",
    };

    public void Dispose()
    {
        _app.Dispose();
        DeleteTemporaryFolder();
    }

    private App OpenApp()
    {
        // Read while the window opens, as the game does.
        var balance = App.ReadAhead(AssetFolder.BesideProgram);
        var app = App.Open(new()
        {
            Balance = balance,
            DataFolder = DataFolder,
            Time = Time,
            // Each start rolls other dice, as it does for a player.
            Seed = unchecked(Options.Seed + 7919 * _restarts),
            Settings = Options.Settings,
            Services = Options.Services,
            Art = Options.Window?.Art,
            Audio = Options.Audio ?? Options.Window?.Audio,
        });
        app.World.Log.Written += Record;
        _requestSources = [.. app.World.Setup.Services.OfType<IRequestsInFlight>()];
        return app;
    }

    private void Record(LogLevel level, string line)
    {
        _logLines.Add(line);
        if (level >= LogLevel.Error && FailsOnLoggedError)
            _errors.Add(line);
    }

    private void FailOnErrors()
    {
        if (_errors.Count == 0)
            return;
        var first = _errors[0];
        _errors.Clear();
        throw new PlaytestException($"an error was logged: {first}");
    }

    private void DeleteTemporaryFolder()
    {
        if (Options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
