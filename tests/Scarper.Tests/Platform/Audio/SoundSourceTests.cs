/*
 * Checks that playback time follows the game's clock, with no mixer or sound device at work. Tests
 * boot a Headless game, run frames of known length and compare IsPlaying or Elapsed with the time
 * that has passed. The shared clip throws if its samples are rendered, and Headless fails a test
 * that leaves errors in the log.
 */
namespace Scarper.Tests.Platform;

public sealed class SoundSourceTests
{
    private static readonly SoundClip HalfSecond =
        new("blip", 0.5f, _ => throw new InvalidOperationException("a silent game renders no sound"));

    /// <summary>
    /// Half a second is 30 frames of 1/60 s; at pitch 2 the clip takes 0.25 s, so 15.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 29, 30)]
    [InlineData(1f / 30f, 1f, 14, 15)]
    [InlineData(1f / 60f, 2f, 14, 15)] // an octave up is over in half the time
    public void Whether_a_source_is_playing_follows_the_clock_without_an_audio_device(
        float frameSeconds, float pitch, int stillPlaying, int over)
    {
        using var game = new Headless();
        var source = Spawned(new SoundSource(HalfSecond) { Pitch = pitch });

        source.Play();
        game.Run(stillPlaying, frameSeconds);
        Assert.True(source.IsPlaying);
        game.Run(over - stillPlaying, frameSeconds);

        Assert.False(source.IsPlaying);
        Assert.Equal(1, source.PlayCount);
    }

    [Fact]
    public void A_looping_source_plays_on_and_wraps()
    {
        using var game = new Headless();
        var source = Spawned(new SoundSource(HalfSecond) { Loops = true, PlaysWhenEnabled = true });

        game.Run(45);

        Assert.True(source.IsPlaying);
        // 45 frames are 0.75 s: one whole turn of 0.5 s, and 0.25 s into the next.
        Assert.Equal(0.25f, source.Elapsed, 1e-3f);
    }

    [Fact]
    public void A_paused_listener_is_silent_whatever_its_volume_and_holds_every_source_where_it_is()
    {
        using var game = new Headless();
        new Node("ears").Add(new SoundListener());
        var source = Spawned(new SoundSource(HalfSecond));
        source.Play();
        game.Run(10);

        SoundListener.Volume = 1f;
        SoundListener.Paused = true;
        // Sixty frames are twice the clip's length, so a source that was not held would be over by
        // now.
        game.Run(60);
        float held = source.Elapsed;
        float loudness = SoundListener.Loudness;
        SoundListener.Paused = false;
        game.Run(1);

        Assert.Equal(0f, loudness);
        Assert.Equal(1f, SoundListener.Loudness);
        Assert.Equal(10f / 60f, held, 1e-4f);
        Assert.True(source.IsPlaying);
        Assert.Equal(11f / 60f, source.Elapsed, 1e-4f);
    }

    [Fact]
    public void A_source_that_is_not_live_stays_silent_and_switching_one_off_stops_it()
    {
        using var game = new Headless();
        // This node is never spawned, so Play must have no effect on its source.
        var dormant = new Node("dormant").Add(new SoundSource(HalfSecond));
        var playing = Spawned(new SoundSource(HalfSecond));

        dormant.Play();
        playing.Play();
        playing.Enabled = false;
        game.Run();

        Assert.False(dormant.IsPlaying);
        Assert.False(playing.IsPlaying);
        Assert.Equal(0, SoundSource.Sounding.Count);
    }

    [Fact]
    public void In_the_background_sounds_do_not_move_on()
    {
        using var game = new Headless();
        var source = Spawned(new SoundSource(HalfSecond));
        source.Play();
        game.Run(5);

        Engine.SetInBackground(true);
        game.Run(100);
        Engine.SetInBackground(false);

        Assert.Equal(5f / 60f, source.Elapsed, 1e-4f);
    }

    /// <summary>
    /// Adds the source before spawning the node, so settings such as PlaysWhenEnabled are in place
    /// when it goes live.
    /// </summary>
    private static SoundSource Spawned(SoundSource source) => new Node("speaker").Add(source).Node.Spawn().Require<SoundSource>();
}
