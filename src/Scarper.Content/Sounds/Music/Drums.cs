using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>A drum kit made of swept sines and filtered noise. Each hit is added into a bus at a time in seconds.</summary>
public static class Drums
{
    public static void Kick(float[] bus, float at, float velocity)
    {
        // The pitch drop is the punch; the short high blip is the beater, so the kick reads on small speakers too.
        Oscillator.Add(bus, at, 0.45f, Wave.Sine, Sweep.Exp(170f, 46f, 0.09f), Envelope.Strike(0.16f, 0.45f, 0.002f).Times(velocity));
        Oscillator.Add(bus, at, 0.012f, Wave.Triangle, Sweep.Hold(1400f), Envelope.Strike(0.003f, 0.012f, 0.0005f).Times(0.25f * velocity));
    }

    public static void Snare(float[] bus, float at, float velocity, int seed)
    {
        Oscillator.Add(bus, at, 0.2f, Wave.Triangle, Sweep.Exp(240f, 180f, 0.04f), Envelope.Strike(0.045f, 0.2f, 0.001f).Times(0.55f * velocity));
        var rattle = Scratch.Silence(Samples.Of(0.3f));
        Noise.Add(rattle, 0f, 0.3f, NoiseColor.White, Envelope.Strike(0.075f, 0.3f, 0.001f), seed);
        Filter.Apply(rattle, Pass.Band, 2200f, 1f);
        Mixing.Add(bus, rattle, at, 0.9f * velocity);
    }

    public static void Hat(float[] bus, float at, float velocity, bool open, int seed)
    {
        float length = open ? 0.32f : 0.07f;
        var hiss = Scratch.Silence(Samples.Of(length));
        Noise.Add(hiss, 0f, length, NoiseColor.White, Envelope.Strike(open ? 0.11f : 0.018f, length, 0.001f), seed);
        Filter.Apply(hiss, Pass.High, 7500f, 0.9f);
        Mixing.Add(bus, hiss, at, 0.25f * velocity);
    }

    /// <summary>A low drum for the boss piece: deep, with a long ring.</summary>
    public static void Tom(float[] bus, float at, float velocity, float hz)
    {
        Oscillator.Add(bus, at, 0.6f, Wave.Sine, Sweep.Exp(hz * 1.6f, hz, 0.08f), Envelope.Strike(0.2f, 0.6f, 0.002f).Times(0.8f * velocity));
        Noise.Add(bus, at, 0.05f, NoiseColor.Brown, Envelope.Strike(0.015f, 0.05f, 0.001f).Times(0.3f * velocity), (int)(at * 1000));
    }

    /// <summary>A hand clap: three quick bursts of band-passed noise and a short tail.</summary>
    public static void Clap(float[] bus, float at, float velocity, int seed)
    {
        var burst = Scratch.Silence(Samples.Of(0.25f));
        for (int i = 0; i < 3; i++)
            Noise.Add(burst, i * 0.011f, 0.02f, NoiseColor.White, Envelope.Strike(0.006f, 0.02f, 0.0005f), seed + i);
        Noise.Add(burst, 0.033f, 0.2f, NoiseColor.White, Envelope.Strike(0.05f, 0.2f, 0.001f).Times(0.6f), seed + 7);
        Filter.Apply(burst, Pass.Band, 1500f, 1.2f);
        Mixing.Add(bus, burst, at, 0.9f * velocity);
    }

    /// <summary>A crash cymbal, struck where a section begins: bright noise and a wash of clashing partials.</summary>
    public static void Crash(float[] bus, float at, int seed)
    {
        var wash = Scratch.Silence(Samples.Of(1.6f));
        Noise.Add(wash, 0f, 1.6f, NoiseColor.White, Envelope.Strike(0.45f, 1.6f, 0.002f), seed);
        foreach (float hz in (ReadOnlySpan<float>)[3150f, 4420f, 5830f, 7270f])
            Oscillator.Add(wash, 0f, 1.6f, Wave.Square, Sweep.Hold(hz), Envelope.Strike(0.3f, 1.6f, 0.002f).Times(0.08f), 0.3f);
        Filter.Apply(wash, Pass.High, 4500f, 0.8f);
        Mixing.Add(bus, wash, at, 0.3f);
    }
}
