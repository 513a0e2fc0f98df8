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
        stage.Tick(ticks);

        Assert.Equal(["car coins"], _file.Commits);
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

        Assert.Equal(["name old"], _file.Commits);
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
