using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The boss's bomb bay: it arms a bomb from its pool, holds it, and drops it when ordered and nothing lies below.
/// Arming takes 0.4 s and re-arming after a drop another 0.4 s, so bombs leave at most every 0.8 s.
/// </summary>
public partial class BombLauncher : Component
{
    protected const string ArmedTrigger = "OnBombArmed";
    protected const string LaunchedTrigger = "OnBombLaunched";
    protected const string ResetTrigger = "Reset";

    protected const float ArmingTime = 0.4f;

    /// <summary>How far below the bay a hazard stops a drop, in units.</summary>
    private const float BelowDistance = 10f;

    public Node? launchPosition;
    public Animator[] bombAnimations = [];

    /// <summary>Layers of what a bomb must not fall onto.</summary>
    public LayerMask avoidObjects = LayerMask.Of(Layers.Item);

    public Pull? bombsPull;

    protected Bomb? bomb;
    protected bool bombArmed;
    protected bool bombLaunchingOrdered;

    public Bomb? HeldBomb => bomb;

    public bool BombArmed => bombArmed;

    public bool BombLaunchingOrdered => bombLaunchingOrdered;

    protected static TimerManager? Timers => TimerManager.Instance;

    protected Node LaunchPoint => launchPosition ?? Node;

    public void StartBehaviour()
    {
        Timers?.RemoveAllTimersFrom(this);
        foreach (var animator in bombAnimations)
            animator.SetTrigger(ResetTrigger);
        foreach (var animator in bombAnimations)
        {
            animator.ResetTrigger(LaunchedTrigger);
            animator.ResetTrigger(ArmedTrigger);
            animator.ResetTrigger(ResetTrigger);
        }

        prepareBomb();
    }

    public void StopBehaviour()
    {
        (bombArmed, bombLaunchingOrdered) = (false, false);
        foreach (var animator in bombAnimations)
            animator.SetTrigger(LaunchedTrigger);
        Timers?.RemoveAllTimersFrom(this);
        Timers?.AddTimer(ArmingTime, disableBomb, this);
    }

    /// <summary>Stops at once and takes back every bomb, held or dropped: the boss phase is over.</summary>
    public void ResetLauncher()
    {
        (bombArmed, bombLaunchingOrdered) = (false, false);
        Timers?.RemoveAllTimersFrom(this);
        disableBomb();
        bombsPull?.disabllePullObjects();
    }

    public void OrderBombLaunching()
    {
        if (bombArmed && !IsItemBelow())
        {
            launchBomb();
            bombArmed = false;
        }
        else
            bombLaunchingOrdered = true;
    }

    public bool IsItemBelow() => Physics.Raycast(LaunchPoint.Position, -Vector3.UnitY, BelowDistance, avoidObjects, out _);

    protected override void OnCreated() => bombsPull ??= Node.Get<Pull>();

    // A parked boss would otherwise keep its bomb and the pending release into the next phase.
    protected override void OnDisabled()
    {
        StopBehaviour();
        Timers?.RemoveAllTimersFrom(this);
        disableBomb();
    }
}
