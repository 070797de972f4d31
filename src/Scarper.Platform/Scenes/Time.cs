namespace Scarper.Platform;

/// <summary>The game's clocks, in seconds. None of them moves while the game is in the background.</summary>
public static class Time
{
    /// <summary>Length of one physics step.</summary>
    public const float StepTime = 1f / 60f;

    private const int MaxStepsPerFrame = 8;
    private const float SnapTolerance = 0.05f;
    private const float Smoothing = 0.2f;

    // Counted in steps, so that whole steps add up without rounding.
    private static double frameClock;
    private static float frameDelta;
    private static double sceneLoadedAt;

    /// <summary>Game time: the step's own inside a step, otherwise the frame's.</summary>
    public static float Now => (float)Exact;

    /// <summary>Length of this frame, or of the step inside a step.</summary>
    public static float Delta => InStep ? StepTime : frameDelta;

    public static float SmoothDelta { get; private set; }

    /// <summary>Length of this frame including whatever a stall made the game drop.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Sum of <see cref="RealDelta"/> since boot.</summary>
    public static double RealNow { get; private set; }

    public static float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>The wall clock's local date and time.</summary>
    public static DateTime LocalNow => Engine.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Engine.Host.Clock.GetUtcNow().UtcDateTime;

    internal static double Exact => (InStep ? StepCount : frameClock) / 60.0;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        RealNow += seconds;

        // A display never ticks at exactly 60 Hz; unsnapped, it would now and then get no step or two.
        double steps = Math.Min(seconds / StepTime, MaxStepsPerFrame);
        double whole = Math.Round(steps);
        if (whole >= 1 && Math.Abs(steps - whole) < SnapTolerance)
            steps = whole;

        frameClock += steps;
        frameDelta = (float)(steps * StepTime);
        SmoothDelta += (frameDelta - SmoothDelta) * Smoothing;
    }

    /// <summary>Enters the next step when one is due, and otherwise leaves the steps of this frame.</summary>
    internal static bool NextStep()
    {
        InStep = StepCount + 1 <= frameClock;
        if (InStep)
            StepCount++;
        return InStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Exact;

    internal static void Reset()
    {
        frameClock = sceneLoadedAt = RealNow = 0;
        FrameCount = StepCount = 0;
        frameDelta = SmoothDelta = RealDelta = StepTime;
        InStep = false;
    }
}
