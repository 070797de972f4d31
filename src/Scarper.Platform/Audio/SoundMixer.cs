namespace Scarper.Platform;

/// <summary>
/// Turns the playing sources into stereo for a sound device. The game thread owns the sources and hands the mixer a
/// copy of what it needs, once a frame, through <see cref="Capture"/>; the device's thread calls <see cref="Mix"/> and
/// reads only those copies, so neither waits for the other longer than a copy of a few dozen numbers.
/// </summary>
public sealed partial class SoundMixer
{
    public const int Channels = 2;

    /// <summary>How far a spatial sound at the listener's side leans into that ear; 1 would silence the other.</summary>
    private const float PanWidth = 0.75f;

    private readonly Lock gate = new();
    private readonly HashSet<SoundClip> ordered = [];
    private Voice[] captured = new Voice[32];
    private int capturedCount;
    private float capturedMaster = 1f;
    private int capturedVersion;

    /// <summary>The mixer that is heard. The frame loop hands it every frame's sources; null without a device.</summary>
    public static SoundMixer? Active { get; set; }

    /// <summary>What one source asks of the mixer this frame. Gains already hold volume, distance and pan.</summary>
    private readonly record struct Voice(
        SoundSource Key, int PlayCount, short[] Samples, double Position, float Pitch, bool Loops, float Left, float Right);

    /// <summary>Takes this frame's sources and listener. Game thread only.</summary>
    public void Capture()
    {
        var listener = SoundListener.Current;
        lock (gate)
        {
            capturedCount = 0;
            foreach (var source in SoundSource.Sounding)
            {
                // A clip still being made is left out and joins, at its place in time, once it is ready.
                if (source.IsPaused || !IsReady(source.Clip))
                    continue;

                var (left, right) = Gains(source, listener);
                if (capturedCount == captured.Length)
                    Array.Resize(ref captured, capturedCount * 2);
                captured[capturedCount++] = new Voice(source, source.PlayCount, source.Clip.Data,
                    source.Elapsed * (double)SoundClip.SampleRate, MathF.Max(0f, source.Pitch), source.Loops, left, right);
            }

            capturedMaster = SoundListener.Paused ? 0f : Maths.Clamp01(SoundListener.Volume);
            capturedVersion++;
        }
    }

    /// <summary>Never makes a clip on the game thread; one that nobody has ordered yet is made on a worker.</summary>
    private bool IsReady(SoundClip clip)
    {
        if (clip.IsReady)
            return true;
        if (ordered.Add(clip))
            ThreadPool.QueueUserWorkItem(_ => PrepareQuietly(clip));
        return false;
    }

    private static void PrepareQuietly(SoundClip clip)
    {
        try
        {
            clip.Prepare();
        }
        catch (Exception)
        {
            // The clip keeps its failure and throws it again where the game uses it, on the game thread.
        }
    }

    private static (float Left, float Right) Gains(SoundSource source, SoundListener? listener)
    {
        float volume = source.Volume;
        if (!source.Spatial || listener is null)
            return (volume, volume);

        var offset = source.Node.Position - listener.Node.Position;
        float distance = offset.Length();
        float fade = source.MaxDistance <= 0f ? 0f : Maths.Clamp01(1f - distance / source.MaxDistance);
        float pan = distance > 1e-4f ? Vector3.Dot(offset / distance, listener.Node.Right) * PanWidth : 0f;
        return (volume * fade * MathF.Min(1f, 1f - pan), volume * fade * MathF.Min(1f, 1f + pan));
    }
}
