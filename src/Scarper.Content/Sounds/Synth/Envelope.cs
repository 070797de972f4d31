namespace Scarper.Content.Sounds.Synth;

/// <summary>Loudness over a note's life, 0 to 1. Every envelope starts and ends at 0, so nothing clicks.</summary>
public static class Envelope
{
    /// <summary>Short enough to sound instant, long enough not to click.</summary>
    public const float Soft = 0.004f;

    /// <summary>Rises, falls to <paramref name="sustain"/>, holds until <paramref name="length"/>, then lets go.</summary>
    public static Shape Adsr(float attack, float decay, float sustain, float release, float length) => t =>
    {
        if (t < 0f || t >= length + release)
            return 0f;
        if (t >= length)
            return Held(attack, decay, sustain, length) * (1f - (t - length) / release);
        return Held(attack, decay, sustain, t);
    };

    /// <summary>A struck sound: a soft attack, then dies away by e every <paramref name="decay"/> seconds.</summary>
    public static Shape Strike(float decay, float attack = Soft) => t => Struck(t, decay, attack);

    /// <summary>A strike that is cut off smoothly at <paramref name="length"/>, for sounds placed in a fixed slot.</summary>
    public static Shape Strike(float decay, float length, float attack) => t => Struck(t, decay, attack) * Gate(t, length);

    /// <summary>Swells from nothing to full over <paramref name="rise"/>, then fades over <paramref name="fall"/>.</summary>
    public static Shape Swell(float rise, float fall) => t =>
        t < 0f ? 0f : t < rise ? Smooth(t / rise) : t < rise + fall ? Smooth(1f - (t - rise) / fall) : 0f;

    /// <summary>1 inside the length, with soft edges.</summary>
    public static float Gate(float t, float length) =>
        t < 0f || t > length ? 0f : MathF.Min(1f, MathF.Min(t, length - t) / Soft);

    public static Shape Times(this Shape a, Shape b) => t => a(t) * b(t);

    private static float Struck(float t, float decay, float attack) =>
        t < 0f ? 0f : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    private static float Held(float attack, float decay, float sustain, float t) =>
        t < attack ? t / attack : t < attack + decay ? 1f - (1f - sustain) * (t - attack) / decay : sustain;

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
