namespace Scarper.Platform;

/// <summary>Checks the relative paths that folders are given.</summary>
internal static class FolderPath
{
    /// <summary>The path's names, or an exception when it is empty, rooted or climbs out of its folder.</summary>
    public static string[] Split(string path)
    {
        string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0 || path.StartsWith('/') || Path.IsPathRooted(path) ||
            names.Any(name => name is "." or ".." || name.Contains('\\')))
            throw new ArgumentException($"\"{path}\" is not a path inside the folder.", nameof(path));
        return names;
    }

    public static string Normal(string path) => string.Join('/', Split(path));
}
