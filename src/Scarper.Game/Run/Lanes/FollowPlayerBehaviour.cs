namespace Scarper.Game.Run;

/// <summary>Makes a lane mover take the player's lane, a moment after the player has left it.</summary>
public sealed class FollowPlayerBehaviour : Component
{
    private const float SameLaneTolerance = 0.25f;

    private MovementController? movementController;
    private TimerManager? timerManager;
    private Node? player;

    /// <summary>Seconds of run time before the lane is copied; 0 copies at once.</summary>
    public float CopyMovementDelay { get; set; }


    protected override void OnStarted()
    {
        movementController = Node.Get<MovementController>();
        timerManager = TimerManager.Instance;
        player = GameController.Instance?.PlayerNode;
    }

    protected override void Step()
    {
        player ??= GameController.Instance?.PlayerNode;
        if (!PlayerIsElsewhere())
            return;

        // Queued anew every step while the lanes differ; each one checks again when it fires.
        if (CopyMovementDelay > 0f && timerManager is not null)
            timerManager.AddTimer(CopyMovementDelay, FollowPlayer, this);
        else
            FollowPlayer();
    }

    protected override void OnDisabled() => timerManager?.RemoveAllTimersFrom(this);

    // The lane the player's car stands in or is heading for; a bare node stands in the lane nearest to it.
    private void FollowPlayer()
    {
        if (!PlayerIsElsewhere())
            return;
        if (player!.Get<Controller>() is { positionStand: not Controller.Position.Null } car)
            movementController!.MoveTo(car.positionStand);
        else
            movementController!.MoveTo(LanePosition.Nearest(player.Position.X));
    }

    private bool PlayerIsElsewhere() =>
        movementController is not null && player is not null
        && MathF.Abs(movementController.CurrentLane.CentralLanePosition - player.Position.X) > SameLaneTolerance;
}
