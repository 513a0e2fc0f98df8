namespace Trovix.Platform;

/// <summary>Shows a web page over the whole game once it has loaded, until the player closes it.</summary>
public interface IWebView
{
    event Action? LoadStarted;

    event Action? LoadFinished;

    event Action<string>? LoadFailed;

    void Load(string url);
}
