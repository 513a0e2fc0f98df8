using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Engine;

/// <summary>Everything that a world takes from outside. The same setup and the same input give the same game.</summary>
public sealed record WorldSetup
{
    /// <summary>In build order; the first is the start-up scene.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required Resources Resources { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Null keeps the store in memory only.</summary>
    public ISaveFile? Save { get; init; }

    /// <summary>Null plays nothing.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Null has nothing to prepare, so every scene is ready at once.</summary>
    public IArtLoader? Art { get; init; }

    /// <summary>The game's own links to the outside, found with <see cref="World.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
