namespace Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Canvas">The size of its canvas in pixels.</param>
/// <param name="Build">
/// Composes the objects. It also runs on a loader thread to learn which art the scene needs, so it may use resources
/// and services but no game state.
/// </param>
public sealed record SceneDefinition(string Name, Vector2 Canvas, Func<SceneObject> Build)
{
    /// <summary>The picture that fills the window around the canvas.</summary>
    public string? Backdrop { get; init; }

    /// <summary>Samples of what the scene creates later (list rows, cars), so that their art is prepared too.</summary>
    public Func<SceneObject>? Samples { get; init; }
}
