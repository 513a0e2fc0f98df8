namespace Engine;

public sealed partial class World
{
    private readonly Dictionary<Type, Component> _firstOfType = [];
    private readonly List<Component> _visiting = [];
    private readonly Queue<SceneObject> _removals = [];

    /// <summary>The first component of exactly that class to enter the world, shown or not; null when there is none.</summary>
    public T? Find<T>() where T : Component => (T?)Find(typeof(T));

    /// <summary>As <see cref="Find{T}"/>, for a component that the scene must hold.</summary>
    public T Single<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    internal Component? Find(Type type) => _firstOfType.GetValueOrDefault(type);

    internal void Register(Component component) => _firstOfType.TryAdd(component.GetType(), component);

    internal void RemoveLater(SceneObject destroyed) => _removals.Enqueue(destroyed);

    /// <summary>Visits a snapshot, so a step may change the tree or start a visit of its own.</summary>
    internal void ForEachComponent(SceneObject top, Action<Component> visit, bool backwards = false)
    {
        var first = _visiting.Count;
        top.CollectComponents(_visiting);
        var count = _visiting.Count - first;
        for (var i = 0; i < count; i++)
            visit(_visiting[first + (backwards ? count - 1 - i : i)]);
        _visiting.RemoveRange(first, count);
    }

    internal void RunRemovals()
    {
        while (_removals.TryDequeue(out var destroyed))
        {
            ForEachComponent(destroyed, static component => component.RunDestroy());
            ForEachComponent(destroyed, static component => Current.Unregister(component));
            destroyed.Unlink();
        }
    }

    private void Unregister(Component component)
    {
        if (Find(component.GetType()) == component)
            _firstOfType.Remove(component.GetType());
    }
}
