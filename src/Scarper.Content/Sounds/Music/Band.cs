using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Music;

/// <summary>Plays sections into one bus per part, then mixes the parts with their effects.</summary>
public sealed partial class Band(Tempo tempo, int length)
{
    /// <summary>How late the off-beat sixteenths fall, as a share of a step; a little makes it groove.</summary>
    public float Swing { get; init; }

    public float BassBrightness { get; init; } = 1f;

    private readonly float[] drums = new float[length];
    private readonly float[] bass = new float[length];
    private readonly float[] keys = new float[length];
    private readonly float[] lead = new float[length];
    private int seed = 1;

    public void Play(Section section, int startBar)
    {
        int steps = section.Bars * Tempo.StepsPerBar;
        int lastBar = steps - Tempo.StepsPerBar;
        if (section.Lead.Length > 0 && Steps.Count(section.Lead) != steps)
            throw new FormatException($"A tune of {Steps.Count(section.Lead)} steps is written for a section of {steps}.");
        Drums.Crash(drums, Time(startBar, 0), seed++);
        Each(section.Kick, steps, (step, e) => Drums.Kick(drums, Time(startBar, step), Velocity(e.Token)));
        Each(section.Snare, steps, (step, e) =>
        {
            if (section.Fill.Length == 0 || step < lastBar)
                Drums.Snare(drums, Time(startBar, step), Velocity(e.Token), seed++);
        });
        Each(section.Fill, Tempo.StepsPerBar, (step, e) => Drums.Snare(drums, Time(startBar, lastBar + step), Velocity(e.Token), seed++));
        Each(section.Hat, steps, (step, e) => Drums.Hat(drums, Time(startBar, step), Velocity(e.Token), e.Token == "o", seed++));
        Each(section.Clap, steps, (step, e) => Drums.Clap(drums, Time(startBar, step), Velocity(e.Token), seed++));
        Each(section.Toms, steps, (step, e) => Drums.Tom(drums, Time(startBar, step), 1f, e.Token == "X" ? 98f : 65f));
        Each(section.Bass, steps, (step, e) =>
        {
            int root = BassRoot(section.ChordAt(step / Tempo.StepsPerBar));
            Instruments.Bass(bass, Time(startBar, step), e.Length * tempo.Step * 0.9f, root + Degree(e.Token), 0.8f, BassBrightness);
        });
        Each(section.Stabs, steps, (step, e) =>
        {
            var chord = Voicing(section.ChordAt(step / Tempo.StepsPerBar));
            Instruments.Keys(keys, Time(startBar, step), e.Length * tempo.Step * 0.8f, chord, Velocity(e.Token));
        });
        for (int bar = 0; section.Pad && bar < section.Bars; bar++)
            Instruments.Pad(keys, tempo.At(startBar + bar), tempo.Bar * 0.95f, Voicing(section.ChordAt(bar)), 0.5f);
        foreach (var e in Steps.Read(section.Lead))
            Instruments.Lead(lead, Time(startBar, e.Step), e.Length * tempo.Step * 0.92f, Note.Midi(e.Token), 0.7f);
    }

    /// <summary>Repeats a row from the start of the section until it is full.</summary>
    private static void Each(string row, int steps, Action<int, StepEvent> play)
    {
        int count = Steps.Count(row);
        if (count == 0)
            return;
        var events = Steps.Read(row);
        for (int start = 0; start < steps; start += count)
        {
            foreach (var e in events)
            {
                if (start + e.Step < steps)
                    play(start + e.Step, e);
            }
        }
    }

    private float Time(int bar, int step) => tempo.At(bar, step + (step % 2 == 1 ? Swing : 0f));

    private static float Velocity(string token) => token switch
    {
        "X" => 1f,
        "g" => 0.3f,
        "o" => 0.8f,
        _ => 0.7f,
    };
}
