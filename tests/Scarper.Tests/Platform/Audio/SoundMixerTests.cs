/*
 * Checks the mixer by the samples it puts out, from volume, distance and pitch to limiting, glides
 * and use from a second thread. Tests place sources on a MixerStage, run frames and read the
 * returned buffer, where left and right samples alternate. Clips of a known level, ramp or sine
 * let the expected number be worked out by hand. Steady levels are read through Settled, which
 * runs four frames first.
 */
namespace Scarper.Tests.Platform.Audio;

public sealed class SoundMixerTests
{
    /// <summary>
    /// The clip's level is 0.5, so the third case expects 0.5 × 1 × 0.4 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 1f, false, 0.25f)]
    [InlineData(1f, 0.4f, false, 0.2f)]
    [InlineData(1f, 1f, true, 0f)]
    [InlineData(1f, 0f, false, 0f)]
    public void A_source_is_heard_at_its_volume_times_the_listeners(float volume, float listenerVolume, bool listenerPaused, float heard)
    {
        var stage = new MixerStage();
        stage.Play(MixerStage.Level(0.5f), setUp: s => s.Volume = volume);
        SoundListener.Volume = listenerVolume;
        SoundListener.Paused = listenerPaused;

        var (left, right) = stage.Settled();

        Assert.Equal(heard, left, 0.01f);
        Assert.Equal(heard, right, 0.01f);
    }

    [Fact]
    public void A_paused_source_falls_silent_and_goes_on_from_where_it_was()
    {
        var stage = new MixerStage();
        var source = stage.Play(MixerStage.Ramp(0.8f, seconds: 1f));
        stage.Run(12);
        float before = stage.Run()[^1];

        source.Pause();
        Assert.Equal(0f, stage.Settled().Left);
        source.Unpause();
        float after = stage.Settled().Left;

        // The ramp rises 0.8 a second. The four frames after the pause add about 0.053, within the
        // 0.08 that six frames allow; had the playhead also run through the four paused ones, the
        // rise would be about 0.107.
        Assert.InRange(after - before, 0f, 0.8f * 6 * MixerStage.Frame);
    }

    [Fact]
    public void A_playhead_that_falls_behind_the_game_catches_up_with_it()
    {
        var stage = new MixerStage();
        stage.Play(MixerStage.Ramp(0.8f, seconds: 4f));
        stage.Run();
        // Captures without mixing, so the game moves on two seconds that the mixer has not played.
        // The five mixed frames alone would reach only about 0.017 on the ramp, where 0.4 is
        // expected.
        for (int frame = 0; frame < 120; frame++)
            stage.Capture();

        float heard = stage.Settled().Left;

        Assert.Equal(0.8f * 2f / 4f, heard, 0.03f);
    }

    /// <summary>
    /// The expected levels fall evenly up to MaxDistance: at 10 of 30 it is 0.5 × (1 − 10/30) =
    /// 0.3333, and at 40 nothing is left.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0.3333f)]
    [InlineData(-10f, 0f, 0.3333f)]
    [InlineData(0f, 15f, 0.25f)]
    [InlineData(0f, 40f, 0f)]
    public void A_spatial_source_fades_with_distance_and_leans_to_its_side(float x, float z, float loudest)
    {
        var stage = new MixerStage();
        stage.Play(MixerStage.Level(0.5f), new Vector3(x, 0f, z), s => (s.Spatial, s.MaxDistance) = (true, 30f));

        var (left, right) = stage.Settled();

        Assert.Equal(loudest, MathF.Max(left, right), 0.01f);
        if (x > 0f)
            Assert.True(right > 2f * left);
        else if (x < 0f)
            Assert.True(left > 2f * right);
        else
            Assert.Equal(left, right, 0.001f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_looping_source_sounds_past_its_clips_end(bool loops, bool heardLater)
    {
        var stage = new MixerStage();
        stage.Play(MixerStage.Level(0.5f, seconds: 0.1f), setUp: s => s.Loops = loops);

        var mix = stage.Run(20);

        Assert.Equal(heardLater, MathF.Abs(mix[^1]) > 0.4f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void Pitch_plays_the_clip_faster_and_higher(float pitch)
    {
        var stage = new MixerStage();
        stage.Play(MixerStage.Sine(441f), setUp: s => (s.Pitch, s.Loops) = (pitch, true));
        stage.Run(3);

        var mix = stage.Run(30);

        int crossings = 0;
        // Steps by two to stay on the left ear. A sine changes sign twice a period, so half a
        // second at pitch 1 gives 441 × 2 × 0.5 = 441 crossings, give or take 22.
        for (int i = 2; i < mix.Length; i += 2)
            crossings += (mix[i - 2] < 0f) != (mix[i] < 0f) ? 1 : 0;
        Assert.Equal(441f * pitch * 2f * 30 * MixerStage.Frame, crossings, 441f * pitch * 0.05f);
    }

    [Fact]
    public void A_loud_mix_never_reaches_full_scale_and_keeps_its_shape()
    {
        var stage = new MixerStage();
        for (int i = 0; i < 24; i++)
            stage.Play(MixerStage.Sine(110f + 37f * i), new Vector3(i - 12f, 0f, 1f), s => s.Spatial = i % 2 == 0);

        var mix = stage.Run(60);

        Assert.All(mix, x => Assert.InRange(x, -0.95f, 0.95f));
        Assert.True(mix.Skip(mix.Length / 2).Max() > 0.5f, "the limiter leaves the mix loud");
    }

    [Fact]
    public void Starts_and_stops_glide_so_they_do_not_click()
    {
        var stage = new MixerStage();
        var source = stage.Play(MixerStage.Level(0.9f));

        var start = stage.Run();
        source.Stop();
        var stop = stage.Run();

        Assert.True(start[0] < 0.01f && start[^1] > 0.85f);
        Assert.True(stop[0] > 0.85f && stop[^1] == 0f);
        // Compares values two apart, which are neighbours in the same ear.
        Assert.All(start.Zip(start.Skip(2)), pair => Assert.True(MathF.Abs(pair.Second - pair.First) < 0.01f));
        Assert.Equal(0, stage.Mixer.HeadCount);
    }

    [Fact]
    public void Muting_reaches_the_device_without_waiting_for_a_frame()
    {
        var stage = new MixerStage();
        stage.Play(MixerStage.Level(0.5f), setUp: s => s.Loops = true);
        stage.Run(2);
        // No frame is captured after the pause, so the mixer has to learn of it another way.
        // Active is static, hence the finally block that clears it.
        SoundMixer.Active = stage.Mixer;
        try
        {
            SoundListener.Paused = true;
            var buffer = new float[2048];
            stage.Mixer.Mix(buffer);

            Assert.Equal(0f, buffer[^1]);
        }
        finally
        {
            SoundMixer.Active = null;
        }
    }

    [Fact]
    public void The_device_can_mix_while_the_game_starts_and_stops_sources()
    {
        var stage = new MixerStage();
        var clip = MixerStage.Sine(300f, seconds: 0.2f);
        bool done = false;
        float loudest = 0f;
        var device = new Thread(() =>
        {
            var buffer = new float[512];
            while (!Volatile.Read(ref done))
            {
                stage.Mixer.Mix(buffer);
                loudest = MathF.Max(loudest, buffer.Max());
            }
        });
        device.Start();

        var playing = new List<SoundSource>();
        for (int frame = 0; frame < 300; frame++)
        {
            playing.Add(stage.Play(clip, new Vector3(frame % 7 - 3, 0f, 2f), s => s.Spatial = frame % 2 == 0));
            // frame / 2 is never above frame, so the source exists. A clip lasts 12 frames, so
            // early stops cut a sounding source and later ones meet one that has ended.
            if (frame % 3 == 0)
                playing[frame / 2].Stop();
            stage.Capture();
            Thread.Sleep(1);
        }

        Volatile.Write(ref done, true);
        // Waits for the thread's last write to loudest before reading it.
        device.Join();
        Assert.InRange(loudest, 0.1f, 1f);
    }
}
