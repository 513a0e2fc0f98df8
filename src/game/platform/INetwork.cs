namespace Trovix.Platform;

/// <summary>The way to the web services. A transfer runs off the game's thread, and its task never fails.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    Task<WebAnswer> Post(string url, IReadOnlyList<KeyValuePair<string, string>> form);

    Task<WebAnswer> Get(string url);
}

/// <param name="Text">The body, or after a failure the error.</param>
public sealed record WebAnswer(bool IsSuccess, string Text);
