namespace Trovix.Playtest;

/// <summary>A command failed, an error was logged, or an invariant broke.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
