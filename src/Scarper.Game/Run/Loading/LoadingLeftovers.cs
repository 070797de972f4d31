using System.Runtime;

namespace Scarper.Game.Run;

/// <summary>
/// Gives back the memory that loading used and no longer needs. Making the models, pictures and sounds leaves far more
/// garbage than the game keeps, much of it in buffers too large for the collector to move on its own, and the game
/// allocates too little afterwards for a full collection ever to come by itself. So the heap is collected whole at the
/// turns of loading: when the loading scene's assets are made (see <see cref="GameLoader"/>), when the play scene opens,
/// when the road's pools are built, and once more when the last piece of music is made, if it was still on its way.
/// </summary>
public sealed class LoadingLeftovers : Component
{
    public const string SettleRoutine = "Settle";

    protected override void OnStarted()
    {
        // Without a window nothing is made ahead, so loading leaves little behind.
        if (!Workshop.IsOpen)
            return;

        // What made the scene's models is garbage now, and the road's pools are still to be built.
        Collect();
        StartRoutine(Settle(), SettleRoutine);
    }

    private IEnumerable<Wait> Settle()
    {
        while (PatternSystem.Instance is not { loadingComplete: true })
            yield return Wait.Frame;

        // The pools are built; the last piece of music may still be on its way, and its buffers come on top.
        Collect();
        if (Workshop.IsFinished)
            yield break;

        while (!Workshop.IsFinished)
            yield return Wait.Frame;
        Collect();
    }

    /// <summary>A full collection that moves the large buffers too and hands the freed memory back to the system.</summary>
    public static void Collect()
    {
        if (!Workshop.IsOpen)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
