namespace Engine;

public sealed partial class SceneObject
{
    private World? _world;

    /// <summary>The object's own switch. See <see cref="IsActive"/> for whether it takes part.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>In the world and shown, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up each time the object stops being active, which ends the routines started before.</summary>
    internal int Showing { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        Refresh();
    }

    /// <summary>Hides the object now and removes it at the end of the tick.</summary>
    public void Destroy()
    {
        // Asked after hiding, since a hidden step may itself destroy the object.
        Hide();
        if (IsDestroyed)
            return;
        MarkDestroyed();
        _world?.RemoveLater(this);
    }

    public void DestroyAfter(float seconds) => World.Current.Scheduler.Call(this, seconds, Destroy, interval: null);

    public void KeepAcrossScenes() => World.Current.Persistent.Adopt(this);

    internal static SceneObject RootOf(World world) => new("World") { _world = world, IsActive = true };

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Appends the components on and below this object in tree order.</summary>
    internal void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        foreach (var child in _children)
            child.CollectComponents(into);
    }

    private void Enter(World world)
    {
        _world = world;
        foreach (var component in _components)
            world.Register(component);
        foreach (var child in _children)
            child.Enter(world);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void Refresh()
    {
        // Every flag is settled before any step runs, so a step sees the whole subtree in its new state.
        if (SettleActive())
            _world!.ForEachComponent(this, static component => component.Sync(), backwards: !IsActive);
    }

    private bool SettleActive()
    {
        var active = IsShown && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return false;
        IsActive = active;
        if (!active)
            Showing++;
        foreach (var child in _children)
            child.SettleActive();
        return true;
    }
}
