namespace Scarper.Game.Run;

/// <summary>
/// Callbacks that count run time: they stand still while the run is paused, loading, over, or the player is dead.
/// Timers belong to a component, and all of one owner's can be dropped at once.
/// </summary>
public sealed partial class TimerManager : Component
{
    private readonly List<(Component Owner, Timer Timer)> timers = [];

    public static TimerManager? Instance { get; internal set; }

    public int Count => timers.Count;

    public Timer AddTimer(float timeOut, TimeOutEventHandler callback, Component owner, bool periodic = false)
    {
        var timer = new Timer(timeOut, callback, periodic);
        timers.Add((owner, timer));
        return timer;
    }

    public void RemoveAllTimersFrom(Component owner) => timers.RemoveAll(pair => pair.Owner == owner);

    protected override void OnCreated() => Instance = this;

    protected override void Frame()
    {
        if (GameController.Instance?.PlayerIsRunning() != true)
            return;

        // By index, with the length read afresh: a callback may add timers, or drop its owner's.
        for (int i = 0; i < timers.Count; i++)
        {
            var (owner, timer) = timers[i];
            if (!OwnerIsGone(owner))
                timer.UpdateTimer(Time.Delta);
        }
    }

    protected override void LateFrame() => timers.RemoveAll(pair => pair.Timer.TimerOutOfDate || OwnerIsGone(pair.Owner));

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    // A pooled owner that was destroyed along with its scene must not be called back.
    private static bool OwnerIsGone(Component owner) => owner.Node.IsDestroyed;
}
