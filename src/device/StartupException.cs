namespace Trovix.Device;

/// <summary>The game cannot start. The message is the one line that the player gets to read.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
