namespace Trovix.Device;

/// <summary>The folder that holds one player's files. Only one game at a time may use it.</summary>
public sealed class DataFolder(string? path) : IDisposable
{
    private FileStream? _lock;

    public string Path { get; } = System.IO.Path.GetFullPath(string.IsNullOrEmpty(path) ? UsersOwn : path);

    public bool IsLocked => _lock is not null;

    private static string UsersOwn => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "pimbo-trovix");

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>Makes the folder and takes it for this game. One that cannot be written to stays unlocked.</summary>
    /// <exception cref="StartupException">Another game has it, or it is no folder.</exception>
    public void Lock()
    {
        if (File.Exists(Path))
            throw new StartupException($"The data folder {Path} is a file.");
        var lockFile = PathOf("game.lock");
        try
        {
            Directory.CreateDirectory(Path);
            // The system lets go of this lock however the process ends, so a crash never leaves the folder taken.
            _lock ??= new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockFile))
        {
            throw new StartupException($"The game is already running with the data folder {Path}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The save finds the folder unlocked, tells the player and tries again.
        }
    }

    public void Dispose() => _lock?.Dispose();
}
