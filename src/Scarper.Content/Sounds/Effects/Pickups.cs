using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>Things picked up: bright, short and rising, each with its own colour.</summary>
public static class Pickups
{
    /// <summary>The classic bright two-note coin: a short B, then a ringing E a fourth above.</summary>
    public static void Coin(float[] s)
    {
        Note(s, 0f, Synth.Note.Hz("B5"), 0.06f, 0.05f);
        Note(s, 0.065f, Synth.Note.Hz("E6"), 0.1f, 0.04f);
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>The coin of a chain in the air: rounder, a bell's two notes, so the rising pitch stays sweet.</summary>
    public static void CoinPitched(float[] s)
    {
        Layers.Bell(s, 0f, Synth.Note.Hz("E6"), 0.05f, 0.7f, 1f, 2f, 3f);
        Layers.Bell(s, 0.055f, Synth.Note.Hz("A6"), 0.12f, 0.8f, 1f, 2f, 3f);
        Mixing.Finish(s, 0.7f);
    }

    /// <summary>A banknote: a papery flutter, then the ding of a till.</summary>
    public static void Bill(float[] s)
    {
        Shape flutter = t => Envelope.Swell(0.05f, 0.17f)(t) * (0.6f + 0.4f * MathF.Sin(MathF.Tau * 32f * t));
        Layers.Burst(s, 0f, 0.25f, NoiseColor.White, Pass.Band, Sweep.Exp(1800f, 5000f, 0.2f), 1.5f, flutter, 11);
        Layers.Bell(s, 0.12f, Synth.Note.Hz("C7"), 0.14f, 0.5f, 1f, 2.4f);
        Layers.Bell(s, 0.2f, Synth.Note.Hz("E7"), 0.16f, 0.45f, 1f, 2.4f);
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>A bag of coins: a heavy jingle under a rising major arpeggio.</summary>
    public static void CoinBag(float[] s)
    {
        Layers.Pings(s, 22, 0f, 0.4f, 3000f, 6500f, 0.35f, 12);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
            Note(s, 0.05f + i * 0.07f, Synth.Note.Hz(notes[i]), i == notes.Length - 1 ? 0.15f : 0.06f, 0.05f);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>A generic pickup: a quick climbing arpeggio on a thin square.</summary>
    public static void Item(float[] s)
    {
        string[] notes = ["G5", "B5", "D6", "G6"];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Synth.Note.Hz(notes[i]);
            Oscillator.Add(s, i * 0.055f, 0.2f, Wave.Square, Sweep.Exp(hz * 0.94f, hz, 0.02f),
                Envelope.Strike(i == notes.Length - 1 ? 0.1f : 0.04f, 0.2f, 0.002f).Times(0.3f), 0.25f);
        }

        Filter.Apply(s, Pass.Low, 7000f);
        Fx.Echo(s, 0.09f, 0.3f);
        Mixing.Finish(s, 0.7f);
    }

    /// <summary>A token of the district: a glittering run up a pentatonic scale in a little room.</summary>
    public static void ThemeToken(float[] s)
    {
        string[] run = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];
        for (int i = 0; i < run.Length; i++)
            Layers.Bell(s, i * 0.045f, Synth.Note.Hz(run[i]), 0.25f, 0.4f, 1f, 2f, 4.2f);
        Oscillator.Add(s, 0f, 0.9f, Wave.Triangle, Sweep.Hold(Synth.Note.Hz("C5")), Envelope.Swell(0.15f, 0.7f).Times(0.15f));
        Fx.Reverb(s, 0.9f, 0.7f);
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>A single bright note: square and sine together, with a soft tail.</summary>
    private static void Note(float[] s, float at, float hz, float decay, float width)
    {
        float length = (decay + width) * 6f;
        Oscillator.Add(s, at, length, Wave.Square, Sweep.Hold(hz), Envelope.Strike(decay, length, 0.002f).Times(0.25f), 0.5f);
        Oscillator.Add(s, at, length, Wave.Sine, Sweep.Hold(hz), Envelope.Strike(decay + width, length, 0.002f).Times(0.5f));
    }
}
