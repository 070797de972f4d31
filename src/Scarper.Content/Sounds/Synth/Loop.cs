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

    /// <summary>
    /// For sounds that repeat exactly, every part turning a whole number of times in the loop: the start is taken from
    /// the second time round, where the fades of the first moments and the filters' settling are long past.
    /// </summary>
    public static void Periodic(Span<float> loop, float lead, Action<float[]> render)
    {
        int n = Math.Min(Samples.Of(lead), loop.Length);
        var longer = new float[loop.Length + 2 * n];
        render(longer);
        longer.AsSpan(loop.Length, n).CopyTo(loop);
        longer.AsSpan(n, loop.Length - n).CopyTo(loop[n..]);
    }

    /// <summary>
    /// The factor that makes a tone following <paramref name="frequency"/> turn a whole, even number of times in
    /// <paramref name="seconds"/>, so that it and its fifth both meet their own start at the loop's end.
    /// </summary>
    public static float WholeTurns(Shape frequency, float seconds)
    {
        int count = Samples.Of(seconds);
        double turns = 0;
        for (int i = 0; i < count; i++)
            turns += frequency(i / (float)Samples.Rate) / Samples.Rate;
        return (float)(2 * Math.Max(1, Math.Round(turns / 2)) / turns);
    }
}
