namespace Scarper.Tests.Content.Sounds;

/// <summary>Writes 16-bit PCM WAV files, so a clip or a mix can be listened to and plotted outside the game.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int channels = 1)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float x in samples)
            writer.Write((short)Math.Round(Math.Clamp(x, -1f, 1f) * short.MaxValue));
    }
}
