using Microsoft.Data.Sqlite;
using Trovix.Device;
using Trovix.Platform;

namespace Trovix.Tests;

/// <summary>A temporary data folder whose name needs escaping, and ways to look into it from outside.</summary>
internal sealed class DeviceFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("trovix 100% #ü;").FullName;

    public string Save => PathOf("save.db");

    public static string NoticeOf(App app) => app.World.Service<PlayerNotices>().Take() ?? "";

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public App Open() => App.Open(new() { DataFolder = Path });

    /// <summary>One visit to the game, which ends with a proper quit.</summary>
    public void Play(Action<Store> play)
    {
        using var app = Open();
        play(app.World.Store);
        app.Quit();
    }

    public SqliteConnection Connect()
    {
        var address = new SqliteConnectionStringBuilder { DataSource = Save, Pooling = false };
        var connection = new SqliteConnection(address.ToString());
        connection.Open();
        return connection;
    }

    public object? Sql(string sql)
    {
        using var connection = Connect();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
