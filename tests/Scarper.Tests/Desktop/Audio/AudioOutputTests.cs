/*
 * Opens the audio output once with SDL's disk driver and once with a driver name that does not
 * exist. In the first test MixerStage supplies a looping tone, Engine.RunFrame moves the game on,
 * and the raw file is measured afterwards. In the second, TryOpen must give null and the game must
 * still play and run without a logged failure.
 */
using SDL;
using Scarper.Tests.Platform.Audio;

namespace Scarper.Tests.Desktop.Audio;

/// <summary>The real output, through SDL's disk driver, which writes what a device would have played to a file.</summary>
public sealed class AudioOutputTests
{
    [Fact]
    public void A_playing_source_reaches_the_device()
    {
        string file = Path.Combine(Path.GetTempPath(), $"scarper-sound-{Environment.ProcessId}.raw");
        // Hints hold for the whole process and must be set before TryOpen picks a driver.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", file);
        var stage = new MixerStage();
        stage.Play(MixerStage.Sine(440f), setUp: s => s.Loops = true);

        using (var output = AudioOutput.TryOpen())
        {
            Assert.NotNull(output);
            for (int frame = 0; frame < 30; frame++)
            {
                Engine.RunFrame(MixerStage.Frame);
                // Thirty sleeps give the output at least 0.3 seconds of real time to write in.
                Thread.Sleep(10);
            }
        }

        // The output is disposed by now, so the file is no longer being written.
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        var samples = new float[bytes.Length / sizeof(float)];
        // BlockCopy counts in bytes and reinterprets them, so the file must hold 32-bit floats.
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        Assert.True(samples.Length > SoundClip.SampleRate / 10, $"only {samples.Length} samples were written");
        Assert.InRange(samples.Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void Without_a_device_the_game_goes_on_silent_and_says_so_once()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        var stage = new MixerStage();
        var lines = new List<LogEntry>();
        Log.Written += lines.Add;

        var first = AudioOutput.TryOpen();
        var second = AudioOutput.TryOpen();
        stage.Play(MixerStage.Level(0.5f));
        stage.Run(3);

        Assert.Null(first);
        Assert.Null(second);
        Assert.Null(SoundMixer.Active);
        // Two failed openings may leave one note between them, not one each.
        Assert.True(lines.Count(l => l.Type == LogType.Info) <= 1);
        Assert.DoesNotContain(lines, l => l.IsFailure);
    }
}
