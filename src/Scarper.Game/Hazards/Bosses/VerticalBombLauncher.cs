using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>A bomb bay whose bombs fall straight down at the run's pace plus their own, and rest on the road.</summary>
public sealed class VerticalBombLauncher : BombLauncher
{
    /// <summary>At or below this height a falling bomb is put on the road.</summary>
    private const float LandingHeight = 0.7f;

    /// <summary>Own fall speed on top of the run's speed, units a second.</summary>
    public float fallingSpeed = 1f;

    private Node? bombFalling;
    private bool isBombFalling;

    public bool IsBombFalling => isBombFalling;

    protected override void launchBomb()
    {
        if (bomb is not { } dropped)
            return;

        foreach (var animator in bombAnimations)
            animator.SetTrigger(LaunchedTrigger);
        dropped.Node.SetParent(null);
        (bombFalling, isBombFalling) = (dropped.Node, true);
        dropped.Node.Rotation = Quaternion.Identity;
        bomb = null;
        Timers?.AddTimer(ArmingTime, prepareBomb, this);
    }

    /// <summary>The last falling bomb's clip is rewound and held; the bay's animators get the trigger.</summary>
    protected override void triggerAnimation(string trigger)
    {
        if (bombFalling?.GetInChildren<ClipPlayer>(includeInactive: true) is { } clip)
            clip.Play();
        foreach (var animator in bombAnimations)
            animator.SetTrigger(trigger);
    }

    protected override void Step()
    {
        // A paused run holds its bombs in the air.
        if (!isBombFalling || bombFalling is not { } falling || GameController.Instance?.PlayerIsOnGameplay() == false)
            return;

        var position = falling.Position;
        if (position.Y > LandingHeight)
        {
            float speed = fallingSpeed + (GameAttribute.Instance?.Speed ?? 0f);
            falling.Position = position with { Y = position.Y - speed * Time.Delta };
            return;
        }

        falling.Position = position with { Y = 0f };
        // A bomb's own landing clip reports the landing; a bomb without one lands at this moment all the same.
        if (falling.GetInChildren<ClipPlayer>(includeInactive: true) is { } landing)
            landing.Play();
        else
            falling.Get<Bomb>()?.OnBarrelHitGround();
        isBombFalling = false;
    }
}
