using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>The screens' sounds: buying, opening boxes, records and the score.</summary>
public static class Menus
{
    /// <summary>A purchase: a crisp click, then a till's two bright notes.</summary>
    public static void Buy(float[] s)
    {
        Layers.Burst(s, 0f, 0.02f, NoiseColor.White, Pass.High, Sweep.Hold(3000f), 0.7f, Envelope.Strike(0.004f), 81);
        Layers.Bell(s, 0.025f, Synth.Note.Hz("G6"), 0.07f, 0.5f, 1f, 2.01f, 3f);
        Layers.Bell(s, 0.09f, Synth.Note.Hz("C7"), 0.11f, 0.5f, 1f, 2.01f, 3f);
        Mixing.Finish(s, 0.7f);
    }

    /// <summary>A mystery box opens: the lid creaks up, then pops open.</summary>
    public static void BoxOpen(float[] s)
    {
        var creak = new float[Samples.Of(0.32f)];
        Oscillator.Add(creak, 0f, 0.32f, Wave.Saw, Sweep.Wobble(Sweep.Exp(170f, 280f, 0.3f), 0.08f, 23f), Envelope.Swell(0.08f, 0.22f).Times(0.5f));
        Filter.Apply(creak, Pass.Band, 900f, 2f);
        Mixing.Add(s, creak);
        Layers.Burst(s, 0.33f, 0.1f, NoiseColor.White, Pass.Band, Sweep.Hold(1800f), 1f, Envelope.Strike(0.02f), 82);
        Oscillator.Add(s, 0.33f, 0.2f, Wave.Sine, Sweep.Exp(300f, 900f, 0.08f), Envelope.Strike(0.05f, 0.2f, 0.002f).Times(0.6f));
        Mixing.Finish(s, 0.75f);
    }

    /// <summary>What was in the box: a rising major arpeggio that blooms into a shimmering chord.</summary>
    public static void Reward(float[] s)
    {
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
            Layers.Bell(s, i * 0.08f, Synth.Note.Hz(notes[i]), 0.12f, 0.45f, 1f, 2f, 3f);
        foreach (string chord in (ReadOnlySpan<string>)["E6", "G6", "C7"])
        {
            float hz = Synth.Note.Hz(chord);
            Oscillator.Add(s, 0.32f, 0.85f, Wave.Triangle, Sweep.Wobble(Sweep.Hold(hz), 0.004f, 6f), Envelope.Swell(0.05f, 0.78f).Times(0.18f));
        }

        Fx.Reverb(s, 0.9f, 0.6f);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>A new record: a short brass fanfare, da-da-da daaa, in a hall.</summary>
    public static void Fanfare(float[] s)
    {
        (float At, float Length, string Chord)[] hits =
        [
            (0f, 0.11f, "C"), (0.15f, 0.11f, "C"), (0.3f, 0.11f, "C"), (0.45f, 0.3f, "F"), (0.8f, 0.18f, "G"), (1.02f, 0.7f, "C"),
        ];
        foreach (var (at, length, name) in hits)
        {
            foreach (int midi in Chord.Notes(name, 5))
                Brass(s, at, length, Synth.Note.Hz(midi) * (at > 1f ? 2f : 1f));
        }

        Fx.Reverb(s, 1f, 0.5f);
        Mixing.Finish(s, 0.85f);
    }

    /// <summary>The score counting up: quick ticks that climb in pitch.</summary>
    public static void Tally(float[] s)
    {
        const int Ticks = 24;
        for (int i = 0; i < Ticks; i++)
            Layers.Bell(s, i * 0.055f, 1600f * MathF.Pow(1.5f, i / (float)Ticks), 0.012f, 0.5f, 1f, 2.5f);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>One brassy note: a saw whose filter opens on the attack, like a player's breath.</summary>
    private static void Brass(float[] s, float at, float length, float hz)
    {
        var note = new float[Samples.Of(length + 0.1f)];
        Oscillator.Add(note, 0f, length + 0.1f, Wave.Saw, Sweep.Wobble(Sweep.Hold(hz), 0.004f, 5.5f), Envelope.Adsr(0.02f, 0.08f, 0.7f, 0.08f, length).Times(0.25f));
        Filter.Apply(note, Pass.Low, t => 700f + 3000f * MathF.Exp(-t / 0.12f), 1f);
        Mixing.Add(s, note, at);
    }
}
