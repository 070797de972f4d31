namespace Scarper.Content.Sounds.Music;

/// <summary>
/// One stretch of a piece, written as rows of steps (see <see cref="Synth.Steps"/>). Drum, bass and stab rows repeat
/// to fill the section; the lead row is written out whole. Drums: "X" accent, "x" hit, "g" ghost, "o" open hat.
/// The bass is written in degrees of each bar's chord ("1", "b3", "5", "b7", "8"), so one riff follows the changes.
/// </summary>
/// <param name="Bars">How long the section is.</param>
/// <param name="Chords">One chord name per bar, repeated if the section is longer.</param>
public sealed record Section(int Bars, string[] Chords)
{
    public string Kick { get; init; } = "";

    public string Snare { get; init; } = "";

    public string Hat { get; init; } = "";

    public string Clap { get; init; } = "";

    /// <summary>Low drums; a token is the drum's pitch, "x" low and "X" higher.</summary>
    public string Toms { get; init; } = "";

    /// <summary>Played in the last bar in place of the snare, to lead into what follows.</summary>
    public string Fill { get; init; } = "";

    public string Bass { get; init; } = "";

    /// <summary>When the keyboard hits the bar's chord.</summary>
    public string Stabs { get; init; } = "";

    /// <summary>Holds each bar's chord on strings.</summary>
    public bool Pad { get; init; }

    public string Lead { get; init; } = "";

    public string ChordAt(int bar) => Chords[bar % Chords.Length];
}
