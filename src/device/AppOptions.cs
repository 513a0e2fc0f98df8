using Trovix.Core;

namespace Trovix.Device;

/// <summary>What a host decides about an <see cref="App"/>.</summary>
public sealed record AppOptions
{
    /// <summary>Null is the user's own data folder.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public IAudioOutput? Audio { get; init; }

    public IArtLoader? Art { get; init; }

    public AssetFolder Assets { get; init; } = AssetFolder.BesideProgram;

    /// <summary>The balance data from <see cref="App.ReadAhead"/>; null reads it from the assets when the app opens.</summary>
    public Task<Balance>? Balance { get; init; }

    /// <summary>Settings that hold over the configuration file and the environment.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Services that are found before the device's own. They stay the caller's to dispose.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
