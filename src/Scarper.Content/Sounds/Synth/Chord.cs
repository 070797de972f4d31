namespace Scarper.Content.Sounds.Synth;

/// <summary>Chord names as a player writes them ("Em9", "A7", "Cmaj7", "Bb", "F#dim") turned into notes.</summary>
public static class Chord
{
    private static readonly (string Quality, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7b5", [0, 3, 6, 10]),
        ("m9", [0, 3, 7, 10, 14]),
        ("m7", [0, 3, 7, 10]),
        ("dim", [0, 3, 6, 9]),
        ("sus", [0, 5, 7, 10]),
        ("m", [0, 3, 7]),
        ("9", [0, 4, 7, 10, 14]),
        ("7", [0, 4, 7, 10]),
        ("5", [0, 7, 12]),
        ("", [0, 4, 7]),
    ];

    /// <summary>MIDI numbers of the chord with its root in <paramref name="octave"/>.</summary>
    public static int[] Notes(string name, int octave)
    {
        int rootLength = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        int root = Note.Midi(name[..rootLength] + octave.ToString(System.Globalization.CultureInfo.InvariantCulture));
        string quality = name[rootLength..];
        foreach (var (q, intervals) in Qualities)
        {
            if (q == quality)
                return [.. intervals.Select(i => root + i)];
        }

        throw new FormatException($"\"{name}\" is not a chord this synthesiser knows.");
    }
}
