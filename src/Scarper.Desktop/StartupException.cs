namespace Scarper.Desktop;

/// <summary>The game cannot start; the message is the one line the player is shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
