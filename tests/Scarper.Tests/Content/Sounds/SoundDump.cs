using Scarper.Content.Sounds;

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
}
