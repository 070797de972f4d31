/*
 * Writes the loop as three sections of step text, which Piece.Render plays in Form order, laying
 * the ring-out of the last bar over the first. SoundLibrary pairs Length with Render to make the
 * clip, so a change to Form alters both the buffer's size and what fills it.
 */
using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>The main music: an upbeat funk chase in E dorian, a groove, a lift and a climbing bridge.</summary>
public static class ChaseMusic
{
    private static readonly Tempo Tempo = new(116f);

    /// <summary>
    /// Two chords alternate through eight bars, so bar 5, counted from 0, is 5 % 2 = 1, A9.
    /// </summary>
    private static readonly Section Groove = new(8, ["Em9", "A9"])
    {
        Kick = "X . . x . . x . . . X . . x . .",
        Snare = ". . . . X . . g . g . . X . . g",
        Hat = "X x x x X x x x X x x x X x o x",
        Bass = "1 . . 8 . . 1 . b7 . 1 . 5 . b7 8",
        Stabs = ". . x . . x . . . . x . . x . .",
        Lead = "B4 - . A4 B4 . D5 - . B4 . A4 G4 - E4 - | G4 - A4 - . . . . E4 . G4 . A4 - . . | " +
               "B4 - . A4 B4 . D5 - . E5 . D5 B4 - A4 - | G4 - - - . . E4 G4 A4 - - - . . . . | " +
               "B4 - . A4 B4 . D5 - . B4 . A4 G4 - E4 - | G4 - A4 - . . . . B4 . D5 . E5 - . . | " +
               "F#5 - E5 - D5 - B4 - . A4 B4 . D5 - B4 - | E5 - - - - - - - . . . . . . . .",
    };

    /// <summary>
    /// Clap doubles the snare's accents on steps 5 and 13, so move the two rows together.
    /// </summary>
    private static readonly Section Lift = new(8, ["Cmaj7", "D", "Bm7", "Em9"])
    {
        Kick = "X . . . x . . . X . . x x . . .",
        Snare = ". . . . X . . . . . . g X . . .",
        Clap = ". . . . x . . . . . . . x . . .",
        Hat = "x x X x x x X x x x X x x x X o",
        Bass = "1 . . 1 . 8 . . 5 . . 1 . 8 5 .",
        Stabs = "x . . x . . x . . x . . x . x .",
        Lead = "E5 - - - D5 - B4 - G4 - - - . . . . | F#5 - - - E5 - D5 - A4 - - - . . . . | " +
               "D5 - - - C#5 - B4 - F#4 - - - A4 - B4 - | G4 - - - - - - - . . . . . . . . | " +
               "E5 - - - D5 - B4 - G4 - - - B4 - C5 - | D5 - - - F#5 - A5 - F#5 - - - E5 - D5 - | " +
               "B4 - - - D5 - - - F#5 - - - E5 - D5 - | E5 - - - - - - - - - - - . . . .",
    };

    /// <summary>
    /// The tune opens by spelling each bar's chord, A C E G over Am7 and B D F# A over Bm7, so new
    /// chords need a new Lead. Fill takes the snare's place in the last bar, which leads back to
    /// Groove.
    /// </summary>
    private static readonly Section Bridge = new(8, ["Am7", "Bm7", "Cmaj7", "D"])
    {
        Kick = "X . . x . . x . X . . x . . x .",
        Snare = ". . . . X . . g . . . . X . g .",
        Fill = ". . . . x . . x . x x . X x X X",
        Hat = "x x o x x x o x x x o x x x o x",
        Bass = "1 . 5 . 8 . 5 . 1 . 5 . 8 5 b7 .",
        Stabs = ". . x . . . x . . . x . . . x .",
        Lead = "A4 . C5 . E5 . G5 - E5 . C5 . A4 - . . | B4 . D5 . F#5 . A5 - F#5 . D5 . B4 - . . | " +
               "C5 . E5 . G5 . B5 - G5 . E5 . C5 - . . | D5 . F#5 . A5 - - - F#5 - - - D5 - - - | " +
               "E5 - - - . . C5 D5 E5 - G5 - E5 - D5 - | D5 - - - . . B4 D5 F#5 - - - D5 - B4 - | " +
               "C5 - - - E5 - - - G5 - - - B5 - - - | A5 - - - - - - - . . . . . . . .",
    };

    private static readonly Section[] Form = [Groove, Lift, Bridge];

    /// <summary>
    /// 8 + 8 + 8 = 24 bars. Moved above Form, this would run while Form is still null and Sum would
    /// throw.
    /// </summary>
    public static readonly float Length = Tempo.Bars(Form.Sum(s => s.Bars));

    public static void Render(float[] loop) => Piece.Render(loop, Tempo, Form, swing: 0.12f, bassBrightness: 1.2f);
}
