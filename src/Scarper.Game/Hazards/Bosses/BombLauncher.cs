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
    public LayerMask avoidObjects;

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

    protected virtual void launchBomb()
    {
        if (bomb is not { } dropped)
            return;

        dropped.Node.SetParent(null);
        if (dropped.Node.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UsesGravity) = (false, true);
        triggerAnimation(LaunchedTrigger);
        bomb = null;
        Timers?.AddTimer(ArmingTime, prepareBomb, this);
    }

    protected virtual void prepareBomb()
    {
        TakeBomb();
        triggerAnimation(ArmedTrigger);
        Timers?.AddTimer(ArmingTime, OnBombArmed, this);
    }

    /// <summary>Takes a bomb from the pool, unless one is held, and hangs it in the bay.</summary>
    protected void TakeBomb()
    {
        if (bomb is not null || bombsPull is null)
            return;

        var node = bombsPull.GetAvailableObject();
        bomb = node.Get<Bomb>();
        if (node.GetInChildren<Animator>(includeInactive: true) is { } animator)
            animator.Speed = 1f;
        if (node.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UsesGravity) = (true, false);
        node.SetParent(LaunchPoint, keepWorldPose: false);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.SetActive(true);
    }

    protected virtual void OnBombArmed()
    {
        if (bombLaunchingOrdered && !IsItemBelow())
        {
            launchBomb();
            bombLaunchingOrdered = false;
        }
        else
            bombArmed = true;
    }

    protected virtual void triggerAnimation(string trigger)
    {
        if (bomb?.Node.GetInChildren<Animator>(includeInactive: true) is { } own)
            own.SetTrigger(trigger);
        foreach (var animator in bombAnimations)
            animator.SetTrigger(trigger);
    }

    private void disableBomb()
    {
        if (bomb is not { } held)
            return;
        held.Node.SetActive(false);
        held.Node.SetParent(null);
        bomb = null;
    }
}
