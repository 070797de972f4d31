namespace Scarper.Content.Sounds.Synth;

/// <summary>Renders sounds that repeat, so the end runs into the start as if the sound had simply gone on.</summary>
public static class Loop
{
    /// <summary>
    /// For sounds made of notes: whatever rings past the end (a held note, an echo) is laid over the start, which is
    /// what it would overlap on the next time round. The seam is then continuous by construction.
    /// </summary>
    public static void Fold(Span<float> loop, float tail, Action<float[]> render)
    {
        var longer = new float[loop.Length + Samples.Of(tail)];
        render(longer);
        longer.AsSpan(0, loop.Length).CopyTo(loop);
        for (int i = loop.Length; i < longer.Length; i++)
            loop[i % loop.Length] += longer[i];
    }

    /// <summary>For textures such as rain or a roar: the start fades in under the end of a slightly longer take.</summary>
    public static void Crossfade(Span<float> loop, float overlap, Action<float[]> render)
    {
        int n = Math.Min(Samples.Of(overlap), loop.Length);
        var longer = new float[loop.Length + n];
        render(longer);
        longer.AsSpan(0, loop.Length).CopyTo(loop);
        for (int i = 0; i < n; i++)
        {
            // Equal power: two unrelated noises summed this way keep their loudness through the join.
            float angle = MathF.PI / 2f * i / n;
            loop[i] = longer[i] * MathF.Sin(angle) + longer[loop.Length + i] * MathF.Cos(angle);
        }
    }
}
