/*
 * Turns a note name into a MIDI number, and that number into hertz.
 */
using System.Globalization;

namespace Scarper.Content.Sounds.Synth;

/// <summary>Pitches by name ("A4", "C#5", "Bb2") or by MIDI number (60 is middle C, 69 is A 440).</summary>
public static class Note
{
    /// <summary>
    /// A letter's index is its semitones above C, so D is 2 and F is 5.
    /// </summary>
    private const string Letters = "C D EF G A B";

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static float Hz(string name) => Hz(Midi(name));

    public static int Midi(string name)
    {
        int semitone = Letters.IndexOf(char.ToUpperInvariant(name[0]));
        // A space also occurs in Letters, so it is refused separately.
        if (semitone < 0 || name[0] == ' ')
            throw new FormatException($"\"{name}\" is not a note.");

        int rest = 1;
        for (; rest < name.Length && name[rest] is '#' or 'b'; rest++)
            semitone += name[rest] == '#' ? 1 : -1;

        int octave = int.Parse(name.AsSpan(rest), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        // "Bb2" gives 3 * 12 + 10 = 46.
        return (octave + 1) * 12 + semitone;
    }
}
