namespace Scarper.Platform;

/// <summary>The game cannot start. The message is one line for the player; the program prints it and fails.</summary>
public class StartupException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>The data folder is missing and cannot be made, or cannot be written.</summary>
public sealed class DataFolderException(string folder, Exception inner)
    : StartupException($"The data folder {folder} cannot be written: {inner.Message}", inner);

/// <summary>Another copy of the game already runs on the same data folder.</summary>
public sealed class AlreadyRunningException(string folder)
    : StartupException($"Scarper is already running with the data folder {folder}.");
