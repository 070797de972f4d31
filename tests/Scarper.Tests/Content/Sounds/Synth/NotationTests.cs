/*
 * Checks the readers that turn written music into data: note names into MIDI numbers and hertz,
 * chord names into note lists, and rows of steps into timed notes.
 */
using Scarper.Content.Sounds.Synth;

namespace Scarper.Tests.Content.Sounds.Synth;

public sealed class NotationTests
{
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Db5", 73)]
    [InlineData("Bb2", 46)]
    [InlineData("E-1", 4)]
    public void Notes_are_read_by_name(string name, int midi)
    {
        Assert.Equal(midi, Note.Midi(name));
        Assert.Equal(440f * MathF.Pow(2f, (midi - 69) / 12f), Note.Hz(name), 0.01f);
    }

    [Theory]
    [InlineData("Em9", new[] { 64, 67, 71, 74, 78 })]
    [InlineData("Cmaj7", new[] { 60, 64, 67, 71 })]
    [InlineData("Bb", new[] { 70, 74, 77 })]
    [InlineData("F#m7", new[] { 66, 69, 73, 76 })]
    public void Chords_are_read_by_name(string name, int[] notes) => Assert.Equal(notes, Chord.Notes(name, 4));

    [Fact]
    public void A_row_of_steps_gives_each_note_its_start_and_held_length()
    {
        // Steps count from 0 and the bar line takes none: E2 holds steps 0 and 1, E3 step 3, x
        // steps 4 to 6, so the row has 8.
        const string Row = "E2 - . E3 | x - - .";

        Assert.Equal([new(0, 2, "E2"), new(3, 1, "E3"), new(4, 3, "x")], Steps.Read(Row));
        Assert.Equal(8, Steps.Count(Row));
    }
}
