namespace Scarper.Platform;

/// <summary>All that reaches the game from outside. The same host and the same input give the same game.</summary>
public sealed record Host
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>When set, it replaces whatever seed the game chooses.</summary>
    public int? Seed { get; init; }

    public InputQueue Input { get; init; } = new();

    /// <summary>The player's saved values. The engine starts its writes when a frame ends.</summary>
    public KeyValueStore Store { get; init; } = new MemoryStore();

    /// <summary>The device's services: game services, addresses, ads, folders and the like.</summary>
    public Device Device { get; init; } = new();
}
