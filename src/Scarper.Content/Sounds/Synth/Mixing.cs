namespace Scarper.Content.Sounds.Synth;

/// <summary>Layers, levels and the finishing touches every clip gets.</summary>
public static class Mixing
{
    /// <summary>Fade at each end of a one-shot; short enough not to be heard as a fade.</summary>
    public const float EdgeFade = 0.006f;

    public static void Add(Span<float> into, ReadOnlySpan<float> layer, float at = 0f, float gain = 1f)
    {
        int first = Samples.Of(at);
        for (int i = 0; i < layer.Length && first + i < into.Length; i++)
        {
            if (first + i >= 0)
                into[first + i] += gain * layer[i];
        }
    }

    public static float Peak(ReadOnlySpan<float> span)
    {
        float peak = 0f;
        foreach (float x in span)
            peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    /// <summary>Root mean square, the loudness that matters for balance.</summary>
    public static float Rms(ReadOnlySpan<float> span)
    {
        double sum = 0;
        foreach (float x in span)
            sum += x * x;
        return span.Length == 0 ? 0f : (float)Math.Sqrt(sum / span.Length);
    }

    public static void Normalize(Span<float> span, float peak)
    {
        float current = Peak(span);
        if (current <= 0f)
            return;
        float gain = peak / current;
        for (int i = 0; i < span.Length; i++)
            span[i] *= gain;
    }

    /// <summary>Brings both ends to zero along a half cosine, so the clip starts and stops without a click.</summary>
    public static void Soften(Span<float> span, float seconds = EdgeFade)
    {
        int n = Math.Min(Samples.Of(seconds), span.Length / 2);
        for (int i = 0; i < n; i++)
        {
            float gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * i / n);
            span[i] *= gain;
            span[^(i + 1)] *= gain;
        }
    }

    /// <summary>Levels a one-shot and softens its ends: the last step of every effect.</summary>
    public static void Finish(Span<float> span, float peak)
    {
        Normalize(span, peak);
        Soften(span);
    }
}
