using System.Collections.Concurrent;

namespace Trovix.Platform;

/// <summary>Messages from outside the game, such as trouble with the save, that wait to be shown to the player.</summary>
public sealed class PlayerNotices
{
    private readonly ConcurrentQueue<string> _waiting = [];

    public void Post(string message) => _waiting.Enqueue(message);

    public string? Take() => _waiting.TryDequeue(out var message) ? message : null;
}
