namespace Scarper.Platform;

public enum TweenStyle
{
    /// <summary>Runs to its end, stops, disables itself and raises <see cref="Tween.Finished"/>.</summary>
    Once,

    /// <summary>Starts again from its beginning.</summary>
    Loop,

    /// <summary>Turns round at each end.</summary>
    PingPong,
}

/// <summary>
/// Moves one property of its node from a start to an end value while it is enabled: enabling it plays it on from where it
/// stands. Advanced with the animations of the frame.
/// </summary>
public abstract class Tween : Component
{
    private static readonly Roster<Tween> Live = new();

    private readonly Roster<Tween>.Slot slot;
    private float delayLeft;

    protected Tween() => slot = new(this);

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds before it moves, each time it is played from its beginning.</summary>
    public float Delay { get; set; }

    /// <summary>Maps the time share to the value share, 0 to 1 both; null is a straight line.</summary>
    public Curve? Curve { get; set; }

    public TweenStyle Style { get; set; }

    /// <summary>How far it has come from its start value, 0 to 1, in time.</summary>
    public float Factor { get; private set; }

    public bool PlaysForward { get; private set; } = true;

    public event Action<Tween>? Finished;

    protected override bool Ticks => false;

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Plays on in that direction from where it stands.</summary>
    public void Play(bool forward)
    {
        PlaysForward = forward;
        if (Factor == (forward ? 0f : 1f))
            delayLeft = Delay;
        Enabled = true;
    }

    /// <summary>Goes back to the beginning of its current direction and shows it there.</summary>
    public void ResetToBeginning()
    {
        Factor = PlaysForward ? 0f : 1f;
        delayLeft = Delay;
        Sample(Factor);
    }

    /// <summary>Shows the value at a time share, without playing.</summary>
    public void Sample(float factor)
    {
        Factor = Maths.Clamp01(factor);
        Apply(Curve?.Evaluate(Factor) ?? Factor);
    }

    /// <summary>Sets the property at a value share: 0 the start value, 1 the end value.</summary>
    protected abstract void Apply(float share);

    protected override void OnStarted()
    {
        if (Factor == (PlaysForward ? 0f : 1f))
            delayLeft = Delay;
    }

    protected override void OnEnabled() => Live.Add(slot);

    protected override void OnDisabled() => Live.Remove(slot);

    internal static void AdvanceAll()
    {
        foreach (var tween in Live)
        {
            try
            {
                tween.Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Advance(float seconds)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= seconds;
            if (delayLeft > 0f)
                return;
            seconds = -delayLeft;
        }

        float step = Duration > 0f ? seconds / Duration : 1f;
        float next = Factor + (PlaysForward ? step : -step);
        if (next is >= 0f and <= 1f || Style == TweenStyle.Once)
        {
            Sample(next);
            if (Style == TweenStyle.Once && Factor == (PlaysForward ? 1f : 0f))
                Finish();
            return;
        }

        if (Style == TweenStyle.Loop)
        {
            Sample(next - MathF.Floor(next));
            return;
        }

        // Ping-pong: the overshoot comes back from the end it passed.
        PlaysForward = !PlaysForward;
        Sample(next > 1f ? 2f - next : -next);
    }

    private void Finish()
    {
        Enabled = false;
        Finished?.Invoke(this);
    }
}
