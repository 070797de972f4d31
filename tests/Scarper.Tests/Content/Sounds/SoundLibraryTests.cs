/*
 * Checks the decoded samples of the whole sound library for level, clean edges, smooth loops,
 * balance and uniqueness. The names come from SoundNames by reflection and feed the theories, so a
 * new name is tested without being listed here. The two clips that cars carry are not in the named
 * table, so the loop and uniqueness tests add them by hand. Comparisons between music and effects
 * multiply each clip's level by its entry's MaxVolume, as its loudness in play depends on both.
 */
using System.Reflection;
using Scarper.Content.Sounds;
using Scarper.Content.Sounds.Synth;

namespace Scarper.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>The very ends of a one-shot: a sound that is already loud here starts or stops with a click.</summary>
    private const float EdgeSeconds = 0.0005f;

    /// <summary>The last moments of a one-shot, by which it must have died away on its own.</summary>
    private const float TailSeconds = 0.03f;

    /// <summary>
    /// Every public static field is cast to string, so a field of another type in SoundNames would
    /// make this whole class fail to initialise.
    /// </summary>
    private static readonly string[] AllNames =
        [.. typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!)];

    public static TheoryData<string> Names => [.. AllNames];

    /// <summary>The clips that cars carry themselves, outside the named table.</summary>
    private static readonly SoundClip[] CarClips = [SoundLibrary.Engine, SoundLibrary.SirenWail];

    public static TheoryData<string> Loops => [.. SoundLibrary.All.Where(e => e.Loops).Select(e => e.Name).Concat(CarClips.Select(c => c.Name))];

    [Fact]
    public void The_table_holds_each_named_sound_once()
    {
        // The count is pinned, so adding or removing a sound means changing this number too.
        Assert.Equal(39, AllNames.Length);
        // Sorting both sides ignores order but keeps duplicates, so a repeated, missing or extra
        // entry shows.
        Assert.Equal(AllNames.Order(), SoundLibrary.All.Select(e => e.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_below_full_scale_and_starts_and_ends_without_a_click(string name)
    {
        var entry = SoundLibrary.Get(name);
        var samples = entry.Clip.Decoded();

        Assert.InRange(Mixing.Rms(samples), 0.02f, 0.5f);
        Assert.InRange(Mixing.Peak(samples), 0.3f, 0.98f);
        Assert.InRange(entry.MaxVolume, 0.1f, 1f);
        // Loops are left out because they may be loud at their ends; the seam test covers them.
        if (!entry.Loops)
        {
            int edge = Samples.Of(EdgeSeconds);
            Assert.True(Mixing.Peak(samples.AsSpan(0, edge)) < 0.03f, "the start fades in");
            Assert.True(Mixing.Peak(samples.AsSpan(samples.Length - edge)) < 0.03f, "the end fades out");
            // The window starts 30 ms before the end and stops 4 ms (eight edges) short of it.
            // This leaves out the closing fade, which could make a sound that is merely cut off
            // look as if it had died away.
            float tail = Mixing.Rms(samples.AsSpan(samples.Length - Samples.Of(TailSeconds), Samples.Of(TailSeconds) - edge * 8));
            Assert.True(tail < 0.02f * Mixing.Peak(samples), $"it has died away before it is cut off, not at {tail}");
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_end_into_its_start_like_any_other_two_samples(string name)
    {
        // The car clips are tried first, as the named table does not hold them.
        var samples = CarClips.FirstOrDefault(c => c.Name == name)?.Decoded() ?? SoundLibrary.Get(name).Clip.Decoded();

        var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
        // The step that 99% of neighbouring samples do not exceed: with 1000 steps, the one at
        // index 990. Using it instead of the largest keeps a few sharp jumps from excusing a bad
        // seam.
        float usualLargeStep = steps[(int)(steps.Length * 0.99)];

        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= usualLargeStep, $"the seam jumps by {samples[0] - samples[^1]}");
        // Nor does the loudness step: the first and last moments are alike (music may put a downbeat at the start).
        float startRms = Mixing.Rms(samples.AsSpan(0, Samples.Of(0.25f)));
        float endRms = Mixing.Rms(samples.AsSpan(samples.Length - Samples.Of(0.25f)));
        Assert.InRange(startRms / endRms, 1f / 3f, 3f);
    }

    [Fact]
    public void Both_pieces_loop_and_last_long_and_sit_below_the_effects()
    {
        var music = SoundLibrary.All.Where(e => e.Type == SoundType.Music).ToArray();
        var effects = SoundLibrary.All.Where(e => e.Type != SoundType.Music && !e.Loops).ToArray();

        Assert.Equal([SoundNames.BossMusic, SoundNames.MainMusic], music.Select(e => e.Name).Order());
        Assert.All(music, e => Assert.True(e.Loops));
        Assert.True(SoundLibrary.Get(SoundNames.MainMusic).Clip.Length >= 45f);
        float loudestMusic = music.Max(e => Mixing.Rms(e.Clip.Decoded()) * e.MaxVolume);
        // The middle one of the sorted peaks, so a few very loud or quiet effects do not shift it.
        float typicalEffect = effects.Select(e => Mixing.Peak(e.Clip.Decoded()) * e.MaxVolume).Order().ElementAt(effects.Length / 2);
        Assert.True(loudestMusic * 2f < typicalEffect, $"music {loudestMusic} against effects {typicalEffect}");
    }

    [Fact]
    public void Every_effect_is_heard_over_the_music_it_plays_against()
    {
        // As an ear hears it: an effect's loudest tenth of a second against the louder piece's average.
        float music = SoundLibrary.All.Where(e => e.Type == SoundType.Music).Max(e => Mixing.Rms(e.Clip.Decoded()) * e.MaxVolume);
        // Collects names rather than a yes or no, so a failure says which effects are too quiet.
        var buried = SoundLibrary.All
            .Where(e => e.Type != SoundType.Music && !e.Loops && LoudestTenth(e.Clip.Decoded()) * e.MaxVolume <= music)
            .Select(e => e.Name);

        Assert.Empty(buried);
    }

    [Fact]
    public void No_two_names_share_a_sound()
    {
        var clips = SoundLibrary.All.Select(e => e.Clip).Concat(CarClips).ToArray();

        // Compares the samples themselves, so two separate clips with identical content count as
        // one and the totals differ.
        Assert.Equal(clips.Length, clips.Select(c => c.Decoded()).Distinct(new SameSamples()).Count());
    }

    /// <summary>
    /// Slides a window of a tenth of a second over the clip, keeping a running sum of squares, and
    /// returns the root mean square of the loudest position.
    /// </summary>
    private static float LoudestTenth(float[] samples)
    {
        // A clip shorter than the window is averaged over its own length.
        int window = Math.Min(samples.Length, Samples.Of(0.1f));
        // Doubles keep the rounding error small while values are added and subtracted over the
        // whole clip.
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i];
            // Drops the sample that has just left the window. With a window of 3, at i = 3 sample
            // 0 goes and samples 1 to 3 remain.
            if (i >= window)
                sum -= samples[i - window] * (double)samples[i - window];
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    private sealed class SameSamples : IEqualityComparer<float[]>
    {
        public bool Equals(float[]? a, float[]? b) => a.AsSpan().SequenceEqual(b);

        /// <summary>
        /// Equal arrays have equal lengths, so this is a valid hash; clips that merely share a
        /// length are told apart by Equals.
        /// </summary>
        public int GetHashCode(float[] samples) => samples.Length;
    }
}
