using System.Collections.Concurrent;

namespace Scarper.Platform;

/// <summary>Makes assets on worker threads ahead of their first use, so that no frame has to.</summary>
public static class Workshop
{
    private static readonly ConcurrentQueue<Asset> Orders = new();
    private static int started;
    private static int finished;

    /// <summary>Off without a window: nothing is drawn or heard there, and loading must take the same frames every time.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>Nothing that a scene waits for is still being made; assets that do not hold scenes back may be.</summary>
    public static bool IsIdle => Orders.IsEmpty && Volatile.Read(ref finished) == started;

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
                ThreadPool.UnsafeQueueUserWorkItem(MakeUncounted, asset, preferLocal: false);
                continue;
            }

            started++;
            ThreadPool.UnsafeQueueUserWorkItem(Make, asset, preferLocal: false);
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
