namespace Scarper.Content.Sounds.Synth;

/// <summary>Colour added after the tones: grit, echo and a little room.</summary>
public static class Fx
{
    /// <summary>Rounds the peaks off; 1 is a warm edge, 8 a fuzz. The loudest sample keeps its level.</summary>
    public static void Drive(Span<float> span, float amount)
    {
        float scale = 1f / MathF.Tanh(amount);
        for (int i = 0; i < span.Length; i++)
            span[i] = MathF.Tanh(span[i] * amount) * scale;
    }

    /// <summary>Repeats the sound every <paramref name="delay"/> seconds, each repeat <paramref name="feedback"/> as loud.</summary>
    public static void Echo(Span<float> span, float delay, float feedback)
    {
        int d = Math.Max(1, Samples.Of(delay));
        for (int i = d; i < span.Length; i++)
            span[i] += feedback * span[i - d];
    }

    /// <summary>A small room: four combs in parallel, then two all-passes that smear their echoes together.</summary>
    /// <param name="size">0.5 is a garage, 1 a hall.</param>
    public static void Reverb(Span<float> span, float size, float mix)
    {
        var wet = new float[span.Length];
        ReadOnlySpan<float> combs = [0.0297f, 0.0371f, 0.0411f, 0.0437f];
        foreach (float seconds in combs)
            Comb(span, wet, Samples.Of(seconds * size), 0.78f);

        AllPass(wet, Samples.Of(0.005f), 0.7f);
        AllPass(wet, Samples.Of(0.0017f), 0.7f);
        for (int i = 0; i < span.Length; i++)
            span[i] += mix * 0.25f * wet[i];
    }

    private static void Comb(ReadOnlySpan<float> dry, Span<float> wet, int delay, float feedback)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            float out_ = line[i % delay];
            damped = out_ * 0.6f + damped * 0.4f;
            line[i % delay] = dry[i] + damped * feedback;
            wet[i] += out_;
        }
    }

    private static void AllPass(Span<float> span, int delay, float gain)
    {
        var line = new float[delay];
        for (int i = 0; i < span.Length; i++)
        {
            float held = line[i % delay];
            float input = span[i];
            line[i % delay] = input + held * gain;
            span[i] = held - input * gain;
        }
    }
}
