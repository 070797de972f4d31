/*
 * Drives iterators that pause by yielding a Wait. Starting one puts it in the shared roster and
 * runs its body at once to the first wait, whose kind and due time are recorded. The three resume
 * passes then walk the roster and move on the routines whose recorded wait matches. A routine
 * leaves when its body ends, throws or is stopped.
 */
namespace Scarper.Platform;

/// <summary>A running iterator, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Float durations are a hair longer than the steps they stand for; without slack 0.1 s would take seven frames.
    private const double Slack = 1e-5;

    private static readonly Roster<Routine> Running = new();

    private readonly Component owner;
    private readonly IEnumerator<Wait> body;
    private readonly Roster<Routine>.Slot slot;
    private WaitKind waitsFor;
    private long waitingSinceFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerable<Wait> body, string? name)
    {
        this.owner = owner;
        this.body = body.GetEnumerator();
        Name = name;
        slot = new(this);
    }

    public bool IsRunning => slot.Index >= 0;

    internal string? Name { get; }

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        Running.Remove(slot);
        owner.Forget(this);
    }

    /// <summary>
    /// No frame check here, so a routine that yields Step again moves on once per call, even within
    /// one frame.
    /// </summary>
    internal static void ResumeAfterStep() => ResumeAll(static routine => routine.waitsFor == WaitKind.Step);

    internal static void ResumeInFrame() => ResumeAll(static routine => routine.IsDueThisFrame());

    internal static void ResumeAtEndOfFrame() => ResumeAll(static routine => routine.waitsFor == WaitKind.EndOfFrame);

    internal static void Reset() => Running.Clear();

    internal void Start()
    {
        // Joins before running: a body that ends at once must find its slot in the roster to leave
        // it.
        Running.Add(slot);
        Resume();
    }

    private static void ResumeAll(Func<Routine, bool> isDue)
    {
        foreach (var routine in Running)
        {
            if (isDue(routine))
                routine.Resume();
        }
    }

    /// <summary>
    /// A wait begun in this frame is not yet due, so even Seconds(0) lasts until the next.
    /// </summary>
    private bool IsDueThisFrame() => waitingSinceFrame < Time.FrameCount && waitsFor switch
    {
        WaitKind.Frame => Time.Exact + Slack >= dueAt,
        WaitKind.RealSeconds => Time.RealNow + Slack >= dueAt,
        _ => false,
    };

    private void Resume()
    {
        try
        {
            if (!body.MoveNext())
            {
                Stop();
                return;
            }

            waitsFor = body.Current.Kind;
            waitingSinceFrame = Time.FrameCount;
            // Seconds(0.5f) yielded at game time 2.0 is due at 2.5.
            dueAt = (waitsFor == WaitKind.RealSeconds ? Time.RealNow : Time.Exact) + body.Current.Duration;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
