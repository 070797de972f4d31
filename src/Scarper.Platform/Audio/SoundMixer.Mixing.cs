namespace Scarper.Platform;

/// <summary>The device's side: playheads that follow the captured sources, and the mix itself.</summary>
public sealed partial class SoundMixer
{
    /// <summary>A playhead further than this from where the game says its source is jumps there.</summary>
    private const float DriftSeconds = 0.25f;

    private readonly List<Playhead> heads = [];
    private readonly Limiter limiter = new();
    private Voice[] latest = new Voice[32];
    private int latestCount;
    private int latestVersion;
    private float master = 1f;
    private float masterTarget = 1f;

    /// <summary>Sources being heard, including those fading out. Device thread only.</summary>
    public int HeadCount => heads.Count;

    /// <summary>Fills an interleaved stereo buffer at <see cref="SoundClip.SampleRate"/>. Device thread only.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (TakeLatest())
            Follow();

        int frames = stereo.Length / Channels;
        for (int h = heads.Count - 1; h >= 0; h--)
        {
            if (!heads[h].Render(stereo, frames))
                heads.RemoveAt(h);
        }

        for (int f = 0; f < frames; f++)
        {
            master = Playhead.Glide(master, masterTarget);
            stereo[f * 2] *= master;
            stereo[f * 2 + 1] *= master;
        }

        limiter.Apply(stereo);
    }

    private bool TakeLatest()
    {
        lock (gate)
        {
            if (capturedVersion == latestVersion)
                return false;
            if (latest.Length < captured.Length)
                latest = new Voice[captured.Length];
            Array.Copy(captured, latest, capturedCount);
            (latestCount, latestVersion, masterTarget) = (capturedCount, capturedVersion, capturedMaster);
            return true;
        }
    }

    /// <summary>Matches playheads to the latest voices: new ones start, gone ones fade out, the rest take new gains.</summary>
    private void Follow()
    {
        foreach (var head in heads)
            head.Wanted = false;

        for (int v = 0; v < latestCount; v++)
        {
            var voice = latest[v];
            var head = heads.Find(h => h.Key == voice.Key && h.PlayCount == voice.PlayCount);
            if (head is null)
                heads.Add(head = new Playhead(voice.Key, voice.PlayCount, voice.Samples, voice.Position));
            else if (!head.Ended && head.DriftFrom(voice.Position, voice.Loops) > DriftSeconds * SoundClip.SampleRate)
                head.Position = voice.Position;

            (head.Wanted, head.Pitch, head.Loops, head.LeftTarget, head.RightTarget) =
                (true, voice.Pitch, voice.Loops, voice.Left, voice.Right);
        }

        for (int v = 0; v < latestCount; v++)
            latest[v] = default;
    }
}
