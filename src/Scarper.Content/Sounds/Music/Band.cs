/*
 * Turns written sections into queued notes and renders none of them itself. Play reads the rows of
 * a section, works out each note's time, pitch, loudness and noise seed at once, and stores a
 * closure in the list of its part. MixDown later runs those closures one list at a time on a
 * single reused bus, so sections have to be played before it is called. The four lists and the
 * running seed are the state that successive Play calls share.
 */
using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>Plays sections into one bus per part, then mixes the parts with their effects.</summary>
public sealed partial class Band(Tempo tempo, int length)
{
    /// <summary>How late the off-beat sixteenths fall, as a share of a step; a little makes it groove.</summary>
    public float Swing { get; init; }

    public float BassBrightness { get; init; } = 1f;

    // Each part keeps its notes until the mixdown, which plays one part at a time into a single bus; four buses as long
    // as the piece would cost more memory than the rest of the game's sounds together.
    private readonly List<Action<float[]>> drums = [];
    private readonly List<Action<float[]>> bass = [];
    private readonly List<Action<float[]>> keys = [];
    private readonly List<Action<float[]>> lead = [];
    /// <summary>
    /// Counts on across sections, so repeated hats, claps, snares and crashes each get their own
    /// seed, yet the same sections played in the same order get the same seeds again.
    /// </summary>
    private int seed = 1;

    public void Play(Section section, int startBar)
    {
        int steps = section.Bars * Tempo.StepsPerBar;
        int lastBar = steps - Tempo.StepsPerBar;
        // Unlike the other rows, the tune is not repeated to fill the section, so its length must
        // match exactly; an empty one means no tune. The check comes before any note is queued.
        if (section.Lead.Length > 0 && Steps.Count(section.Lead) != steps)
            throw new FormatException($"A tune of {Steps.Count(section.Lead)} steps is written for a section of {steps}.");
        float crashAt = Time(startBar, 0);
        // Taken into a local now, because a closure reading the field would see whatever value it
        // had reached by the mixdown.
        int crashSeed = seed++;
        drums.Add(bus => Drums.Crash(bus, crashAt, crashSeed));
        Each(section.Kick, steps, (step, e) => Hit(drums, Time(startBar, step), Velocity(e.Token), Drums.Kick));
        Each(section.Snare, steps, (step, e) =>
        {
            // A fill replaces the snare row in the last bar only. With 16 steps to a bar and 4
            // bars, the row plays steps 0 to 47 and the fill has 48 to 63.
            if (section.Fill.Length == 0 || step < lastBar)
                Snare(Time(startBar, step), Velocity(e.Token));
        });
        Each(section.Fill, Tempo.StepsPerBar, (step, e) => Snare(Time(startBar, lastBar + step), Velocity(e.Token)));
        Each(section.Hat, steps, (step, e) =>
        {
            float at = Time(startBar, step), velocity = Velocity(e.Token);
            bool open = e.Token == "o";
            int hatSeed = seed++;
            drums.Add(bus => Drums.Hat(bus, at, velocity, open, hatSeed));
        });
        Each(section.Clap, steps, (step, e) =>
        {
            float at = Time(startBar, step), velocity = Velocity(e.Token);
            int clapSeed = seed++;
            drums.Add(bus => Drums.Clap(bus, at, velocity, clapSeed));
        });
        Each(section.Toms, steps, (step, e) =>
        {
            float at = Time(startBar, step), hz = e.Token == "X" ? 98f : 65f;
            drums.Add(bus => Drums.Tom(bus, at, 1f, hz));
        });
        Each(section.Bass, steps, (step, e) =>
        {
            // The chord is the one of the bar the note starts in, and a note held over the bar
            // line keeps it. A root of 36 with degree "5" gives 36 + 7 = 43.
            int midi = BassRoot(section.ChordAt(step / Tempo.StepsPerBar)) + Degree(e.Token);
            float at = Time(startBar, step), seconds = e.Length * tempo.Step * 0.9f, brightness = BassBrightness;
            bass.Add(bus => Instruments.Bass(bus, at, seconds, midi, 0.8f, brightness));
        });
        Each(section.Stabs, steps, (step, e) =>
        {
            var chord = Voicing(section.ChordAt(step / Tempo.StepsPerBar));
            float at = Time(startBar, step), seconds = e.Length * tempo.Step * 0.8f, velocity = Velocity(e.Token);
            keys.Add(bus => Instruments.Keys(bus, at, seconds, chord, velocity));
        });
        for (int bar = 0; section.Pad && bar < section.Bars; bar++)
        {
            var chord = Voicing(section.ChordAt(bar));
            float at = tempo.At(startBar + bar), seconds = tempo.Bar * 0.95f;
            keys.Add(bus => Instruments.Pad(bus, at, seconds, chord, 0.5f));
        }

        foreach (var e in Steps.Read(section.Lead))
        {
            float at = Time(startBar, e.Step), seconds = e.Length * tempo.Step * 0.92f;
            int midi = Note.Midi(e.Token);
            lead.Add(bus => Instruments.Lead(bus, at, seconds, midi, 0.7f));
        }
    }

    private static void Hit(List<Action<float[]>> part, float at, float velocity, Action<float[], float, float> drum) =>
        part.Add(bus => drum(bus, at, velocity));

    private void Snare(float at, float velocity)
    {
        int snareSeed = seed++;
        drums.Add(bus => Drums.Snare(bus, at, velocity, snareSeed));
    }

    /// <summary>Repeats a row from the start of the section until it is full.</summary>
    private static void Each(string row, int steps, Action<int, StepEvent> play)
    {
        int count = Steps.Count(row);
        // An empty row is silent; without this return the loop below would never advance.
        if (count == 0)
            return;
        var events = Steps.Read(row);
        for (int start = 0; start < steps; start += count)
        {
            foreach (var e in events)
            {
                // Cuts the last repeat at the section's end: a row of 16 in 40 steps starts at 0,
                // 16 and 32, and the third pass keeps only its first 8 steps.
                if (start + e.Step < steps)
                    play(start + e.Step, e);
            }
        }
    }

    /// <summary>
    /// Only odd steps are delayed: with a Swing of 0.2, step 3 falls at 3.2 while step 4 stays put.
    /// </summary>
    private float Time(int bar, int step) => tempo.At(bar, step + (step % 2 == 1 ? Swing : 0f));

    private static float Velocity(string token) => token switch
    {
        "X" => 1f,
        "g" => 0.3f,
        "o" => 0.8f,
        _ => 0.7f,
    };
}
