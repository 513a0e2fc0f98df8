using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Trovix.Device;

/// <summary>One SQLite file in the save's format, open for writing.</summary>
internal sealed partial class SaveDatabase : IDisposable
{
    /// <summary>The endings of the files that SQLite keeps beside a database and that belong to it.</summary>
    private static readonly IReadOnlyList<string> Companions = ["-wal", "-shm", "-journal"];

    private readonly SqliteConnection _connection;

    private SaveDatabase(string source, SqliteOpenMode mode)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 2 };
        _connection = new(address.ToString());
        _connection.Open();
    }

    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Makes a whole new file under another name and then moves it into place, so that none is ever half made.</summary>
    public static void Create(string path, SaveContents contents)
    {
        var draft = path + ".new";
        foreach (var ending in Companions.Append(""))
            File.Delete(draft + ending);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute("PRAGMA journal_mode = OFF; BEGIN");
            database.Execute("CREATE TABLE settings(key TEXT PRIMARY KEY, value); CREATE TABLE device(id TEXT)");
            database.Execute("INSERT INTO device VALUES ($id)", ("$id", contents.DeviceId));
            foreach (var (key, value) in contents.Values)
                database.Put(key, value);
            database.Execute("COMMIT");
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves whatever is left of a database to a name that nothing has yet.</summary>
    public static void SetAside(string path)
    {
        var endings = Companions.Prepend("").ToList();
        var number = 1;
        while (endings.Any(ending => Path.Exists($"{path}.damaged-{number}{ending}")))
            number++;
        foreach (var ending in endings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, $"{path}.damaged-{number}{ending}");
    }

    /// <summary>One transaction. After a failure, disposing rolls it back.</summary>
    public void Write(IReadOnlyDictionary<string, StoredValue?> changes)
    {
        // Trying anyway would leave read-only helper files behind, which would stop every later try too.
        if (raw.sqlite3_db_readonly(_connection.Handle, "main") == 1)
            throw new IOException($"{_connection.DataSource} is read-only.");

        // With a write-ahead log a commit survives a kill without the game having to wait for the disk.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN IMMEDIATE");
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
                Put(key, value);
            else
                Execute("DELETE FROM settings WHERE key = $key", ("$key", key));
        }

        Execute("COMMIT");
    }

    public void Dispose() => _connection.Dispose();

    private static object ToColumn(StoredValue value) => value.Kind switch
    {
        StoredKind.Int => value.Int,
        StoredKind.Float when !float.IsNaN(value.Float) => (double)value.Float,
        _ => value.Text ?? (object)DBNull.Value,
    };

    private void Put(string key, StoredValue value) =>
        Execute("INSERT OR REPLACE INTO settings VALUES ($key, $value)", ("$key", key), ("$value", ToColumn(value)));

    /// <summary>Fails at once when another program has the file locked, where a command would stall the game and retry.</summary>
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(_connection.Handle, sql), _connection.Handle);

    private void Execute(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var command = new SqliteCommand(sql, _connection);
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
