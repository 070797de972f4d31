using Scarper.Game.Run;

namespace Scarper.Game;

/// <summary>
/// A small pool of copies of one template, for things that appear in numbers during a run and vanish on their own, such
/// as bombs. It hands out the first inactive copy, grows by one when all are out, and takes a copy back once it has
/// been out of view for 2 s (unless it was taken back and handed out again meanwhile) or the player has left it more
/// than 5 units behind.
/// </summary>
public sealed class Pull : Component
{
    private const float OutOfViewSeconds = 2f;

    public Template? template;

    /// <summary>Copies made at start.</summary>
    public int pullInitialSize;

    /// <summary>Every copy, in the order made.</summary>
    public readonly List<PullObject> pull = [];

    /// <summary>The first copy that is not active, or a new one when all are out; the caller places and activates it.</summary>
    public Node GetAvailableObject()
    {
        foreach (var copy in pull)
        {
            if (!copy.Node.ActiveSelf)
                return copy.Node;
        }

        return MakeCopy().Node;
    }

    /// <summary>Takes every copy back, wherever it is: at run start, after a revive and at run end.</summary>
    public void disabllePullObjects()
    {
        foreach (var copy in pull)
            copy.Node.SetActive(false);
    }

    public void OnPullObjectBecameInvisible(PullObject copy) => copy.Node.SetActive(false);

    internal void StartOutOfViewDelay(PullObject copy)
    {
        // A copy taken back and handed out again meanwhile is on another outing, which the old delay must not end: a
        // bomb armed in the bay would vanish from it.
        int outing = copy.Outing;
        void TakeBack()
        {
            if (copy.Outing == outing)
                copy.RaiseBecameInvisible();
        }

        // The run timers hold the delay while the run is held; a scene without them waits on game time.
        if (TimerManager.Instance is { } timers)
            timers.AddTimer(OutOfViewSeconds, TakeBack, copy);
        else
            StartRoutine(After(OutOfViewSeconds, TakeBack));
    }

    protected override void OnStarted()
    {
        pull.Capacity = pullInitialSize;
        for (int i = 0; i < pullInitialSize; i++)
            MakeCopy();
        GameController.OnPlay += disabllePullObjects;
        GameController.OnPlayerUsedSaveMe += disabllePullObjects;
        GameController.OnGameFinished += disabllePullObjects;
    }

    protected override void OnDestroyed()
    {
        GameController.OnPlay -= disabllePullObjects;
        GameController.OnPlayerUsedSaveMe -= disabllePullObjects;
        GameController.OnGameFinished -= disabllePullObjects;
    }

    private static IEnumerable<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private PullObject MakeCopy()
    {
        var node = (template ?? throw new InvalidOperationException($"The pool \"{Node.Name}\" has no template.")).Build();
        var copy = node.Add(new PullObject(this));
        copy.OnObjectBecameInvisible += OnPullObjectBecameInvisible;
        pull.Add(copy);
        node.Spawn();
        return copy;
    }
}
