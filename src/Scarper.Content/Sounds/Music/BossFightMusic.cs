/*
 * Holds a loop of three eight-bar sections written as step text and hands them to Piece.Render.
 * SoundLibrary builds the boss clip from Length and Render, so the buffer given to Render is meant
 * to span exactly the bars in Form. Static fields initialise from top to bottom, so the sections
 * must stay above Form, and Tempo and Form above Length.
 */
using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>The boss piece: D minor over a restless 3-3-2 kick, held strings, toms, and a tune that climbs.</summary>
public static class BossFightMusic
{
    private static readonly Tempo Tempo = new(138f);

    /// <summary>
    /// Four chords cover eight bars because ChordAt wraps: bar 5, counted from 0, takes 5 % 4 = 1,
    /// Bb. Bass degrees follow the chord, but Lead holds absolute pitches and must be rewritten by
    /// hand if Chords changes.
    /// </summary>
    private static readonly Section Threat = new(8, ["Dm", "Bb", "Gm", "A"])
    {
        Kick = "X . . X . . X . X . . X . . X .",
        Snare = ". . . . X . . . . . . . X . . .",
        Hat = "x . x . x . x . x . x . x . x .",
        Toms = "x . . . . . x . . . x . . . . .",
        Bass = "1 . 1 1 8 . 1 . 1 . 1 1 5 . b7 .",
        Pad = true,
        Lead = "D5 - - A4 - - D5 - E5 - F5 - E5 - D5 - | F5 - - - D5 - - - Bb4 - - - . . . . | " +
               "G5 - - D5 - - G5 - A5 - Bb5 - A5 - G5 - | E5 - - - C#5 - - - A4 - - - . . . . | " +
               "D5 - - A4 - - D5 - E5 - F5 - E5 - D5 - | F5 - G5 - F5 - E5 - D5 - - - . . . . | " +
               "Bb5 - - - A5 - G5 - F5 - E5 - D5 - C#5 - | E5 - - - - - - - . . . . . . . .",
    };

    private static readonly Section Onslaught = new(8, ["Gm", "A", "Dm", "Bb"])
    {
        Kick = "X . . X . . X . X . . X . . X .",
        Snare = ". . . . X . . g . . . . X . . g",
        Hat = "x x X x x x X x x x X x x x X x",
        Toms = "x . x . X . x . x . x . X . X .",
        Bass = "1 1 8 1 1 1 8 1 1 1 8 1 5 5 b7 b7",
        Stabs = "x . x . x . x . x . x . x . x .",
        Lead = "Bb5 - - - A5 - - - G5 - - - D5 - - - | C#6 - - - A5 - - - E5 - - - C#5 - - - | " +
               "D6 - - - - - - - A5 - F5 - D5 - - - | F5 - - - - - - - . . . . . . . . | " +
               "G5 . Bb5 . D6 . Bb5 . G5 . D5 . G5 - - - | A5 . C#6 . E6 . C#6 . A5 . E5 . A5 - - - | " +
               "F5 - - - E5 - - - D5 - - - C#5 - - - | D5 - - - - - - - . . . . . . . .",
    };

    /// <summary>
    /// The tune rests for three and a half bars, then enters over the A chord. The bass's b2 leans
    /// into the next bar: over Dm it is Eb, the root that follows.
    /// </summary>
    private static readonly Section Standoff = new(8, ["Dm", "Eb", "Dm", "A"])
    {
        Kick = "X . . . . . . . X . . . . . . .",
        Snare = ". . . . . . . . . . . . X . . .",
        Fill = "x . x . x . x x X . X X X X X X",
        Hat = ". . x . . . x . . . x . . . x .",
        Toms = "x . . x . . x . . . X . . X . .",
        Bass = "1 - - - - - 1 . 8 . 1 - - - b2 .",
        Pad = true,
        Lead = ". . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . . | " +
               ". . . . . . . . . . . . . . . . | . . . . . . . . A4 - C#5 - E5 - G5 - | " +
               "A5 - - - - - - - F5 - - - D5 - - - | G5 - - - - - - - Eb5 - - - Bb4 - - - | " +
               "A5 - - - F5 - - - D5 - - - A4 - - - | C#5 - - - E5 - - - A5 - - - - - - -",
    };

    private static readonly Section[] Form = [Threat, Onslaught, Standoff];

    public static readonly float Length = Tempo.Bars(Form.Sum(s => s.Bars));

    /// <summary>
    /// In Instruments.Bass a brightness of 0.8 starts the filter sweep at 2200 * 0.8 = 1760 Hz.
    /// </summary>
    public static void Render(float[] loop) => Piece.Render(loop, Tempo, Form, swing: 0f, bassBrightness: 0.8f);
}
