using Scarper.Content.Sounds;
using Scarper.Tests.Platform.Audio;

namespace Scarper.Tests.Content.Sounds;

/// <summary>
/// Not a check but a way to hear and see the sounds: with SCARPER_SOUND_DUMP set to a folder, writes every clip there
/// as a WAV file, ready for a player or for plotting waveforms and spectrograms.
/// </summary>
public sealed class SoundDump
{
    [Fact]
    public void Every_clip_can_be_written_out_to_listen_to()
    {
        string? folder = Environment.GetEnvironmentVariable("SCARPER_SOUND_DUMP");
        if (string.IsNullOrEmpty(folder))
            return;

        Directory.CreateDirectory(folder);
        Parallel.ForEach(SoundLibrary.All.Select(e => e.Clip).Append(SoundLibrary.Engine), clip =>
            WaveFile.Write(Path.Combine(folder, clip.Name + ".wav"), clip.Data));
    }

    /// <summary>A busy moment of a run through the real mixer: music, the engine, coins, a crash and a bomb.</summary>
    [Fact]
    public void A_busy_moment_can_be_written_out_to_listen_to()
    {
        string? folder = Environment.GetEnvironmentVariable("SCARPER_SOUND_DUMP");
        if (string.IsNullOrEmpty(folder))
            return;

        var stage = new MixerStage();
        Play(stage, SoundNames.MainMusic);
        var engine = stage.Play(SoundLibrary.Engine, setUp: s => (s.Loops, s.Volume) = (true, 0.4f));
        SoundLibrary.Engine.Prepare();
        var mix = new List<float>();
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            engine.Pitch = 1f + frame / 480f;
            if (frame % 12 == 0 && frame < 200)
                Play(stage, SoundNames.GetCoin);
            if (frame == 220)
                Play(stage, SoundNames.Hit);
            if (frame == 300)
                Play(stage, SoundNames.Explossion);
            if (frame == 330)
                Play(stage, SoundNames.PoliceStopAdvice);
            mix.AddRange(stage.Run());
        }

        WaveFile.Write(Path.Combine(folder, "busy-moment.wav"), mix.ToArray(), channels: 2);
    }

    private static void Play(MixerStage stage, string name)
    {
        var entry = SoundLibrary.Get(name);
        entry.Clip.Prepare();
        stage.Play(entry.Clip, setUp: s => (s.Volume, s.Loops) = (entry.MaxVolume, entry.Loops));
    }
}
