namespace Scarper.Platform;

/// <summary>A store that keeps nothing past the process: the default of a headless game and of tests.</summary>
public sealed class MemoryStore : KeyValueStore
{
    public int FlushCount { get; private set; }

    public override void Flush() => FlushCount++;
}
