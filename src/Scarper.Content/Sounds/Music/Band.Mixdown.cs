using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>Pitches for the parts, and the final mix of the four buses.</summary>
public sealed partial class Band
{
    // Bass roots sit from B1 to Bb2, and chord roots from F3 to E4, whatever the key: low enough to be felt, high
    // enough to be heard, and the chords never fight the tune.
    private const int LowestBassRoot = 35;
    private const int LowestChordRoot = 53;

    private static readonly Dictionary<string, int> Degrees = new()
    {
        ["1"] = 0,
        ["b2"] = 1,
        ["2"] = 2,
        ["b3"] = 3,
        ["3"] = 4,
        ["4"] = 5,
        ["b5"] = 6,
        ["5"] = 7,
        ["b6"] = 8,
        ["6"] = 9,
        ["b7"] = 10,
        ["7"] = 11,
        ["8"] = 12,
        ["9"] = 14,
        ["b10"] = 15,
    };

    /// <summary>
    /// Adds the parts into <paramref name="loop"/>: drums dry, keys in a room, the tune with an echo. Whatever the band
    /// plays past the loop's end is laid over its start, where it would ring on the next time round.
    /// </summary>
    public void MixDown(Span<float> loop, float echoDelay)
    {
        var bus = new float[length];
        Part(bus, drums);
        Fold(loop, bus, 0.9f);
        Part(bus, bass);
        Filter.Apply(bus, Pass.High, 30f);
        Fold(loop, bus, 0.5f);
        Part(bus, keys);
        Fx.Reverb(bus, 0.8f, 0.5f);
        Fold(loop, bus, 0.55f);
        Part(bus, lead);
        Fx.Echo(bus, echoDelay, 0.3f);
        Fx.Reverb(bus, 0.7f, 0.4f);
        Fold(loop, bus, 0.5f);
    }

    private static void Fold(Span<float> loop, ReadOnlySpan<float> bus, float gain)
    {
        for (int i = 0; i < bus.Length; i++)
            loop[i % loop.Length] += gain * bus[i];
    }

    private static void Part(float[] bus, List<Action<float[]>> notes)
    {
        Array.Clear(bus);
        foreach (var note in notes)
            note(bus);
    }

    private static int Degree(string token) =>
        Degrees.TryGetValue(token, out int semitones) ? semitones : throw new FormatException($"\"{token}\" is not a degree.");

    private static int BassRoot(string chord) => Lift(Chord.Notes(chord, 0)[0], LowestBassRoot);

    private static int[] Voicing(string chord)
    {
        var notes = Chord.Notes(chord, 0);
        int shift = Lift(notes[0], LowestChordRoot) - notes[0];
        return [.. notes.Select(n => n + shift)];
    }

    private static int Lift(int midi, int lowest)
    {
        while (midi < lowest)
            midi += 12;
        return midi;
    }
}
