namespace Scarper.Platform;

/// <summary>Templates, tables, textures and materials that the rules ask for by path. Content registers them at boot.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    /// <summary>Raised by <see cref="ReleaseUnused"/>; the renderer frees its copies of assets that nothing refers to.</summary>
    public static event Action? Releasing;

    /// <summary>The resource is made on its first load and then shared until the game is booted again.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make);

    public static T? Find<T>(string path) where T : class => Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as \"{path}\".");

    public static void ReleaseUnused() => Releasing?.Invoke();

    internal static void Reset() => Entries.Clear();
}
