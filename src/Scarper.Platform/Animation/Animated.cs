namespace Scarper.Platform;

/// <summary>One clip's playback on one player or animator.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    internal bool IsOver => !clip.Loops && Time >= clip.Length;
}

/// <summary>What clip players and animators share: a set of clips, one of them current, and a fade into it.</summary>
public abstract class Animated : Component
{
    private static readonly Roster<Animated> Live = new();

    private readonly Roster<Animated>.Slot slot;
    private readonly PoseMemory fadingFrom = new();
    private float fadeLength;
    private float fadeLeft;

    private protected Animated() => slot = new(this);

    protected override bool Ticks => false;

    private protected ClipState? Current { get; private set; }

    private protected bool IsFading => fadeLeft > 0f;

    internal static void AdvanceAll()
    {
        foreach (var animated in Live)
        {
            try
            {
                animated.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnabled() => Live.Add(slot);

    protected override void OnDisabled() => Live.Remove(slot);

    private protected abstract void Advance();

    private protected ClipState Register(AnimationClip clip)
    {
        fadingFrom.Include(clip);
        return new ClipState(clip);
    }

    private protected void Switch(ClipState? state, float fadeSeconds)
    {
        Current = state;
        fadeLength = fadeLeft = fadeSeconds;
        if (IsFading)
            fadingFrom.Capture();
    }

    /// <summary>Moves the current clip on by that much time and poses the nodes.</summary>
    private protected void PlayFor(ClipState state, float seconds)
    {
        var clip = state.Clip;
        float from = state.Time, to = from + seconds * state.Speed;
        state.Time = clip.Loops && clip.Length > 0f ? Maths.Repeat(to, clip.Length) : Math.Clamp(to, 0f, clip.Length);
        clip.Apply(state.Time);

        fadeLeft -= seconds;
        if (IsFading)
            fadingFrom.Apply(Maths.Smooth(fadeLeft / fadeLength));
        if (from < clip.Length)
            clip.RaiseEvents(from, to);
    }
}
