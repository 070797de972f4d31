using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>The building blocks the effects share: thumps, bursts of filtered noise, bells and showers of pings.</summary>
public static class Layers
{
    /// <summary>A low body blow: a sine that drops in pitch as it dies.</summary>
    public static void Thump(float[] into, float at, float fromHz, float toHz, float decay, float gain)
    {
        float length = decay * 6f;
        Oscillator.Add(into, at, length, Wave.Sine, Sweep.Exp(fromHz, toHz, decay * 1.5f), Envelope.Strike(decay, length, 0.002f).Times(gain));
    }

    /// <summary>Noise through one filter: crunch, hiss, swish or rumble, depending on colour and band.</summary>
    /// <param name="taper">Fades the last tenth away, so a long decay that has not quite died out does not stop short.
    /// Loops, which are cut to length afterwards, do without.</param>
    public static void Burst(float[] into, float at, float seconds, NoiseColor color, Pass pass, Shape cutoff, float q, Shape level, int seed,
        bool taper = true)
    {
        var layer = new float[Samples.Of(seconds)];
        Shape tapered = taper ? t => level(t) * MathF.Min(1f, (seconds - t) / (0.1f * seconds)) : level;
        Noise.Add(layer, 0f, seconds, color, tapered, seed);
        Filter.Apply(layer, pass, cutoff, q);
        Mixing.Add(into, layer, at);
    }

    /// <summary>A struck bell or plate: sines at <paramref name="ratios"/> of the pitch, the higher dying sooner.</summary>
    public static void Bell(float[] into, float at, float hz, float decay, float gain, params ReadOnlySpan<float> ratios)
    {
        float length = decay * 5f;
        for (int i = 0; i < ratios.Length; i++)
        {
            float partialDecay = decay / (1f + 0.6f * i);
            Oscillator.Add(into, at, length, Wave.Sine, Sweep.Hold(hz * ratios[i]),
                Envelope.Strike(partialDecay, length, 0.001f).Times(gain / (1f + 0.5f * i)));
        }
    }

    /// <summary>A shower of tiny high pings, such as coins or glass, thinning out towards <paramref name="until"/>.</summary>
    public static void Pings(float[] into, int count, float from, float until, float lowHz, float highHz, float gain, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // Squaring the spread crowds the pings at the start, like things that land and then settle.
            float share = (float)random.NextDouble();
            float at = from + (until - from) * share * share;
            float hz = lowHz + (highHz - lowHz) * (float)random.NextDouble();
            float level = gain * (1f - 0.6f * share) * (0.5f + 0.5f * (float)random.NextDouble());
            Bell(into, at, hz, 0.03f + 0.04f * (float)random.NextDouble(), level, 1f, 2.76f);
        }
    }

    /// <summary>A short tone, shaped like a beep: a quick rise, a hold, a soft release.</summary>
    public static void Beep(float[] into, float at, float seconds, Wave wave, float hz, float gain, float width = 0.5f)
    {
        Oscillator.Add(into, at, seconds + 0.06f, wave, Sweep.Hold(hz), Envelope.Adsr(0.005f, 0.04f, 0.8f, 0.05f, seconds).Times(gain), width);
    }
}
