namespace Engine;

/// <summary>
/// Events by name, with up to two values. A broadcast that nobody hears is an error, and a scene load drops every
/// listener.
/// </summary>
public sealed class Broadcaster(Log log)
{
    // The arrays are replaced and never changed, so a listener may come or go during a broadcast.
    private readonly Dictionary<string, Delegate[]> _listeners = [];

    public void Listen(string name, Action listener) => Add(name, listener);

    public void Listen<T>(string name, Action<T> listener) => Add(name, listener);

    public void Listen<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public void Forget(string name, Delegate listener) =>
        _listeners[name] = Array.FindAll(Of(name), other => !other.Equals(listener));

    public bool HasListener(string name) => Of(name).Length > 0;

    public void Broadcast(string name) => Send<Action, int>(name, 0, static call => call.Listener());

    public void Broadcast<T>(string name, T value) => Send<Action<T>, T>(name, value, static call => call.Listener(call.Payload));

    public void Broadcast<T1, T2>(string name, T1 first, T2 second) =>
        Send<Action<T1, T2>, (T1, T2)>(
            name, (first, second), static call => call.Listener(call.Payload.Item1, call.Payload.Item2));

    internal void Clear() => _listeners.Clear();

    private Delegate[] Of(string name) => _listeners.GetValueOrDefault(name, []);

    private void Add(string name, Delegate listener) => _listeners[name] = [.. Of(name), listener];

    private void Send<TListener, TPayload>(string name, TPayload payload, Action<(TListener Listener, TPayload Payload)> call)
    {
        var listeners = Of(name);
        if (listeners.Length == 0)
            log.Error($"The event '{name}' has no listener.");
        foreach (var listener in listeners)
        {
            if (listener is TListener typed)
                log.Guard((typed, payload), call);
            else
                log.Error($"A listener of the event '{name}' takes other values than were sent.");
        }
    }
}
