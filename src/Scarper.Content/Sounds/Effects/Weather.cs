using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>Rain and thunder, and the hum of the player's engine, which all go on as long as they are needed.</summary>
public static class Weather
{
    /// <summary>Rain as a loop: a soft wash and scattered drops.</summary>
    public static void Rain(float[] s) => Loop.Crossfade(s, 0.5f, longer =>
    {
        float seconds = Samples.Seconds(longer.Length);
        var wash = new float[longer.Length];
        Noise.Add(wash, 0f, seconds, NoiseColor.Pink, Sweep.Hold(1f), 91);
        Filter.Apply(wash, Pass.High, 300f);
        Filter.Apply(wash, Pass.Low, 2800f);
        Mixing.Add(longer, wash, 0f, 0.5f);
        var random = new Random(92);
        for (float at = 0f; at < seconds; at += 0.008f + 0.025f * (float)random.NextDouble())
        {
            float size = (float)random.NextDouble();
            Layers.Bell(longer, at, 1500f + 3000f * (1f - size), 0.008f + 0.01f * size, 0.15f + 0.35f * size, 1f);
        }
        Mixing.Normalize(longer, 0.6f);
    });

    /// <summary>Thunder: a crack overhead, then a rumble that rolls around and away.</summary>
    public static void Thunder(float[] s)
    {
        Layers.Burst(s, 0f, 0.4f, NoiseColor.White, Pass.Band, Sweep.Exp(3000f, 900f, 0.3f), 0.8f, Envelope.Strike(0.08f), 93);
        Shape rolls = t => Envelope.Swell(0.15f, 3.6f)(t) * (0.6f + 0.4f * MathF.Sin(MathF.Tau * 1.3f * t) * MathF.Sin(MathF.Tau * 0.7f * t + 1f));
        Layers.Burst(s, 0.05f, 3.8f, NoiseColor.Brown, Pass.Low, Sweep.Exp(600f, 120f, 3f), 0.8f, rolls, 94);
        Layers.Thump(s, 0.05f, 60f, 30f, 0.5f, 0.6f);
        Fx.Drive(s, 1.5f);
        Mixing.Finish(s, 0.9f);
    }

    /// <summary>
    /// The engine hum, as a loop of exactly one second: every part turns a whole number of times in it, so the loop
    /// has no seam, and the game raises its pitch with the speed.
    /// </summary>
    public static void Engine(float[] s) => Loop.Crossfade(s, 0.1f, longer =>
    {
        float seconds = Samples.Seconds(longer.Length);
        Shape firing = t => 0.75f + 0.25f * MathF.Sin(MathF.Tau * 11f * t);
        var hum = new float[longer.Length];
        Oscillator.Add(hum, 0f, seconds, Wave.Saw, Sweep.Hold(55f), firing.Times(0.5f));
        Oscillator.Add(hum, 0f, seconds, Wave.Square, Sweep.Hold(110f), firing.Times(0.2f), 0.35f);
        Oscillator.Add(hum, 0f, seconds, Wave.Sine, Sweep.Hold(55f), Sweep.Hold(0.4f));
        Filter.Apply(hum, Pass.Low, 650f, 1.2f);
        Mixing.Add(longer, hum);
        Layers.Burst(longer, 0f, seconds, NoiseColor.Brown, Pass.Low, Sweep.Hold(400f), 0.7f, Sweep.Hold(0.15f), 95, taper: false);
        Mixing.Normalize(longer, 0.6f);
    });
}
