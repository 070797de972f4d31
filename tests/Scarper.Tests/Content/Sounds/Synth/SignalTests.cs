/*
 * Checks the synthesizer's building blocks by measuring the samples they write into plain float
 * buffers. Oscillator.Add fills a buffer, a filter or loop fold may rework it, and Mixing.Peak or
 * Mixing.Rms reduces it to a number to compare.
 */
using Scarper.Content.Sounds.Synth;

namespace Scarper.Tests.Content.Sounds.Synth;

public sealed class SignalTests
{
    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Saw)]
    [InlineData(Wave.Square)]
    public void Every_wave_swings_evenly_at_its_frequency(Wave wave)
    {
        // One second of samples, so the upward zero crossings counted below equal the frequency in
        // hertz, give or take one at the edges.
        var s = new float[Samples.Rate];
        Oscillator.Add(s, 0f, 1f, wave, Sweep.Hold(441f), Sweep.Hold(1f), width: 0.3f);

        int rises = 0;
        for (int i = 1; i < s.Length; i++)
            rises += s[i - 1] < 0f && s[i] >= 0f ? 1 : 0;
        Assert.InRange(rises, 440, 442);
        Assert.Equal(0f, s.Average(), 0.02f);
        Assert.InRange(Mixing.Peak(s), 0.9f, 1.8f);
    }

    [Theory]
    [InlineData(Pass.Low, 100f, 0.9f, 1.1f)]
    [InlineData(Pass.Low, 8000f, 0f, 0.05f)]
    [InlineData(Pass.High, 100f, 0f, 0.05f)]
    [InlineData(Pass.High, 8000f, 0.9f, 1.1f)]
    [InlineData(Pass.Band, 1000f, 0.9f, 1.1f)]
    [InlineData(Pass.Band, 8000f, 0f, 0.2f)]
    public void Filters_pass_their_band_and_cut_the_rest(Pass pass, float hz, float lowest, float highest)
    {
        var s = new float[Samples.Rate / 2];
        Oscillator.Add(s, 0f, 0.5f, Wave.Sine, Sweep.Hold(hz), Sweep.Hold(1f));
        // Only the second half is measured, before and after, so the filter's settling at the
        // start does not count.
        float before = Mixing.Rms(s.AsSpan(s.Length / 2));

        Filter.Apply(s, pass, 1000f, q: pass == Pass.Band ? 1f : 0.707f);

        Assert.InRange(Mixing.Rms(s.AsSpan(s.Length / 2)) / before, lowest, highest);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var loop = new float[Samples.Of(1f)];

        // The tone runs from 0.9 to 1.2 s in a loop of 1 s, so its last 0.2 s land on the start.
        Loop.Fold(loop, 0.5f, longer => Oscillator.Add(longer, 0.9f, 0.3f, Wave.Sine, Sweep.Hold(200f), Sweep.Hold(1f)));

        Assert.True(Mixing.Peak(loop.AsSpan(0, Samples.Of(0.15f))) > 0.9f);
        // The second argument is a length: this covers 0.25 to 0.85 s, between the folded tail and
        // the tone.
        Assert.True(Mixing.Peak(loop.AsSpan(Samples.Of(0.25f), Samples.Of(0.6f))) == 0f);
    }
}
