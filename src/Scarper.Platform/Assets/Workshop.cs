using System.Collections.Concurrent;

namespace Scarper.Platform;

/// <summary>Makes assets on worker threads ahead of their first use, so that no frame has to.</summary>
public static class Workshop
{
    private static readonly ConcurrentQueue<Asset> Orders = new();
    private static readonly ConcurrentQueue<Asset> Background = new();
    private static int backgroundLane;
    private static int started;
    private static int finished;
    private static int backgroundPending;

    /// <summary>Off without a window: nothing is drawn or heard there, and loading must take the same frames every time.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>Nothing that a scene waits for is still being made; assets that do not hold scenes back may be.</summary>
    public static bool IsIdle => Orders.IsEmpty && Volatile.Read(ref finished) == started;

    /// <summary>Nothing ordered is still being made, in the background or not.</summary>
    public static bool IsFinished => IsIdle && Volatile.Read(ref backgroundPending) == 0;

    /// <summary>The share of all assets ordered so far that is ready, 0 to 1.</summary>
    public static float Progress => IsIdle ? 1f : (float)Volatile.Read(ref finished) / (started + Orders.Count);

    internal static void Order(Asset asset)
    {
        if (IsOpen)
            Orders.Enqueue(asset);
    }

    /// <summary>Work starts between frames, never while the static initialiser that ordered it is still running.</summary>
    internal static void StartOrders()
    {
        while (Orders.TryDequeue(out var asset))
        {
            if (!asset.HoldsScenes)
            {
                Interlocked.Increment(ref backgroundPending);
                Background.Enqueue(asset);
                if (Interlocked.CompareExchange(ref backgroundLane, 1, 0) == 0)
                    ThreadPool.UnsafeQueueUserWorkItem(static _ => MakeInTurn(), null);
                continue;
            }

            started++;
            ThreadPool.UnsafeQueueUserWorkItem(Make, asset, preferLocal: false);
        }
    }

    /// <summary>
    /// Assets that hold no scene back are long ones, such as the pieces of music, and are made one after another on a
    /// single worker: side by side they would only hold all their working buffers at once, while the loading peaks.
    /// </summary>
    private static void MakeInTurn()
    {
        while (true)
        {
            while (Background.TryDequeue(out var asset))
                MakeUncounted(asset);
            Volatile.Write(ref backgroundLane, 0);

            // An order that came in after the queue was found empty starts the lane again, here or in StartOrders.
            if (Background.IsEmpty || Interlocked.CompareExchange(ref backgroundLane, 1, 0) != 0)
                return;
        }
    }

    private static void MakeUncounted(Asset asset)
    {
        try
        {
            asset.Prepare();
        }
        catch (Exception)
        {
            // As in Make: the failure shows where the asset is used.
        }

        Interlocked.Decrement(ref backgroundPending);
    }

    private static void Make(Asset asset)
    {
        try
        {
            asset.Prepare();
        }
        catch (Exception)
        {
            // The asset keeps the failure and throws it again where it is used, on the main thread.
        }

        Interlocked.Increment(ref finished);
    }
}
