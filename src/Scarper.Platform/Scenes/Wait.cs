namespace Scarper.Platform;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static readonly Wait Frame = new(WaitKind.Frame);
    public static readonly Wait Step = new(WaitKind.Step);
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);

    private Wait(WaitKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Frame, seconds);

    /// <summary>Real time, which also counts what a stall made the game drop; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}

internal enum WaitKind { Frame, RealSeconds, Step, EndOfFrame }
