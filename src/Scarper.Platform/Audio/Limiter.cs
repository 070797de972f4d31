namespace Scarper.Platform;

/// <summary>
/// Keeps a loud mix below full scale: the gain drops at once when the mix would pass <see cref="Ceiling"/> and comes
/// back slowly, so a crowd of sounds is turned down rather than clipped. A soft knee guards the very last step.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const float ReleaseSeconds = 0.3f;

    private static readonly float Release = 1f - MathF.Exp(-1f / (ReleaseSeconds * SoundClip.SampleRate));

    /// <summary>The loudness being held down: it jumps up to each new peak and sinks back slowly.</summary>
    private float envelope;

    public void Apply(Span<float> stereo)
    {
        for (int f = 0; f + 1 < stereo.Length; f += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[f]), MathF.Abs(stereo[f + 1]));
            envelope = peak > envelope ? peak : envelope + (peak - envelope) * Release;
            float gain = envelope > Ceiling ? Ceiling / envelope : 1f;
            stereo[f] = Knee(stereo[f] * gain);
            stereo[f + 1] = Knee(stereo[f + 1] * gain);
        }
    }

    /// <summary>Straight up to the ceiling, then bends towards 1 without reaching it.</summary>
    public static float Knee(float x)
    {
        float size = MathF.Abs(x);
        if (size <= Ceiling)
            return x;
        float over = (size - Ceiling) / (1f - Ceiling);
        return MathF.CopySign(Ceiling + (1f - Ceiling) * MathF.Tanh(over) * 0.999f, x);
    }
}
