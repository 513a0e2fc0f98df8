namespace Trovix.Arcade;

/// <summary>
/// What the run's components share through their static properties. It belongs to one world and is dropped with the scene,
/// so no power-up or counter of one visit is left over for the next.
/// </summary>
internal sealed class RunValues
{
    private readonly Dictionary<Type, object> _values = [];

    public static T Of<T>() where T : class, new()
    {
        var values = World.Current.Shared<RunValues>()._values;
        if (!values.TryGetValue(typeof(T), out var found))
            values[typeof(T)] = found = new T();
        return (T)found;
    }

    public static void Drop() => World.Current.Shared<RunValues>()._values.Clear();
}
