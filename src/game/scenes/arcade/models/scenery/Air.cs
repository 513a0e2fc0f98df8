namespace Trovix.Scenes;

/// <summary>The sky over one piece of scenery. It counts while the scenery's mesh is shown.</summary>
public sealed class Air(Sky sky) : Component
{
    public Sky Sky => sky;

    /// <summary>For a tunnel: how long before the way out the daylight of what comes next is seen.</summary>
    public float ExitGlow { get; init; }

    internal bool IsIndoors => ExitGlow > 0;

    /// <summary>Drawn only for a camera in this air.</summary>
    public SceneObject? Within { get; init; }

    /// <summary>Drawn only for a camera elsewhere.</summary>
    public SceneObject? Without { get; init; }

    internal static List<Air> Shown => World.Shared<List<Air>>();

    internal bool Covers(float z) => MathF.Abs(z - Position.Z) <= Roads.Length / 2 + 1 && Object.Get<MeshView>().Enabled;

    internal void SetEntered(bool entered)
    {
        Within?.Opacity = entered ? 1 : 0;
        Without?.Opacity = entered ? 0 : 1;
    }

    protected override void OnShown()
    {
        Shown.Add(this);
        SetEntered(false);
    }

    protected override void OnHidden() => Shown.Remove(this);
}
