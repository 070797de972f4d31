namespace Scarper.Content.Sounds.Synth;

public enum Wave { Sine, Triangle, Saw, Square }

/// <summary>Tones added into a buffer. Saw and square are band-limited at their edges, so high notes do not fizz.</summary>
public static class Oscillator
{
    /// <summary>Adds a tone that starts <paramref name="at"/> seconds into the buffer and lasts <paramref name="seconds"/>.</summary>
    /// <remarks>Its first and last few milliseconds are faded, so whatever the level, it never clicks in or out.</remarks>
    /// <param name="width">The share of each cycle a square spends high; 0.5 is hollow, 0.1 is thin and nasal.</param>
    public static void Add(Span<float> into, float at, float seconds, Wave wave, Shape frequency, Shape level, float width = 0.5f)
    {
        var (first, count) = Samples.Range(into.Length, at, seconds);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Samples.Rate;
            float step = frequency(t) / Samples.Rate;
            float gain = level(t) * Samples.Edge(i, count);
            if (gain != 0f)
                into[first + i] += gain * Sample(wave, (float)phase, step, width);
            phase += step;
            phase -= Math.Floor(phase);
        }
    }

    public static float Sample(Wave wave, float phase, float step, float width) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Wave.Saw => 2f * phase - 1f - Blep(phase, step),
        _ => Pulse(phase, step, width),
    };

    private static float Pulse(float phase, float step, float width)
    {
        float falling = phase - width;
        falling -= MathF.Floor(falling);
        float value = (phase < width ? 1f : -1f) + Blep(phase, step) - Blep(falling, step);
        // Keeps a narrow pulse centred on zero, so a thin square is not quieter on one side.
        return value - (2f * width - 1f);
    }

    /// <summary>Rounds off a jump at phase 0 over one sample on each side.</summary>
    private static float Blep(float phase, float step)
    {
        if (step <= 0f)
            return 0f;
        if (phase < step)
        {
            float x = phase / step;
            return x + x - x * x - 1f;
        }

        if (phase > 1f - step)
        {
            float x = (phase - 1f) / step;
            return x * x + x + x + 1f;
        }

        return 0f;
    }
}
