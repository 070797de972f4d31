namespace Scarper.Content.Sounds.Synth;

/// <summary>
/// A silent buffer for one note at a time, kept by each thread that makes sounds. A piece of music plays a thousand
/// notes, many of them longer than half a second; a buffer of their own each would be a hundred megabytes of garbage.
/// </summary>
public static class Scratch
{
    [ThreadStatic]
    private static float[]? buffer;

    /// <summary>Silence, <paramref name="samples"/> long, that this thread may use until it asks for the next.</summary>
    public static Span<float> Silence(int samples)
    {
        if (buffer is null || buffer.Length < samples)
            buffer = new float[Math.Max(samples, 2 * (buffer?.Length ?? 0))];
        var silence = buffer.AsSpan(0, samples);
        silence.Clear();
        return silence;
    }
}
