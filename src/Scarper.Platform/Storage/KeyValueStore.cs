namespace Scarper.Platform;

/// <summary>
/// The player's saved values: string keys, each holding an integer or a text. Changes live in memory until
/// <see cref="Flush"/> asks for them to be kept; main thread only.
/// </summary>
public abstract class KeyValueStore
{
    // Each value is a boxed int or a string; nothing else gets in.
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>Raised on the main thread when keeping the values failed, once until a write succeeds again.</summary>
    public event Action? WriteFailed;

    public IEnumerable<string> Keys => values.Keys;

    public int Count => values.Count;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored integer, or <paramref name="fallback"/> when the key is missing or holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var value) && value is int number
        ? number
        : fallback;

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is missing or holds an integer.</summary>
    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) && value is string text ? text : fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value ?? "";

    public void Delete(string key) => values.Remove(key);

    /// <summary>Asks for everything changed so far to be kept. The write happens when the frame ends.</summary>
    public abstract void Flush();

    /// <summary>Called by the engine when a frame has ended: starts the write that this frame asked for.</summary>
    internal virtual void EndFrame() { }

    /// <summary>Writes whatever was asked for and waits for it: the game goes to the background or quits.</summary>
    public virtual void WriteNow() { }

    /// <summary>Waits for a write in progress, without starting one.</summary>
    public virtual void WaitForWrite() { }

    protected IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Takes the values that were read back from where they were kept, in place of all others.</summary>
    protected void Restore(IEnumerable<KeyValuePair<string, object>> stored)
    {
        values.Clear();
        foreach (var (key, value) in stored)
            values[key] = value;
    }

    protected void ReportWriteFailed() => WriteFailed?.Invoke();
}
