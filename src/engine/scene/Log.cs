using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>The game's log. Normal play writes no error.</summary>
public sealed class Log(ILogger logger)
{
    /// <summary>Every line as it is written, with the exception's text for an error.</summary>
    public event Action<LogLevel, string>? Written;

    public void Debug(string message) => Write(LogLevel.Debug, message);

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Runs a callback; a failure is logged and the game goes on.</summary>
    public void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }

    private void Write(LogLevel level, string message)
    {
        logger.Log(level, "{Message:l}", message);
        Written?.Invoke(level, message);
    }
}
