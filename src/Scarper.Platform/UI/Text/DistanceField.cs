namespace Scarper.Platform;

/// <summary>Exact Euclidean distances on a pixel grid, by two passes of the lower envelope of parabolas.</summary>
internal static class DistanceField
{
    // Larger than any squared distance on a glyph's canvas, and small enough that q² still counts beside it in a double.
    private const float Far = 1e10f;

    /// <summary>
    /// Room for the fields of one painter at a time. A glyph's fine canvas is large enough that buffers of its own would
    /// be hundreds of megabytes of garbage over the whole atlas; one painter reuses these for glyph after glyph.
    /// </summary>
    public sealed class Buffers
    {
        internal float[] ToInside = [], ToOutside = [], Line = [], Result = [], Bounds = [];
        internal int[] Hull = [];

        internal void Fit(int pixels, int longest)
        {
            if (ToInside.Length < pixels)
                (ToInside, ToOutside) = (new float[pixels], new float[pixels]);
            if (Line.Length < longest)
                (Line, Result, Hull, Bounds) = (new float[longest], new float[longest], new int[longest], new float[longest + 1]);
        }
    }

    /// <summary>
    /// For each pixel, how far its centre lies inside the shape (positive) or outside it (negative), in pixels, with the
    /// zero halfway between the last pixel in and the first pixel out. The answer lives in <paramref name="buffers"/>
    /// until their next use.
    /// </summary>
    public static ReadOnlySpan<float> Signed(bool[] inside, int width, int height, Buffers buffers)
    {
        buffers.Fit(inside.Length, Math.Max(width, height));
        var toInside = buffers.ToInside.AsSpan(0, inside.Length);
        var toOutside = buffers.ToOutside.AsSpan(0, inside.Length);
        Squared(inside, width, height, feature: true, toInside, buffers);
        Squared(inside, width, height, feature: false, toOutside, buffers);
        var signed = toInside;
        for (int i = 0; i < signed.Length; i++)
            signed[i] = inside[i] ? MathF.Sqrt(toOutside[i]) - 0.5f : 0.5f - MathF.Sqrt(toInside[i]);
        return signed;
    }

    private static void Squared(bool[] inside, int width, int height, bool feature, Span<float> grid, Buffers buffers)
    {
        for (int i = 0; i < grid.Length; i++)
            grid[i] = inside[i] == feature ? 0f : Far;

        for (int x = 0; x < width; x++)
            Pass(grid, x, width, height, buffers.Line, buffers.Result, buffers.Hull, buffers.Bounds);
        for (int y = 0; y < height; y++)
            Pass(grid, y * width, 1, width, buffers.Line, buffers.Result, buffers.Hull, buffers.Bounds);
    }

    private static void Pass(Span<float> grid, int start, int stride, int count, float[] f, float[] d, int[] v, float[] z)
    {
        for (int i = 0; i < count; i++)
            f[i] = grid[start + i * stride];

        int k = 0;
        v[0] = 0;
        z[0] = -Far;
        z[1] = Far;
        for (int q = 1; q < count; q++)
        {
            float s = Meet(f, q, v[k]);
            while (s <= z[k])
                s = Meet(f, q, v[--k]);
            v[++k] = q;
            z[k] = s;
            z[k + 1] = Far;
        }

        k = 0;
        for (int q = 0; q < count; q++)
        {
            while (z[k + 1] < q)
                k++;
            float offset = q - v[k];
            d[q] = offset * offset + f[v[k]];
        }

        for (int i = 0; i < count; i++)
            grid[start + i * stride] = d[i];
    }

    // Where the parabolas rooted at q and p cross.
    private static float Meet(float[] f, int q, int p) => (float)(((double)f[q] + q * q - ((double)f[p] + p * p)) / (2.0 * (q - p)));
}
