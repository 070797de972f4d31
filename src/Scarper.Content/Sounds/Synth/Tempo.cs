namespace Scarper.Content.Sounds.Synth;

/// <summary>Beats and bars at a tempo, in four-four, with the bar split into sixteen steps.</summary>
public readonly record struct Tempo(float Bpm)
{
    public const int StepsPerBeat = 4;
    public const int BeatsPerBar = 4;
    public const int StepsPerBar = StepsPerBeat * BeatsPerBar;

    public float Beat => 60f / Bpm;

    public float Step => Beat / StepsPerBeat;

    public float Bar => Beat * BeatsPerBar;

    public float Bars(int count) => Bar * count;

    public float At(int bar, float step = 0f) => Bar * bar + Step * step;
}
