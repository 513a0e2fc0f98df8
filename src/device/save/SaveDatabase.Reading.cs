using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Trovix.Device;

internal sealed partial class SaveDatabase
{
    /// <summary>Reads a file without changing a byte of it; null when it is missing or damaged.</summary>
    /// <exception cref="StartupException">The file may well be sound, but cannot be read.</exception>
    public static SaveContents? Read(string path)
    {
        if (IsMissing(path))
            return null;
        try
        {
            using var database = new SaveDatabase(SourceForReading(path), SqliteOpenMode.ReadOnly);
            return database.IsSound(new FileInfo(path).Length) ? database.ReadContents() : null;
        }
        catch (SqliteException exception)
            when (exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return null;
        }
        catch (SqliteException exception)
        {
            throw new StartupException($"The save {path} cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>SQLite would delete the log beside an empty file, so it never gets to see one.</summary>
    private static bool IsMissing(string path) => new FileInfo(path) is { Exists: false } or { Length: 0 };

    /// <summary>Without a log to replay, "immutable" needs no helper files, which a read-only folder could not take.</summary>
    private static string SourceForReading(string path) => File.Exists(path + "-wal")
        ? path
        : $"file:{path.Replace("%", "%25").Replace("?", "%3f").Replace("#", "%23")}?immutable=1";

    /// <summary>A value of a kind that the game never writes reads as absent.</summary>
    private static StoredValue? FromColumn(object column) => column switch
    {
        long number => new StoredValue(int.CreateSaturating(number)),
        double number => new StoredValue((float)number),
        string text => new StoredValue(text),
        _ => null,
    };

    /// <summary>SQLite fills up a last page that was cut short with zeros, which its own check may not notice.</summary>
    private bool IsSound(long length) =>
        Scalar("PRAGMA integrity_check") is "ok" && Scalar("PRAGMA page_size") is long page && length % page == 0;

    private SaveContents? ReadContents()
    {
        if (Scalar("SELECT id FROM device") is not string { Length: > 0 } id)
            return null;
        var values = new Dictionary<string, StoredValue>();
        using var command = new SqliteCommand("SELECT key, value FROM settings", _connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && FromColumn(rows.GetValue(1)) is { } value)
                values[key] = value;
        }

        return new(id, values);
    }

    private object? Scalar(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }
}
