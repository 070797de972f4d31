namespace Scarper.Content.Sounds.Synth;

/// <summary>Converts between seconds and places in a buffer.</summary>
public static class Samples
{
    public const int Rate = SoundClip.SampleRate;

    public static int Of(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Seconds(int samples) => samples / (float)Rate;

    /// <summary>The part of a buffer that a sound from <paramref name="at"/> for <paramref name="seconds"/> covers.</summary>
    public static (int First, int Count) Range(int length, float at, float seconds)
    {
        int first = Math.Max(0, Of(at));
        int end = Math.Min(length, Of(at + seconds));
        return (first, Math.Max(0, end - first));
    }

    /// <summary>Sound added to a buffer rises from nothing over its first this many samples and falls over its last.</summary>
    public const int EdgeSamples = 176;

    /// <summary>The gain at sample <paramref name="i"/> of <paramref name="count"/> that keeps both ends click-free.</summary>
    public static float Edge(int i, int count)
    {
        int nearest = Math.Min(i, count - 1 - i);
        return nearest >= EdgeSamples ? 1f : nearest / (float)EdgeSamples;
    }
}
