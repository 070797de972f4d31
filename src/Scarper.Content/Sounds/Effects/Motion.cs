using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>The car moving: jumps, swerves, skids, nitro, and things flying past.</summary>
public static class Motion
{
    /// <summary>Off a ramp: a rising whoosh with a springy boing inside it.</summary>
    public static void Jump(float[] s)
    {
        Layers.Burst(s, 0f, 0.5f, NoiseColor.Pink, Pass.Band, Sweep.Exp(400f, 2800f, 0.4f), 1.6f, Envelope.Swell(0.25f, 0.22f), 51);
        Oscillator.Add(s, 0f, 0.35f, Wave.Triangle, Sweep.Wobble(Sweep.Exp(180f, 720f, 0.3f), 0.04f, 18f), Envelope.Swell(0.03f, 0.3f).Times(0.35f));
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>A change of lane: a quick swish up and back down.</summary>
    public static void Swap(float[] s)
    {
        Shape band = t => 900f * MathF.Pow(3.5f, MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.24f)));
        Layers.Burst(s, 0f, 0.26f, NoiseColor.White, Pass.Band, band, 2.2f, Envelope.Swell(0.09f, 0.16f), 52);
        Mixing.Finish(s, 0.6f);
    }

    /// <summary>Tyres squeal: two wavering whistles over a hiss of rubber.</summary>
    public static void Skid(float[] s) => Squeal(s, 0f, 1.05f, 53);

    /// <summary>A short squeal that ends in a bang, as the police car pulls up hard.</summary>
    public static void SkidBang(float[] s)
    {
        Squeal(s, 0f, 0.4f, 54);
        Layers.Thump(s, 0.36f, 120f, 40f, 0.12f, 1f);
        Layers.Burst(s, 0.36f, 0.4f, NoiseColor.White, Pass.Band, Sweep.Exp(2000f, 700f, 0.2f), 1.2f, Envelope.Strike(0.07f), 55);
        Fx.Drive(s, 1.8f);
        Mixing.Finish(s, 0.85f);
    }

    /// <summary>Nitro lit: a pop, then a roar that opens up as it rises.</summary>
    public static void NitroStart(float[] s)
    {
        Layers.Burst(s, 0f, 0.06f, NoiseColor.White, Pass.High, Sweep.Hold(2000f), 0.7f, Envelope.Strike(0.015f), 56);
        Layers.Burst(s, 0f, 0.85f, NoiseColor.Brown, Pass.Low, Sweep.Exp(250f, 4500f, 0.45f), 1.4f, Envelope.Swell(0.12f, 0.7f), 57);
        Layers.Burst(s, 0f, 0.85f, NoiseColor.White, Pass.Band, Sweep.Exp(500f, 3500f, 0.5f), 1.2f, Envelope.Swell(0.2f, 0.6f).Times(0.5f), 58);
        Oscillator.Add(s, 0f, 0.8f, Wave.Saw, Sweep.Exp(70f, 200f, 0.5f), Envelope.Swell(0.1f, 0.7f).Times(0.25f));
        Mixing.Finish(s, 0.85f);
    }

    /// <summary>The nitro burning, as a loop: a flickering jet roar on a low growl.</summary>
    public static void NitroBurn(float[] s) => Loop.Crossfade(s, 0.25f, longer =>
    {
        Shape flicker = t => 0.8f + 0.2f * MathF.Sin(MathF.Tau * 17f * t) * MathF.Sin(MathF.Tau * 3f * t);
        float seconds = Samples.Seconds(longer.Length);
        Layers.Burst(longer, 0f, seconds, NoiseColor.Brown, Pass.Low, Sweep.Hold(1600f), 0.8f, flicker, 59, taper: false);
        Layers.Burst(longer, 0f, seconds, NoiseColor.White, Pass.Band, Sweep.Hold(2600f), 0.9f, flicker.Times(0.35f), 60, taper: false);
        var growl = new float[longer.Length];
        Oscillator.Add(growl, 0f, seconds, Wave.Saw, Sweep.Wobble(Sweep.Hold(95f), 0.02f, 6f), Sweep.Hold(0.3f));
        Filter.Apply(growl, Pass.Low, 500f);
        Mixing.Add(longer, growl);
        Mixing.Normalize(longer, 0.7f);
    });

    /// <summary>The boss drives off: an engine revving away while its pitch falls past the player.</summary>
    public static void DriveAway(float[] s)
    {
        var engine = new float[s.Length];
        Oscillator.Add(engine, 0f, 1.55f, Wave.Saw, Sweep.Exp(210f, 85f, 1.4f), Envelope.Swell(0.15f, 1.35f).Times(0.5f));
        Oscillator.Add(engine, 0f, 1.55f, Wave.Square, Sweep.Exp(105f, 42f, 1.4f), Envelope.Swell(0.15f, 1.35f).Times(0.3f), 0.3f);
        Filter.Apply(engine, Pass.Low, Sweep.Exp(2500f, 500f, 1.4f), 1.5f);
        Mixing.Add(s, engine);
        Layers.Burst(s, 0f, 1.2f, NoiseColor.Pink, Pass.Band, Sweep.Exp(3000f, 400f, 1.1f), 1.5f, Envelope.Swell(0.2f, 0.95f).Times(0.6f), 61);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>Something falls from above: the cartoon whistle of a drop.</summary>
    public static void Falling(float[] s)
    {
        Oscillator.Add(s, 0f, 0.95f, Wave.Sine, Sweep.Wobble(Sweep.Exp(1900f, 550f, 0.95f), 0.012f, 7f), Envelope.Swell(0.08f, 0.86f).Times(0.6f));
        Layers.Burst(s, 0f, 0.95f, NoiseColor.White, Pass.Band, Sweep.Exp(3000f, 900f, 0.95f), 3f, Envelope.Swell(0.3f, 0.6f).Times(0.3f), 62);
        Mixing.Finish(s, 0.65f);
    }

    /// <summary>A bag of coins tumbling down: a loose jingle over a soft falling whistle.</summary>
    public static void CoinsFalling(float[] s)
    {
        var random = new Random(63);
        for (int i = 0; i < 14; i++)
            Layers.Pings(s, 3, i * 0.08f + 0.03f * (float)random.NextDouble(), i * 0.08f + 0.06f, 3200f, 6000f, 0.3f, 64 + i);
        Oscillator.Add(s, 0f, 1.15f, Wave.Sine, Sweep.Exp(1500f, 700f, 1.15f), Envelope.Swell(0.1f, 1f).Times(0.12f));
        Mixing.Finish(s, 0.65f);
    }

    private static void Squeal(float[] s, float at, float seconds, int seed)
    {
        var random = new Random(seed);
        float[] wander = [.. Enumerable.Range(0, 64).Select(_ => (float)random.NextDouble() * 2f - 1f)];
        Shape waver = t => 1f + 0.025f * wander[(int)(t * 40f) % wander.Length];
        Shape level = Envelope.Swell(0.04f, seconds - 0.04f);
        foreach (float hz in (ReadOnlySpan<float>)[1180f, 1770f])
            Oscillator.Add(s, at, seconds, Wave.Triangle, t => hz * waver(t), level.Times(0.3f));
        Layers.Burst(s, at, seconds, NoiseColor.White, Pass.Band, Sweep.Hold(2200f), 1.5f, level.Times(0.4f), seed + 1);
    }
}
