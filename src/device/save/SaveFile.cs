/*
 * Loads the save once at start and then passes changes on to the database. The constructor reads
 * the save, or falls back on the backup or a new player's contents, and then tries an empty write,
 * which takes the folder's lock and does any rebuilding before play. TryWrite connects on demand
 * through Connect and drops the connection on failure, so the next call starts afresh. The backup
 * is renewed from the contents read at start, and only if the save was sound and that first write
 * worked.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Trovix.Device;

/// <summary>
/// The player's save and its backup. A damaged save is set aside and the backup takes its place; while writing fails,
/// the game plays on from memory and every commit tries again.
/// </summary>
public sealed class SaveFile : ISaveFile, IDisposable
{
    private readonly DataFolder _folder;
    private readonly ILogger _log;
    private readonly Action<string> _tellPlayer;
    /// <summary>
    /// What the save held at start. Later writes do not change it, so ReadAll does not show them.
    /// </summary>
    private readonly SaveContents _atStart;
    private readonly DateTime _writtenAtStart;
    private SaveDatabase? _database;
    /// <summary>
    /// True until a save that was missing or damaged has been created anew from _atStart.
    /// </summary>
    private bool _mustRebuild;
    private bool _isFailing;

    public SaveFile(DataFolder folder, ILogger log, Action<string> tellPlayer)
    {
        (_folder, _log, _tellPlayer) = (folder, log, tellPlayer);
        // Taken before the read, so that a write by another game during or after it shows up in
        // Connect as a different time.
        _writtenAtStart = File.GetLastWriteTimeUtc(SavePath);
        var healthy = SaveDatabase.Read(SavePath);
        _atStart = healthy ?? Recover();
        _mustRebuild = healthy is null;
        if (TryWrite(new Dictionary<string, StoredValue?>()) && healthy is not null)
            KeepBackup();
    }

    public string DeviceId => _atStart.DeviceId;

    private string SavePath => _folder.PathOf("save.db");

    private string BackupPath => _folder.PathOf("save.backup.db");

    public IReadOnlyDictionary<string, StoredValue> ReadAll() => _atStart.Values;

    /// <summary>
    /// Gives false when the changes were not written. They are not kept here, so the caller has to
    /// pass them again. The player is told when saving starts to fail and when it works again, not
    /// at each try in between.
    /// </summary>
    public bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        try
        {
            (_database ??= Connect()).Write(changes);
            if (_isFailing)
                Tell("Your progress is being saved again.");
            _isFailing = false;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            Dispose();
            if (!_isFailing)
                Tell("Your progress cannot be saved right now. The game will keep trying.", exception);
            _isFailing = true;
        }

        return !_isFailing;
    }

    public void Dispose()
    {
        _database?.Dispose();
        _database = null;
    }

    private static bool IsFileTrouble(Exception exception) =>
        exception is SqliteException or IOException or UnauthorizedAccessException or StartupException;

    /// <summary>
    /// Says nothing when neither file exists, since that is a new player and not a loss.
    /// </summary>
    private SaveContents Recover()
    {
        var backup = SaveDatabase.Read(BackupPath);
        if (backup is not null)
            Tell("Your save was damaged, so its backup was loaded.");
        else if (File.Exists(SavePath) || File.Exists(BackupPath))
            Tell("Your save was damaged and has no usable backup, so a new game begins.");
        return backup ?? SaveContents.ForNewPlayer();
    }

    private SaveDatabase Connect()
    {
        if (!_folder.IsLocked)
        {
            // Checked before the first lock only, because this game's own writes change the time
            // afterwards. A missing file gives the same fixed time on both calls and so counts as
            // unchanged.
            if (File.GetLastWriteTimeUtc(SavePath) != _writtenAtStart)
                throw new IOException("Another game has saved here since this one started.");
            _folder.Lock();
        }

        if (!_folder.IsLocked)
            throw new IOException($"The folder {_folder.Path} cannot be written to.");
        if (_mustRebuild)
        {
            // The old files, log included, must be out of the way before the new one takes their
            // name. The flag falls last, so a failure in either step leads to another rebuild at
            // the next try.
            SaveDatabase.SetAside(SavePath);
            SaveDatabase.Create(SavePath, _atStart);
            _mustRebuild = false;
        }

        return SaveDatabase.Open(SavePath);
    }

    private void KeepBackup()
    {
        try
        {
            // A backup that is damaged, or another player's, may be all that is left of a game.
            if (SaveDatabase.Read(BackupPath)?.DeviceId != DeviceId)
                SaveDatabase.SetAside(BackupPath);
            SaveDatabase.Create(BackupPath, _atStart);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            _log.LogWarning("The backup could not be renewed: {Reason:l}", exception.Message);
        }
    }

    private void Tell(string message, Exception? cause = null)
    {
        _log.LogWarning("{Message:l} {Reason:l}", message, cause?.Message ?? "");
        _tellPlayer(message);
    }
}
