namespace Trovix.Playtest;

public sealed record DriverOptions
{
    public static readonly DateTime DefaultNow = new(2026, 3, 1, 10, 0, 0);

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = DefaultNow;

    /// <summary>Null is a fresh temporary folder, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Settings that hold over the configuration file and the environment.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Services that are found before the device's own. The same ones serve after every restart.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Hears what the game plays, in place of the window.</summary>
    public IAudioOutput? Audio { get; init; }

    public PlaytestWindow? Window { get; init; }
}
