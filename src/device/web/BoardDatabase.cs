using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Trovix.Device;

/// <summary>The file of the local leaderboards, open for one request.</summary>
internal sealed class BoardDatabase : IDisposable
{
    private const string Tables = """
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS scores(uuid TEXT PRIMARY KEY, car_level INTEGER NOT NULL, miles INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS drivers(
            imei TEXT PRIMARY KEY, name TEXT COLLATE NOCASE, coins INTEGER NOT NULL DEFAULT 0, distance INTEGER);
        """;

    private readonly SqliteConnection _connection;

    private BoardDatabase(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
        _connection = new(address.ToString());
        try
        {
            _connection.Open();
            Execute(Tables);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A damaged file is set aside, and the boards start again.</summary>
    public static BoardDatabase Open(string path)
    {
        try
        {
            return new(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT)
        {
            SaveDatabase.SetAside(path);
            return new(path);
        }
    }

    /// <summary>A form's field as a count; anything else is 0.</summary>
    public static long Count(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : 0;

    /// <param name="values">Those of the parameters $1, $2 and so on.</param>
    public void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>Each row by its columns' names, which is how it goes into an answer.</summary>
    public List<Dictionary<string, object>> Query(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<Dictionary<string, object>> rows = [];
        while (reader.Read())
            rows.Add(Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, reader.GetValue));
        return rows;
    }

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, _connection);
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        return command;
    }
}
