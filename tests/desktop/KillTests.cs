/*
 * Prepares a save in-process, starts the real program on the same folder, kills it once it has
 * committed, and opens the folder in-process again to see what survived. The stored close time
 * serves as the signal: when it changes, the running game has written to its save. The car strings
 * must come through unchanged.
 */
using Microsoft.Data.Sqlite;
using Trovix.Core;

namespace Trovix.Tests;

/// <summary>The shipped program killed outright, as a crash or a pulled plug would end it.</summary>
public sealed class KillTests
{
    private const string Parked = "#3&0#2&1", Racing = "#4&2";

    [Fact]
    public void A_kill_on_the_board_keeps_the_last_commit_and_the_next_start_finds_no_damage()
    {
        using var screen = new Screen();
        using (var before = Driver.Start(new DriverOptions { DataFolder = screen.DataFolder }).WithCars(Parked, Racing))
            before.Quit();
        // Read only after the first game has quit, so that a later difference can come only from
        // the started program.
        var closedBefore = StoredCloseTime(screen.DataFolder);

        var game = screen.StartOnTheBoard(ProgramTests.WherePlayIs());
        Screen.WaitUntil(() => StoredCloseTime(screen.DataFolder) != closedBefore, "the board commits");
        game.Kill();
        // Kill does not wait for the end, and a game still alive would make the next start on this
        // folder fail.
        Screen.ExitCodeOf(game);

        using var next = Driver.Start(new DriverOptions { DataFolder = screen.DataFolder });
        Assert.DoesNotContain(next.LogLines, line => line.Contains("damaged", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(screen.DataFolder, "*damaged*"));
        Assert.NotEqual(closedBefore, next.Get("@_timeAtAppClose"));
        Assert.Equal((Parked, Racing), (next.Get("@_inactiveCarStatus"), next.Get("@_activeCarStatus")));
        next.Scene(SceneNames.Day);
        next.ClearTheBoard();
        Assert.Equal(1, next.Manager().playerProfile.carCountOntrack);
    }

    /// <summary>Read beside the running game, as SQLite lets a second reader do.</summary>
    private static string StoredCloseTime(string folder)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open beside the game.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "save.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        // An underscore is a wildcard in LIKE, hence the escape; the leading % accepts whatever
        // the key starts with.
        using var command = new SqliteCommand("SELECT value FROM settings WHERE key LIKE '%\\_timeAtAppClose' ESCAPE '\\'", connection);
        return command.ExecuteScalar() as string ?? "";
    }
}
