namespace Scarper.Content.Sounds.Synth;

public enum NoiseColor
{
    /// <summary>Hiss: every frequency alike.</summary>
    White,

    /// <summary>Rain and surf: softer highs.</summary>
    Pink,

    /// <summary>Rumble: mostly lows.</summary>
    Brown,
}

/// <summary>Seeded noise, so every clip renders the same every time.</summary>
public static class Noise
{
    /// <summary>Adds noise from <paramref name="at"/> for <paramref name="seconds"/>, faded in and out at its very ends.</summary>
    public static void Add(Span<float> into, float at, float seconds, NoiseColor color, Shape level, int seed)
    {
        var (first, count) = Samples.Range(into.Length, at, seconds);
        var random = new Random(seed);
        float b0 = 0, b1 = 0, b2 = 0, brown = 0;
        for (int i = 0; i < count; i++)
        {
            float white = (float)random.NextDouble() * 2f - 1f;
            float value = white;
            if (color == NoiseColor.Pink)
            {
                // Three leaky sums of white noise at spread rates roll the highs off by about 3 dB an octave.
                b0 = 0.99765f * b0 + white * 0.0990460f;
                b1 = 0.96300f * b1 + white * 0.2965164f;
                b2 = 0.57000f * b2 + white * 1.0526913f;
                value = (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
            }
            else if (color == NoiseColor.Brown)
            {
                brown = (brown + 0.02f * white) * 0.998f;
                value = brown * 3.5f;
            }

            into[first + i] += level(i / (float)Samples.Rate) * Samples.Edge(i, count) * value;
        }
    }
}
