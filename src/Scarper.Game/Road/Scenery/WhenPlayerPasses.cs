using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

/// <summary>
/// Takes its object away once the player has passed it by more than a few units, and at every run start, revive and
/// run end, wherever it is.
/// </summary>
public abstract class WhenPlayerPasses : Component
{
    private const float PassedBy = 5f;

    // The road switches these on and off by the hundred as it lays and recycles its floors. Rather than each joining
    // and leaving the run's events, which copies their lists every time, they wait in one list that a single handler
    // walks.
    private static readonly List<WhenPlayerPasses> Live = [];
    private static bool listening;
    private int liveIndex = -1;

    internal static void ResetStatics()
    {
        Live.Clear();
        listening = false;
    }

    protected override void OnEnabled()
    {
        if (!listening)
        {
            GameController.OnPlay += RemoveAll;
            GameController.OnPlayerUsedSaveMe += RemoveAll;
            GameController.OnGameFinished += RemoveAll;
            listening = true;
        }

        if (liveIndex >= 0 && liveIndex < Live.Count && Live[liveIndex] == this)
            return;
        liveIndex = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisabled()
    {
        if (liveIndex < 0 || liveIndex >= Live.Count || Live[liveIndex] != this)
        {
            liveIndex = -1;
            return;
        }

        var last = Live[^1];
        Live[liveIndex] = last;
        last.liveIndex = liveIndex;
        Live.RemoveAt(Live.Count - 1);
        liveIndex = -1;
    }

    // From the end down: one that leaves takes the last one's place, which has had its turn already.
    private static void RemoveAll()
    {
        for (int i = Live.Count - 1; i >= 0; i--)
        {
            if (i < Live.Count)
                Live[i].Remove();
        }
    }

    protected override void Step()
    {
        if (RoadsidePlayer.Car is { } car && car.Position.Z > Node.Position.Z + PassedBy)
            Remove();
    }

    protected abstract void Remove();
}

public sealed class DestroyWhenPlayerPasses : WhenPlayerPasses
{
    private bool doomed;

    // Destruction waits for the frame's end, and a frame may hold several steps.
    protected override void Remove()
    {
        if (!doomed)
            Node.Destroy();
        doomed = true;
    }
}

public sealed class DisableWhenPlayerPasses : WhenPlayerPasses
{
    protected override void Remove() => Node.SetActive(false);
}
