namespace Scarper.Platform;

/// <summary>Exact Euclidean distances on a pixel grid, by two passes of the lower envelope of parabolas.</summary>
internal static class DistanceField
{
    // Larger than any squared distance on a glyph's canvas, and small enough that q² still counts beside it in a double.
    private const float Far = 1e10f;

    /// <summary>
    /// For each pixel, how far its centre lies inside the shape (positive) or outside it (negative), in pixels, with the
    /// zero halfway between the last pixel in and the first pixel out.
    /// </summary>
    public static float[] Signed(bool[] inside, int width, int height)
    {
        var toInside = Squared(inside, width, height, feature: true);
        var toOutside = Squared(inside, width, height, feature: false);
        var signed = new float[inside.Length];
        for (int i = 0; i < signed.Length; i++)
            signed[i] = inside[i] ? MathF.Sqrt(toOutside[i]) - 0.5f : 0.5f - MathF.Sqrt(toInside[i]);
        return signed;
    }

    private static float[] Squared(bool[] inside, int width, int height, bool feature)
    {
        var grid = new float[inside.Length];
        for (int i = 0; i < grid.Length; i++)
            grid[i] = inside[i] == feature ? 0f : Far;

        int longest = Math.Max(width, height);
        var line = new float[longest];
        var result = new float[longest];
        var hull = new int[longest];
        var bounds = new float[longest + 1];
        for (int x = 0; x < width; x++)
            Pass(grid, x, width, height, line, result, hull, bounds);
        for (int y = 0; y < height; y++)
            Pass(grid, y * width, 1, width, line, result, hull, bounds);
        return grid;
    }

    private static void Pass(float[] grid, int start, int stride, int count, float[] f, float[] d, int[] v, float[] z)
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
