using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>The pitched players of the band. Each note is added into a bus; MIDI numbers, times in seconds.</summary>
public static class Instruments
{
    /// <summary>A plucked synth bass: saw and square through a filter that snaps shut, which makes it pop.</summary>
    public static void Bass(float[] bus, float at, float seconds, int midi, float velocity, float brightness = 1f)
    {
        float hz = Note.Hz(midi);
        float length = seconds + 0.06f;
        var note = Scratch.Silence(Samples.Of(length));
        var level = Envelope.Adsr(0.003f, 0.12f, 0.65f, 0.05f, seconds);
        Oscillator.Add(note, 0f, length, Wave.Saw, Sweep.Hold(hz), level.Times(0.6f));
        Oscillator.Add(note, 0f, length, Wave.Square, Sweep.Hold(hz * 0.5f), level.Times(0.25f), 0.5f);
        Filter.Apply(note, Pass.Low, Sweep.Exp(2200f * brightness, 260f, 0.18f), 1.3f);
        Mixing.Add(bus, note, at, velocity);
    }

    /// <summary>A bright keyboard stab: a thin pulse and a sine an octave up, short and percussive.</summary>
    public static void Keys(float[] bus, float at, float seconds, int[] chord, float velocity)
    {
        float length = seconds + 0.12f;
        var stab = Scratch.Silence(Samples.Of(length));
        foreach (int midi in chord)
        {
            float hz = Note.Hz(midi);
            var level = Envelope.Adsr(0.004f, 0.15f, 0.4f, 0.1f, seconds);
            Oscillator.Add(stab, 0f, length, Wave.Square, Sweep.Wobble(Sweep.Hold(hz), 0.003f, 5f), level.Times(0.25f), 0.28f);
            Oscillator.Add(stab, 0f, length, Wave.Sine, Sweep.Hold(hz * 2f), level.Times(0.12f));
        }

        Filter.Apply(stab, Pass.Low, Sweep.Exp(4200f, 1800f, 0.2f), 0.9f);
        Mixing.Add(bus, stab, at, velocity / MathF.Sqrt(chord.Length));
    }

    /// <summary>A held string pad of two detuned saws per note; for long chords under the boss piece.</summary>
    public static void Pad(float[] bus, float at, float seconds, int[] chord, float velocity)
    {
        float length = seconds + 0.4f;
        var pad = Scratch.Silence(Samples.Of(length));
        foreach (int midi in chord)
        {
            float hz = Note.Hz(midi);
            var level = Envelope.Adsr(0.25f, 0.3f, 0.8f, 0.4f, seconds);
            Oscillator.Add(pad, 0f, length, Wave.Saw, Sweep.Hold(hz * 1.004f), level.Times(0.2f));
            Oscillator.Add(pad, 0f, length, Wave.Saw, Sweep.Hold(hz * 0.996f), level.Times(0.2f));
        }

        Filter.Apply(pad, Pass.Low, 1400f, 0.7f);
        Mixing.Add(bus, pad, at, velocity / MathF.Sqrt(chord.Length));
    }

    /// <summary>The tune: a square lead whose vibrato comes in once the note has settled.</summary>
    public static void Lead(float[] bus, float at, float seconds, int midi, float velocity, float width = 0.25f)
    {
        float hz = Note.Hz(midi);
        float length = seconds + 0.08f;
        var note = Scratch.Silence(Samples.Of(length));
        Shape vibrato = t => hz * (1f + 0.006f * MathF.Min(1f, MathF.Max(0f, t - 0.15f) * 4f) * MathF.Sin(MathF.Tau * 5.5f * t));
        Oscillator.Add(note, 0f, length, Wave.Square, vibrato, Envelope.Adsr(0.008f, 0.1f, 0.75f, 0.07f, seconds).Times(0.5f), width);
        Oscillator.Add(note, 0f, length, Wave.Triangle, vibrato.Times(2f), Envelope.Adsr(0.008f, 0.1f, 0.6f, 0.07f, seconds).Times(0.2f));
        Filter.Apply(note, Pass.Low, 3800f, 0.8f);
        Mixing.Add(bus, note, at, velocity);
    }
}
