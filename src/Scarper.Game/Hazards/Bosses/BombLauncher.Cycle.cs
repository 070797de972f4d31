/*
 * Each step of the cycle schedules the next on a timer owned by this launcher: prepareBomb takes a
 * bomb, OnBombArmed drops it for a waiting order or marks it ready, and launchBomb releases it and
 * begins again. The bomb field holds the one in the bay and is null from a drop until the next is
 * taken. Removing the launcher's timers breaks the chain, so StartBehaviour calls prepareBomb to
 * set it going again.
 */
namespace Scarper.Game.Hazards;

// The cycle of the bay: take a bomb and arm it, wait for an order, drop it, and arm the next one.
public partial class BombLauncher
{
    protected virtual void launchBomb()
    {
        if (bomb is not { } dropped)
            return;

        dropped.Node.SetParent(null);
        if (dropped.Node.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UsesGravity) = (false, true);
        // Must come before the field is cleared, since triggerAnimation finds the bomb's own
        // animator through it.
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
        // Kinematic and without gravity, the bomb stays with the bay; launchBomb reverses both.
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
