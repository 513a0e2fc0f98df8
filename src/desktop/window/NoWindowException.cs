namespace Trovix.Desktop;

/// <summary>No window could be opened. The message is one line for the player.</summary>
public sealed class NoWindowException(string message, Exception? cause = null) : Exception(message, cause);
