namespace Scarper.Platform;

/// <summary>Plays one clip. Whether it is playing follows the clock, with or without an audio device.</summary>
public sealed class SoundSource(SoundClip clip) : Component
{
    private Roster<SoundSource>.Slot? slot;
    private bool paused;

    /// <summary>The sources that are playing or paused.</summary>
    public static Roster<SoundSource> Sounding { get; } = new();

    public SoundClip Clip => clip;

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Fades with its distance from the listener, to nothing at <see cref="MaxDistance"/>, and is panned.</summary>
    public bool Spatial { get; set; }

    public float MaxDistance { get; set; } = 30f;

    public bool IsPlaying => slot is { Index: >= 0 } && !paused;

    internal bool IsPaused => paused;

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    /// <summary>How often <see cref="Play"/> has started the clip.</summary>
    public int PlayCount { get; private set; }

    protected override bool Ticks => false;

    /// <summary>Starts from the beginning, or goes on when paused. A source that is not live stays silent.</summary>
    public void Play()
    {
        if (!IsLive)
            return;

        if (!paused)
        {
            Elapsed = 0f;
            PlayCount++;
        }

        paused = false;
        Sounding.Add(slot ??= new(this));
    }

    public void Pause() => paused |= IsPlaying;

    public void Unpause() => paused = false;

    public void Stop()
    {
        paused = false;
        if (slot is not null)
            Sounding.Remove(slot);
    }

    /// <summary>Moves every playing source on by the frame, then shows the result to the mixer that is heard.</summary>
    internal static void AdvanceAll()
    {
        if (!SoundListener.Paused)
        {
            foreach (var source in Sounding)
            {
                if (!source.paused)
                    source.Advance();
            }
        }

        SoundMixer.Active?.Capture();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Advance()
    {
        Elapsed += Time.RealDelta * Pitch;
        if (Loops)
            Elapsed %= clip.Length;
        else if (Elapsed >= clip.Length)
            Stop();
    }
}
