namespace Scarper.Platform;

/// <summary>
/// A mono sound of samples from -1 to 1. Its length is known without rendering it, so a silent game never has to.
/// </summary>
/// <param name="name">For people; the rules name sounds in their own table.</param>
/// <param name="length">In seconds.</param>
/// <param name="render">Fills a silent buffer of that length.</param>
public sealed class SoundClip(string name, float length, Action<float[]> render) : Asset<float[]>(() => Render(length, render))
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Length { get; } = length;

    private static float[] Render(float length, Action<float[]> render)
    {
        var samples = new float[(int)Math.Round((double)length * SampleRate)];
        render(samples);
        return samples;
    }
}
