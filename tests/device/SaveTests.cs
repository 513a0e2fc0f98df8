/*
 * Tests the save file through the whole app: what is stored, how foreign rows are read, and what
 * happens when the file is damaged, locked or cannot be made. Most tests make one or more visits
 * to a temporary folder and then look at the file with plain SQL or open the game again. Losing
 * the focus and quitting are the moments at which the tests expect a save, and PlayerNotices is
 * where the player is told of trouble.
 */
using Microsoft.Data.Sqlite;
using Trovix.Device;
using Trovix.Platform;

namespace Trovix.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's folder.
    /// </summary>
    private readonly DeviceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_kind_and_the_device_keeps_its_identifier()
    {
        _folder.Play(store =>
        {
            store.SetInt("a", int.MinValue);
            store.SetFloat("b", 3);
            // The quote and dashes would break a statement that had the key pasted into it, and
            // 007 would lose its zeros if it were stored as a number.
            store.SetString("c'; --", "007");
            store.SetFloat("d", float.NaN);
            store.SetInt("gone", 1);
        });
        _folder.Play(store => store.Delete("gone"));
        var id = _folder.Sql("SELECT id FROM device");

        // The whole float 3 must stay real, and NaN ends up as null, since SQLite has no NaN. A
        // fifth entry would mean that the deletion never reached the file.
        Assert.Equal("integer,real,text,null", _folder.Sql("SELECT group_concat(typeof(value) ORDER BY key) FROM settings"));
        using var app = _folder.Open();
        var store = app.World.Store;
        Assert.Equal((int.MinValue, 3f, "007"), (store.GetInt("a"), store.GetFloat("b"), store.GetString("c'; --")));
        Assert.Equal(id, app.World.Service<DeviceIdentity>().Id);
        Assert.Equal("", DeviceFolder.NoticeOf(app));
    }

    [Fact]
    public void Rows_that_the_game_never_writes_do_no_harm()
    {
        _folder.Play(store => store.SetInt("level", 4));
        // The visit before has created the table that these rows go into.
        _folder.Sql("INSERT INTO settings VALUES ('blob', x'00ff'), (NULL, 1), ('huge', 1 << 40), ('text', 'x'), ('far', 1e300)");

        using var app = _folder.Open();
        var store = app.World.Store;
        // 1 << 40 does not fit an int and is read as the largest one.
        Assert.Equal((4, int.MaxValue), (store.GetInt("level"), store.GetInt("huge")));
        // A blob counts as absent, while a text read as a number and 1e300, too large for a float,
        // give the default of 7.
        Assert.Equal((false, 7, 7f), (store.HasKey("blob"), store.GetInt("text", 7), store.GetFloat("far", 7)));
    }

    [Fact]
    public void What_was_committed_survives_a_process_that_never_closed_its_files()
    {
        using var left = new DeviceFolder();
        using var app = _folder.Open();
        app.World.Store.SetInt("level", 4);
        app.World.SetFocus(false);
        // Copied while the game still has them open, along with files that SQLite keeps beside the
        // save, which may hold commits that the main file lacks.
        foreach (var file in Directory.GetFiles(_folder.Path, "save.db*"))
            File.Copy(file, left.PathOf(Path.GetFileName(file)));

        left.Play(store => Assert.Equal(4, store.GetInt("level")));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("last byte gone")]
    [InlineData("page wiped")]
    public void A_damaged_save_is_set_aside_each_time_and_the_backup_takes_its_place(string damage)
    {
        _folder.Play(store => store.SetInt("level", 4));
        // The second visit leaves 5 in the save and 4 in the backup, so reading 4 below proves
        // that the backup was used.
        _folder.Play(store => store.SetInt("level", 5));
        var sound = File.ReadAllBytes(_folder.Save);
        byte[] damaged = damage switch
        {
            "garbage" => [.. sound.Reverse()],
            "empty" => [],
            "half" => sound[..(sound.Length / 2)],
            "last byte gone" => sound[..^1],
            _ => [.. sound[..4096], .. new byte[4096], .. sound[8192..]],
        };

        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllBytes(_folder.Save, damaged);
            using var app = _folder.Open();
            Assert.Equal(4, app.World.Store.GetInt("level"));
            Assert.Contains("backup was loaded", DeviceFolder.NoticeOf(app), StringComparison.Ordinal);
            // The number goes up with each damaged file, so a second one does not replace the
            // first.
            Assert.Equal(damaged, File.ReadAllBytes($"{_folder.Save}.damaged-{time}"));
        }

        Assert.Equal(4L, _folder.Sql("SELECT value FROM settings WHERE key = 'level'"));
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_begins_and_both_files_are_kept()
    {
        File.WriteAllText(_folder.Save, "save");
        File.WriteAllText(_folder.PathOf("save.backup.db"), "backup");

        using (var app = _folder.Open())
            Assert.Contains("new game", DeviceFolder.NoticeOf(app), StringComparison.Ordinal);
        // A further visit must find the new save sound; otherwise a third file would be set aside.
        _folder.Play(_ => { });

        Assert.Equal(["backup", "save"], Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void While_writing_fails_the_game_plays_on_says_so_once_and_catches_up()
    {
        using var app = _folder.Open();
        using (var intruder = _folder.Connect())
        {
            // Takes SQLite's write lock at once, so both saves below fail until the intruder's
            // connection closes.
            using var lockUp = new SqliteCommand("BEGIN IMMEDIATE", intruder);
            lockUp.ExecuteNonQuery();
            app.World.Store.SetInt("level", 4);
            app.World.SetFocus(false);
            app.World.SetFocus(false);
        }

        Assert.Contains("cannot be saved", DeviceFolder.NoticeOf(app), StringComparison.Ordinal);
        // The level is not set again, so this save must still know of the change that could not be
        // written.
        app.World.SetFocus(false);
        Assert.Contains("saved again", DeviceFolder.NoticeOf(app), StringComparison.Ordinal);
        Assert.Equal(4L, _folder.Sql("SELECT value FROM settings WHERE key = 'level'"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_tried_again()
    {
        // A file in the way stops even the superuser, whom a read-only folder would not.
        var obstacle = _folder.PathOf("games");
        File.WriteAllText(obstacle, "");
        var options = new AppOptions { DataFolder = Path.Combine(obstacle, "data") };
        using var app = App.Open(options);
        app.World.Store.SetInt("level", 4);
        Assert.Contains("cannot be saved", DeviceFolder.NoticeOf(app), StringComparison.Ordinal);

        File.Delete(obstacle);
        // Quitting must make the folder and write the level that so far existed only in memory.
        app.Quit();

        // The first app is not disposed yet, so after its quit it must no longer keep another game
        // out.
        using var again = App.Open(options);
        Assert.Equal(4, again.World.Store.GetInt("level"));
        Assert.Equal(app.World.Service<DeviceIdentity>(), again.World.Service<DeviceIdentity>());
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused_until_the_first_has_ended()
    {
        using (_folder.Open())
            Assert.Contains("already running", Assert.Throws<StartupException>(_folder.Open).Message, StringComparison.Ordinal);

        // Disposing without a quit is enough to free the folder.
        _folder.Open().Dispose();
    }
}
