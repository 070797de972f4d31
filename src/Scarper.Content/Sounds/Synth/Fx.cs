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
    /// <remarks>Played one sample at a time, so the room needs no buffer as long as the sound.</remarks>
    /// <param name="size">0.5 is a garage, 1 a hall.</param>
    public static void Reverb(Span<float> span, float size, float mix)
    {
        ReadOnlySpan<float> combSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f];
        Span<Comb> combs = [default, default, default, default];
        for (int c = 0; c < combs.Length; c++)
            combs[c] = new Comb(Samples.Of(combSeconds[c] * size), 0.78f);
        var smear = new AllPass(Samples.Of(0.005f), 0.7f);
        var diffuse = new AllPass(Samples.Of(0.0017f), 0.7f);

        for (int i = 0; i < span.Length; i++)
        {
            float dry = span[i];
            float wet = 0f;
            for (int c = 0; c < combs.Length; c++)
                wet += combs[c].Next(dry);
            wet = diffuse.Next(smear.Next(wet));
            span[i] = dry + mix * 0.25f * wet;
        }
    }

    /// <summary>A damped feedback delay: the room's repeated echoes.</summary>
    private struct Comb(int delay, float feedback)
    {
        private readonly float[] line = new float[delay];
        private float damped;
        private int at;

        public float Next(float dry)
        {
            float out_ = line[at];
            damped = out_ * 0.6f + damped * 0.4f;
            line[at] = dry + damped * feedback;
            at = at + 1 == line.Length ? 0 : at + 1;
            return out_;
        }
    }

    private struct AllPass(int delay, float gain)
    {
        private readonly float[] line = new float[delay];
        private int at;

        public float Next(float input)
        {
            float held = line[at];
            line[at] = input + held * gain;
            at = at + 1 == line.Length ? 0 : at + 1;
            return held - input * gain;
        }
    }
}
