/*
 * Checks how the SoundManager starts, pauses, fades and mutes sounds, and how the CoinSoundManager
 * raises its pitch. The sounds come from RunWorld's silent table, where music has volume 0.8 and
 * loops, and gameplay sounds have volume 0.5 and last two seconds. Tests look a sound up by name
 * through the world's indexer and read its pitch, volume and elapsed time after stepping frames.
 * Pausing and resuming go through the run state, so the manager is seen reacting to it.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class SoundManagerTests
{
    [Fact]
    public void Play_leaves_a_playing_sound_alone_while_force_play_and_music_start_over()
    {
        using var world = new RunWorld();
        var swap = world[SoundNames.Swap].Source;
        var music = world[SoundNames.MainMusic].Source;
        world.Sound.Play(SoundNames.Swap);
        world.Seconds(0.5f);

        world.Sound.Play(SoundNames.Swap);
        world.Sound.Play(SoundNames.MainMusic);
        // Swap lasts two seconds, so it was still playing and the second Play left it at half a
        // second, while the music went back to 0.
        Assert.Equal(0.5f, swap.Elapsed, 0.02f);
        Assert.Equal(0f, music.Elapsed);

        world.Sound.ForcePlay(SoundNames.Swap);
        Assert.Equal(0f, swap.Elapsed);
        Assert.True(swap.IsPlaying);
    }

    [Fact]
    public void Pausing_the_run_holds_the_gameplay_sounds_and_plays_the_main_music_low_and_slow()
    {
        using var world = new RunWorld().Started();
        // This source hangs on the vehicle and is not in the manager's table, yet a pause has to
        // silence it too.
        var engine = world.Vehicle.Add(new SoundSource(new SoundClip("Engine", 1f, _ => { })) { Loops = true });
        engine.Play();
        world.Sound.Play(SoundNames.Rain);
        var music = world[SoundNames.MainMusic];

        world.State.Pause();
        world.Seconds(1f);
        Assert.False(world[SoundNames.Rain].IsPlaying);
        Assert.False(engine.IsPlaying);
        Assert.Equal((0.85f, 0.15f), (music.Pitch, music.Volume));
        Assert.True(music.IsPlaying);

        world.State.Resume();
        Assert.True(world[SoundNames.Rain].IsPlaying);
        Assert.True(engine.Enabled);
        // Resuming sets the music to 0.35, not to the 0.8 it has in the table.
        Assert.Equal((1f, 0.35f), (music.Pitch, music.Volume));
    }

    [Fact]
    public void Pausing_during_the_boss_music_brings_the_main_music_in_and_resuming_takes_it_out_again()
    {
        using var world = new RunWorld().Started();
        var main = world[SoundNames.MainMusic];
        var boss = world[SoundNames.BossMusic];
        world.Sound.ChangeMusicTo(SoundNames.BossMusic, 1f);
        // Slightly longer than the one-second change, so the main music is out and the boss music
        // has its full table volume.
        world.Seconds(1.1f);
        Assert.False(main.IsPlaying);
        Assert.Equal(0.8f, boss.Volume);

        world.State.Pause();
        // The main music comes in at the low pause volume and rises to 0.8 within 0.4 s, keeping
        // the slow pitch of the pause.
        Assert.Equal(0.15f, main.Volume, 0.02f);
        world.Seconds(0.4f);
        Assert.False(boss.IsPlaying);
        Assert.Equal((0.85f, 0.8f), (main.Pitch, main.Volume));

        world.State.Resume();
        world.Frames(3);
        Assert.True(boss.IsPlaying);
        // Three frames in, the boss music is still on its way up; 0.2 s later the change back is
        // complete.
        Assert.InRange(boss.Volume, 0.05f, 0.5f);
        world.Seconds(0.2f);
        Assert.False(main.IsPlaying);
        Assert.Equal(0.8f, boss.Volume);
        Assert.Equal(SoundNames.BossMusic, world.Sound.CurrentMusicName);
    }

    [Fact]
    public void Changing_to_the_music_that_plays_does_nothing_and_fading_in_a_playing_sound_keeps_its_volume()
    {
        using var world = new RunWorld();
        var main = world[SoundNames.MainMusic];
        // A volume unlike the table's 0.8 makes any restart or fade show up as a change.
        main.Volume = 0.15f;

        world.Sound.ChangeMusicTo(SoundNames.MainMusic, 1f);
        world.Sound.FadeIn(SoundNames.MainMusic, 1f);
        world.Seconds(1f);

        Assert.Equal(0.15f, main.Volume);
        Assert.True(main.IsPlaying);
    }

    [Fact]
    public void A_fade_out_stops_the_sound_and_gives_it_back_its_full_volume()
    {
        using var world = new RunWorld();
        world.Sound.Play(SoundNames.Nitro);

        world.Sound.FadeOut(SoundNames.Nitro, 0.5f);
        world.Seconds(0.25f);
        // Halfway through the fade the volume has gone from 0.5 to 0.25; the tolerance covers a
        // frame or two.
        Assert.Equal(0.25f, world[SoundNames.Nitro].Volume, 0.03f);
        world.Seconds(0.3f);

        Assert.False(world[SoundNames.Nitro].IsPlaying);
        // The volume must be back after the stop, or the next Play would be silent.
        Assert.Equal(0.5f, world[SoundNames.Nitro].Volume);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_stored_sound_setting_decides_whether_the_game_starts_and_comes_back_muted(bool soundOn, bool muted)
    {
        using var world = new RunWorld(soundOn);
        Assert.Equal(muted, SoundListener.Paused);

        world.Sound.PauseAllSounds();
        // Resuming goes back to the stored setting, so a player who turned the sound off stays
        // muted.
        world.Sound.ResumeAllSounds();
        Assert.Equal(muted, SoundListener.Paused);
        Assert.Equal(muted ? 0f : 1f, SoundListener.Volume);

        // UnMute lifts the mute even when the stored setting is off.
        world.Sound.UnMute();
        Assert.False(SoundListener.Paused);
    }

    [Fact]
    public void Coins_caught_in_the_air_ring_higher_up_to_a_limit_and_fall_back_after_three_seconds()
    {
        using var world = new RunWorld();
        var pitched = world[SoundNames.GetCoinPitch];

        var pitches = new List<float>();
        // Each coin adds 0.05, so the tenth reaches 1.5; the twelfth would give 1.6 without the
        // limit.
        for (int i = 0; i < 12; i++)
        {
            world.Coins.PlayGetCoinApplyingPitch();
            pitches.Add(pitched.Pitch);
            world.Frames(1);
        }

        Assert.Equal(1.05f, pitches[0], 0.0001f);
        Assert.Equal(1.1f, pitches[1], 0.0001f);
        Assert.Equal(1.5f, pitches[^1], 0.0001f);
        // The three seconds count from the last coin: the first is already 3.1 s old here, and the
        // pitch still holds.
        world.Seconds(2.9f);
        Assert.Equal(1.5f, pitched.Pitch, 0.0001f);
        world.Seconds(0.2f);
        Assert.Equal(1f, pitched.Pitch);
    }
}
