using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>The horn of the traffic: a bus or crossing car that a vehicle comes too close to honks twice.</summary>
public static class Horns
{
    /// <summary>How loud the horn plays on its vehicle, below the crashes and the siren.</summary>
    public const float Volume = 0.7f;

    private const float Length = 0.6f;

    /// <summary>Played by the vehicle that honks, so it comes from where the vehicle is.</summary>
    public static readonly SoundClip Claxon = new("Horn", Length, Honk);

    /// <summary>
    /// Two short blasts, the second a little longer. Each blast is the two reeds of a car horn a major third apart,
    /// buzzy and nasal: saw and narrow square through a low pass, driven a little.
    /// </summary>
    public static void Honk(float[] s)
    {
        (float At, float Seconds)[] blasts = [(0f, 0.16f), (0.24f, 0.26f)];
        foreach (var (at, seconds) in blasts)
        {
            foreach (float hz in (ReadOnlySpan<float>)[415f, 523f])
            {
                var level = Envelope.Adsr(0.012f, 0.05f, 0.85f, 0.04f, seconds);
                Oscillator.Add(s, at, seconds + 0.06f, Wave.Saw, Sweep.Exp(hz * 0.97f, hz, 0.02f), level.Times(0.3f));
                Oscillator.Add(s, at, seconds + 0.06f, Wave.Square, Sweep.Hold(hz), level.Times(0.12f), 0.3f);
            }
        }

        Filter.Apply(s, Pass.Low, 2400f, 1.2f);
        Fx.Drive(s, 1.8f);
        Mixing.Finish(s, 0.75f);
    }
}
