namespace Scarper.Platform;

/// <summary>
/// Keeps a loud mix below full scale without clipping it. The mix is heard a moment late, so the gain can already be
/// sinking when a peak arrives; it comes back slowly afterwards, which turns a crowd of sounds down rather than
/// squaring them off. A soft knee guards the very last step, so no sample ever reaches 1.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    /// <summary>How far ahead the limiter looks, in frames: 1.5 ms, too short to hear as a delay.</summary>
    private const int Ahead = 64;

    private const float ReleaseSeconds = 0.3f;

    /// <summary>Fast enough to reach any new target well within the look-ahead.</summary>
    private static readonly float Attack = 1f - MathF.Exp(-4f / Ahead);
    private static readonly float Release = 1f - MathF.Exp(-1f / (ReleaseSeconds * SoundClip.SampleRate));

    private readonly float[] left = new float[Ahead];
    private readonly float[] right = new float[Ahead];
    private readonly float[] peaks = new float[Ahead];
    private int next;
    private float gain = 1f;

    public void Apply(Span<float> stereo)
    {
        for (int f = 0; f + 1 < stereo.Length; f += 2)
        {
            (float l, float r) = (left[next], right[next]);
            (left[next], right[next]) = (stereo[f], stereo[f + 1]);
            peaks[next] = MathF.Max(MathF.Abs(stereo[f]), MathF.Abs(stereo[f + 1]));
            next = (next + 1) % Ahead;

            float loudest = 0f;
            foreach (float peak in peaks)
                loudest = MathF.Max(loudest, peak);
            float wanted = loudest > Ceiling ? Ceiling / loudest : 1f;
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);

            stereo[f] = Knee(l * gain);
            stereo[f + 1] = Knee(r * gain);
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
