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
        Parallel.ForEach(SoundLibrary.All.Select(e => e.Clip).Append(SoundLibrary.Engine).Append(SoundLibrary.SirenWail), clip =>
            WaveFile.Write(Path.Combine(folder, clip.Name + ".wav"), clip.Decoded()));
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

    /// <summary>Three seconds of the main music as the sound device receives it, through SDL's disk driver.</summary>
    [Fact]
    public void What_the_device_plays_can_be_recorded()
    {
        string? folder = Environment.GetEnvironmentVariable("SCARPER_SOUND_DUMP");
        if (string.IsNullOrEmpty(folder))
            return;

        string raw = Path.Combine(folder, "device.raw");
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", raw);
        var stage = new MixerStage();
        Play(stage, SoundNames.MainMusic);
        using (AudioOutput.TryOpen())
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            double last = 0;
            while (last < 3)
            {
                Thread.Sleep(16);
                double now = clock.Elapsed.TotalSeconds;
                Engine.RunFrame((float)(now - last));
                last = now;
            }
        }

        var bytes = File.ReadAllBytes(raw);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        WaveFile.Write(Path.Combine(folder, "device.wav"), samples, channels: 2);
    }

    private static void Play(MixerStage stage, string name)
    {
        var entry = SoundLibrary.Get(name);
        entry.Clip.Prepare();
        stage.Play(entry.Clip, setUp: s => (s.Volume, s.Loops) = (entry.MaxVolume, entry.Loops));
    }
}
