namespace Scarper.Platform;

/// <summary>
/// A mono sound of samples from -1 to 1, kept as 16-bit steps: as fine as the ear hears, in half the memory. Its length is
/// known without rendering it, so a silent game never has to.
/// </summary>
/// <param name="name">For people; the rules name sounds in their own table.</param>
/// <param name="length">In seconds.</param>
/// <param name="render">Fills a silent buffer of that length.</param>
public sealed class SoundClip(string name, float length, Action<float[]> render) : Asset<short[]>(() => Render(length, render))
{
    public const int SampleRate = 44100;

    /// <summary>The value of one step of a kept sample.</summary>
    public const float Step = 1f / short.MaxValue;

    /// <summary>
    /// Seconds of the longest clip that a scene waits for. Longer ones, the music, take seconds to make and are made in
    /// the background: the mixer leaves a clip out until it is ready and then lets it join at its place in time.
    /// </summary>
    public const float LongestAwaited = 10f;

    public string Name => name;

    public float Length { get; } = length;

    public override bool HoldsScenes => Length <= LongestAwaited;

    /// <summary>The samples as numbers from -1 to 1, for measuring a clip; the mixer reads <see cref="Asset{TData}.Data"/>.</summary>
    public float[] Decoded() => [.. Data.Select(static step => step * Step)];

    private static short[] Render(float length, Action<float[]> render)
    {
        var samples = new float[(int)Math.Round((double)length * SampleRate)];
        render(samples);
        var steps = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            steps[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return steps;
    }
}
