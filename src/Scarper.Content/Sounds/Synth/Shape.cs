namespace Scarper.Content.Sounds.Synth;

/// <summary>A value that changes over a sound's life: a frequency in hertz, a level from 0 to 1, a cutoff.</summary>
/// <param name="seconds">Time since the sound began.</param>
public delegate float Shape(float seconds);

/// <summary>Pitch sweeps and other curves over time.</summary>
public static class Sweep
{
    public static Shape Hold(float value) => _ => value;

    /// <summary>Glides at an even rate in octaves, as the ear hears it, then holds <paramref name="to"/>.</summary>
    public static Shape Exp(float from, float to, float seconds) =>
        t => t >= seconds ? to : from * MathF.Pow(to / from, t / seconds);

    public static Shape Linear(float from, float to, float seconds) =>
        t => t >= seconds ? to : from + (to - from) * t / seconds;

    /// <summary>Swings around <paramref name="centre"/> by <paramref name="depth"/> (a share of it), <paramref name="rate"/> times a second.</summary>
    public static Shape Wobble(Shape centre, float depth, float rate) =>
        t => centre(t) * (1f + depth * MathF.Sin(MathF.Tau * rate * t));

    /// <summary>A siren's wail: up and down between two pitches, smoothly, once per <paramref name="period"/>.</summary>
    public static Shape Wail(float low, float high, float period) =>
        t => low * MathF.Pow(high / low, 0.5f - 0.5f * MathF.Cos(MathF.Tau * t / period));

    public static Shape Times(this Shape shape, float factor) => t => shape(t) * factor;
}
