/*
 * Checks when changed values reach the save file and which changes share one commit. A Stage runs
 * the world tick by tick against RecordingFile, which keeps the sorted keys of each write it
 * accepts. One test swaps in SteppedTime, so that its updates decide how much time passes.
 */
namespace Trovix.Tests;

public sealed class StoreTests
{
    private readonly RecordingFile _file = new();

    [Theory]
    [InlineData("purchase", 1)]
    [InlineData("scene", 1)]
    [InlineData("away", 0)]
    [InlineData("quit", 0)]
    [InlineData("nothing", 60)]
    public void Changes_are_committed_together_and_in_time(string occasion, int ticks)
    {
        var stage = new Stage(_file);
        var world = stage.World;
        // The "save" step writes a second key, so "car" appears in the commit only if that step
        // runs before the changes are gathered.
        stage.Spawn().Stepping = step => world.Store.SetInt(step == "save" ? "car" : "coins", 1);
        world.Store.SetInt("coins", 5);
        Action? cause = occasion switch
        {
            "purchase" => world.Store.RequestCommit,
            "scene" => () => world.Scenes.Load("Second"),
            "away" => () => world.SetFocus(false),
            "quit" => world.Quit,
            _ => null,
        };

        cause?.Invoke();
        // Going away and quitting get zero ticks, so the commit must already be written when the
        // call returns.
        stage.Tick(ticks);

        Assert.Equal(["car coins"], _file.Commits);
    }

    /// <summary>A kill then loses at most the last second, also on a machine whose frames come late.</summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.07)]
    [InlineData(0.3)]
    public void However_long_the_ticks_take_each_commit_comes_within_a_second_of_the_last(double secondsPerTick)
    {
        var time = new SteppedTime();
        var stage = new Stage(_file, time: time);
        List<DateTimeOffset> saves = [];
        // Time moves only in the update, and the save step does not write anything, so saving has
        // to recur without changes too.
        stage.Spawn(() => time.Now += TimeSpan.FromSeconds(secondsPerTick)).Stepping = step =>
        {
            if (step == "save")
                saves.Add(time.Now);
        };

        stage.Tick(300);

        Assert.True(saves.Count > 3);
        // Each save is paired with the next. At 0.3 seconds a tick, the save must come after three
        // ticks (0.9), since a fourth makes 1.2.
        Assert.All(saves.Zip(saves.Skip(1)), pair => Assert.InRange((pair.Second - pair.First).TotalSeconds, 0, 1));
    }

    [Fact]
    public void A_failed_commit_is_offered_again_and_an_unchanged_value_is_not()
    {
        var stage = new Stage(_file);
        _file.Works = false;
        stage.World.Store.Delete("old");
        stage.Tick(60);

        _file.Works = true;
        stage.World.Store.SetString("name", "Pimbo");
        stage.Tick(60);
        stage.World.Store.SetString("name", "Pimbo");
        stage.Tick(60);

        // One entry proves three things: the refused deletion was kept and joined "name", and
        // setting "Pimbo" again caused no write.
        Assert.Equal(["name old"], _file.Commits);
    }

    private sealed class SteppedTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class RecordingFile : ISaveFile
    {
        public bool Works { get; set; } = true;

        public List<string> Commits { get; } = [];

        public IReadOnlyDictionary<string, StoredValue> ReadAll() => new Dictionary<string, StoredValue> { ["old"] = new(1) };

        public bool TryWrite(IReadOnlyDictionary<string, StoredValue?> changes)
        {
            if (Works)
                Commits.Add(string.Join(' ', changes.Keys.Order()));
            return Works;
        }
    }
}
