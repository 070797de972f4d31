namespace Scarper.Platform;

/// <summary>Where the mixer is in one source's clip, and how loud it is in each ear. Device thread only.</summary>
internal sealed class Playhead(SoundSource key, int playCount, short[] samples, double position)
{
    /// <summary>Gains glide to a new value over 5 ms, so volume steps, pans, starts and stops never click.</summary>
    private const float GlidePerSample = 1f / (0.005f * SoundClip.SampleRate);

    private float left;
    private float right;

    public SoundSource Key { get; } = key;

    public int PlayCount { get; } = playCount;

    /// <summary>In samples.</summary>
    public double Position { get; private set; } = position;

    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public float LeftTarget { get; set; }

    public float RightTarget { get; set; }

    /// <summary>Still among the captured sources; one that is not fades out and is dropped.</summary>
    public bool Wanted { get; set; } = true;

    /// <summary>Played to the end of a clip that does not loop. It stays silent until its source lets it go.</summary>
    public bool Ended { get; private set; }

    /// <summary>Replaced by a newer head for the same play; it only fades out.</summary>
    public bool Retired { get; private set; }

    public void Retire() => (Retired, Wanted) = (true, false);

    public double DriftFrom(double position, bool loops)
    {
        double drift = Math.Abs(Position - position);
        return loops ? Math.Min(drift, samples.Length - drift) : drift;
    }

    /// <summary>Adds this head into the buffer. False once it is silent and no longer wanted, so it can be dropped.</summary>
    public bool Render(Span<float> stereo, int frames)
    {
        float leftGoal = Wanted ? LeftTarget : 0f;
        float rightGoal = Wanted ? RightTarget : 0f;
        int length = samples.Length;
        for (int f = 0; f < frames && !Ended; f++)
        {
            left = Glide(left, leftGoal);
            right = Glide(right, rightGoal);
            if (Position >= length)
            {
                Ended |= !Loops || length == 0;
                if (Ended)
                    break;
                Position %= length;
            }

            int i = (int)Position;
            float fraction = (float)(Position - i);
            float here = samples[i] * SoundClip.Step;
            float next = (i + 1 < length ? samples[i + 1] : Loops ? samples[0] : 0) * SoundClip.Step;
            float value = here + (next - here) * fraction;
            stereo[f * 2] += value * left;
            stereo[f * 2 + 1] += value * right;
            Position += Pitch;
        }

        return Wanted || (!Ended && (left > 0f || right > 0f));
    }

    /// <summary>Moves a gain one sample's worth towards its target.</summary>
    public static float Glide(float value, float target) =>
        value < target ? MathF.Min(target, value + GlidePerSample) : MathF.Max(target, value - GlidePerSample);
}
