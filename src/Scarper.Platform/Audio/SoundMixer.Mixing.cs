namespace Scarper.Platform;

/// <summary>The device's side: playheads that follow the captured sources, and the mix itself.</summary>
public sealed partial class SoundMixer
{
    /// <summary>
    /// A playhead further than this from where the game says its source is starts again there. The two clocks both follow
    /// the wall clock, so this happens only when a frame loop skips time it did not report.
    /// </summary>
    private const float DriftSeconds = 0.5f;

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
        // Every head is let go, then those whose sources are still playing are taken up again; the rest fade out.
        foreach (var head in heads)
            head.Wanted = false;

        for (int v = 0; v < latestCount; v++)
        {
            var voice = latest[v];
            var head = HeadOf(voice);
            if (head is { Ended: false } && head.DriftFrom(voice.Position, voice.Loops) > DriftSeconds * SoundClip.SampleRate)
            {
                // Rather than jump, which would click, the lost head fades out while a new one fades in at the right place.
                head.Retire();
                head = null;
            }

            if (head is null)
                heads.Add(head = new Playhead(voice.Key, voice.PlayCount, voice.Samples, voice.Position));

            (head.Wanted, head.Pitch, head.Loops, head.LeftTarget, head.RightTarget) =
                (true, voice.Pitch, voice.Loops, voice.Left, voice.Right);
        }

        for (int v = 0; v < latestCount; v++)
            latest[v] = default;
    }

    private Playhead? HeadOf(in Voice voice)
    {
        foreach (var head in heads)
        {
            if (head.Key == voice.Key && head.PlayCount == voice.PlayCount && !head.Retired)
                return head;
        }

        return null;
    }
}
