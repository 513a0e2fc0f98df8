namespace Engine;

/// <summary>The host's way of getting a scene's textures ready ahead of time.</summary>
public interface IArtLoader
{
    /// <summary>
    /// Prepares, in the background, every picture and glyph of the list that <paramref name="rehearse"/> draws. That
    /// function must run off the game thread. Asking again for a scene that is still prepared costs nothing.
    /// </summary>
    void Prepare(string scene, Func<DrawList> rehearse);

    /// <summary>From 0 to 1.</summary>
    float Progress(string scene);
}
