using SDL;

namespace Scarper.Desktop;

/// <summary>Where the game keeps the player's files when no folder is named on the command line.</summary>
public static class DataFolders
{
    public const string AppName = "Scarper";

    /// <summary>The cache lives inside the data folder, so that a test's own data folder holds all it wrote.</summary>
    public const string CacheFolderName = "cache";

    /// <summary>The system's per-user place for the game's data, made if it was missing.</summary>
    public static string Default()
    {
        try
        {
            // SDL knows each system's custom; on Linux it follows XDG_DATA_HOME.
            string? path = SDL3.SDL_GetPrefPath("", AppName);
            if (!string.IsNullOrEmpty(path))
                return Path.TrimEndingDirectorySeparator(path);
        }
        catch (DllNotFoundException)
        {
        }
        return Fallback(Environment.GetEnvironmentVariable);
    }

    /// <summary>The same place worked out by hand: the XDG data home, or the user's application data elsewhere.</summary>
    internal static string Fallback(Func<string, string?> variable)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppName);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", AppName);

        string? home = variable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            home = Path.Combine(variable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, AppName);
    }
}
