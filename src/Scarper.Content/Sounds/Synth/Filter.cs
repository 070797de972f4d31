namespace Scarper.Content.Sounds.Synth;

public enum Pass { Low, High, Band }

/// <summary>A two-pole filter whose cutoff may move over time, for sweeps, muffles and resonant whistles.</summary>
public static class Filter
{
    /// <summary>The cutoff is read again every this many samples; moving it faster is not heard.</summary>
    private const int Refresh = 16;

    public static void Apply(Span<float> span, Pass pass, float cutoff, float q = 0.707f) =>
        Apply(span, pass, Sweep.Hold(cutoff), q);

    /// <param name="q">Above 1 the filter rings at its cutoff; a band pass of q 8 is a whistle.</param>
    public static void Apply(Span<float> span, Pass pass, Shape cutoff, float q = 0.707f)
    {
        float b0 = 0, b1 = 0, b2 = 0, a1 = 0, a2 = 0;
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < span.Length; i++)
        {
            if (i % Refresh == 0)
                (b0, b1, b2, a1, a2) = Coefficients(pass, cutoff(i / (float)Samples.Rate), q);

            float x = span[i];
            float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            span[i] = y;
        }
    }

    private static (float, float, float, float, float) Coefficients(Pass pass, float cutoff, float q)
    {
        float w = MathF.Tau * Math.Clamp(cutoff, 10f, Samples.Rate * 0.45f) / Samples.Rate;
        float cos = MathF.Cos(w);
        float alpha = MathF.Sin(w) / (2f * q);
        float a0 = 1f + alpha;
        var (b0, b1, b2) = pass switch
        {
            Pass.Low => ((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f),
            Pass.High => ((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f),
            _ => (alpha, 0f, -alpha),
        };
        return (b0 / a0, b1 / a0, b2 / a0, -2f * cos / a0, (1f - alpha) / a0);
    }
}
