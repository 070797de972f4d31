using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>Signals that ask for attention: the siren, the bank's alarm, the countdown and the start.</summary>
public static class Alerts
{
    /// <summary>The police order the player to stop: two wails of a siren, up and down.</summary>
    public static void Siren(float[] s)
    {
        var wail = Sweep.Wail(620f, 1320f, 0.85f);
        var level = Envelope.Swell(0.04f, 1.66f);
        Oscillator.Add(s, 0f, 1.72f, Wave.Saw, wail, level.Times(0.4f));
        Oscillator.Add(s, 0f, 1.72f, Wave.Square, wail.Times(1.5f), level.Times(0.15f), 0.4f);
        Filter.Apply(s, Pass.Low, 3200f, 1.1f);
        Fx.Drive(s, 1.5f);
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>Seconds for one rise and fall of a patrol car's wail; the loop holds two.</summary>
    public const float WailPeriod = 1.6f;

    /// <summary>
    /// A patrol car's siren as it drives, on and on: slower and softer than the order to stop. The pitch is tuned so
    /// that the tone turns a whole number of times per loop, and the loop has no seam.
    /// </summary>
    public static void SirenWail(float[] s)
    {
        float seconds = Samples.Seconds(s.Length);
        var wail = Sweep.Wail(560f, 1180f, WailPeriod);
        wail = wail.Times(Loop.WholeTurns(wail, seconds));
        Loop.Periodic(s, 0.05f, longer =>
        {
            float length = Samples.Seconds(longer.Length);
            Oscillator.Add(longer, 0f, length, Wave.Saw, wail, Sweep.Hold(0.3f));
            Oscillator.Add(longer, 0f, length, Wave.Triangle, wail.Times(1.5f), Sweep.Hold(0.2f));
            Oscillator.Add(longer, 0f, length, Wave.Sine, wail, Sweep.Hold(0.3f));
            Filter.Apply(longer, Pass.Low, 2400f, 0.9f);
            Fx.Drive(longer, 1.2f);
        });
        Mixing.Normalize(s, 0.6f);
    }

    /// <summary>The bank's alarm bell: a hammer striking a bell twenty times a second, then the bell ringing on.</summary>
    public static void BankAlarm(float[] s)
    {
        const float Ringing = 1.6f;
        const float StrikesPerSecond = 20f;
        for (float at = 0f; at < Ringing; at += 1f / StrikesPerSecond)
            Layers.Bell(s, at, 1250f, 0.06f, 0.22f, 1f, 2.32f, 3.41f, 4.9f);
        Layers.Bell(s, Ringing, 1250f, 0.16f, 0.16f, 1f, 2.32f, 3.41f);
        Layers.Burst(s, 0f, Ringing, NoiseColor.White, Pass.High, Sweep.Hold(5000f), 0.7f, Sweep.Hold(0.012f), 71);
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>One tick of the countdown: a clean beep.</summary>
    public static void Count(float[] s)
    {
        Layers.Beep(s, 0f, 0.14f, Wave.Sine, 880f, 0.6f);
        Layers.Beep(s, 0f, 0.14f, Wave.Square, 880f, 0.12f, 0.5f);
        Mixing.Finish(s, 0.7f);
    }

    /// <summary>"Go": the countdown's beep an octave up, fuller, and held, with a slide into it.</summary>
    public static void Go(float[] s)
    {
        foreach (float hz in (ReadOnlySpan<float>)[1760f, 2217f, 2637f])
        {
            Oscillator.Add(s, 0f, 0.55f, Wave.Sine, Sweep.Exp(hz * 0.85f, hz, 0.04f), Envelope.Adsr(0.006f, 0.08f, 0.7f, 0.15f, 0.35f).Times(0.35f));
            Oscillator.Add(s, 0f, 0.55f, Wave.Square, Sweep.Exp(hz * 0.85f, hz, 0.04f), Envelope.Adsr(0.006f, 0.08f, 0.5f, 0.15f, 0.35f).Times(0.06f), 0.3f);
        }

        Mixing.Finish(s, 0.75f);
    }

    /// <summary>A last chance: a heartbeat with the tick of a clock on each beat.</summary>
    public static void Heartbeat(float[] s)
    {
        Layers.Thump(s, 0f, 75f, 48f, 0.07f, 1f);
        Layers.Thump(s, 0.2f, 68f, 44f, 0.06f, 0.7f);
        Layers.Burst(s, 0f, 0.03f, NoiseColor.White, Pass.Band, Sweep.Hold(3500f), 3f, Envelope.Strike(0.006f), 72);
        Layers.Bell(s, 0.5f, 2600f, 0.015f, 0.25f, 1f, 1.7f);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>A charge is used: a rising, buzzing zap with a sparkle at its top.</summary>
    public static void PowerUp(float[] s)
    {
        Shape pitch = t => 260f * MathF.Pow(4.5f, MathF.Min(1f, t / 0.3f)) * (1f + 0.06f * MathF.Sin(MathF.Tau * 32f * t));
        Oscillator.Add(s, 0f, 0.42f, Wave.Square, pitch, Envelope.Adsr(0.005f, 0.1f, 0.6f, 0.1f, 0.3f).Times(0.3f), 0.3f);
        Filter.Apply(s, Pass.Low, Sweep.Exp(1200f, 6000f, 0.3f), 1.5f);
        Layers.Bell(s, 0.28f, Synth.Note.Hz("E7"), 0.08f, 0.3f, 1f, 2f);
        Mixing.Finish(s, 0.7f);
    }
}
