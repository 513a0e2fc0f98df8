using Trovix.Core;
using Trovix.Platform;
using Trovix.Scenes;

namespace Trovix.Device;

/// <summary>
/// The whole game wired to this device, ready for a host to start and tick. Disposing it without <see cref="Quit"/> is
/// the same as a kill.
/// </summary>
public sealed class App : IDisposable
{
    private readonly Stack<IDisposable> _owned = [];

    private App(AppOptions options)
    {
        try
        {
            Folder = Own(new DataFolder(options.DataFolder));
            World = Wire(options);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DataFolder Folder { get; }

    public World World { get; }

    /// <exception cref="StartupException">A bad setting, bad balance data, an unreadable save, or a second game.</exception>
    public static App Open(AppOptions options) => new(options);

    /// <summary>Starts reading the balance data, which takes a while, so that it can be done while the window opens.</summary>
    public static Task<Balance> ReadAhead(AssetFolder assets) => Task.Run(() => LoadBalance(assets));

    /// <summary>Runs the game's quit step and last commit, then lets go of the files.</summary>
    public void Quit()
    {
        World.Quit();
        Dispose();
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    private static Balance LoadBalance(AssetFolder assets)
    {
        try
        {
            return Balance.Load(assets);
        }
        catch (BalanceException exception)
        {
            throw new StartupException(exception.Message, exception);
        }
    }

    private World Wire(AppOptions options)
    {
        // Whatever can refuse the start comes before the first file is written.
        var settings = SettingsReader.Read(Folder, options.Settings);
        var balance = options.Balance?.GetAwaiter().GetResult() ?? LoadBalance(options.Assets);
        Folder.Lock();

        var log = Own(LogFile.Open(Folder)).CreateLogger("Game");
        var notices = new PlayerNotices();
        var save = Own(new SaveFile(Folder, log, notices.Post));
        return new(new()
        {
            Scenes = GameSetup.Scenes,
            Resources = GameSetup.LoadResources(options.Assets),
            Time = options.Time,
            Seed = options.Seed,
            Logger = log,
            Save = save,
            Audio = options.Audio,
            Art = options.Art,
            Services =
            [
                .. options.Services,
                settings,
                balance,
                notices,
                new DeviceIdentity(save.DeviceId),
                new HouseAdverts(settings),
                new PretendBilling(balance.diamondsPack),
                new LocalGameServices(),
                new LoggedAnalytics(),
                new LoggedNotifications(),
                new LoggedRewardMoments(),
                new SystemBrowser(),
                new BrowserWebView(),
                Own(new Network(settings, new LocalServer(Folder))),
            ],
        });
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }
}
