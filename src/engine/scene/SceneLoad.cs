namespace Engine;

/// <summary>A scene being loaded in the background.</summary>
public sealed class SceneLoad(SceneDefinition scene)
{
    /// <summary>The progress at which only the switch itself is left.</summary>
    public const float Ready = 0.9f;

    /// <summary>Even a scene with nothing left to prepare takes half a second, so that a progress bar can be seen.</summary>
    private const float MostPerTick = Ready / 30;

    public SceneDefinition Scene => scene;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal bool Advance(float prepared)
    {
        IsDone = Progress >= Ready;
        Progress = Math.Clamp(prepared * Ready, Progress, Progress + MostPerTick);
        return IsDone;
    }
}
