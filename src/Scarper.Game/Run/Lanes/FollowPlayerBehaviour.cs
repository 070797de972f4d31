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

    /// <summary>The lane the player's car stands in or is heading for; for a bare node, the lane nearest to it.</summary>
    private static LanePosition PlayerLane(Node node) => node.Get<Controller>()?.positionStand switch
    {
        Controller.Position.Left => LanePosition.Left,
        Controller.Position.Middle => LanePosition.Middle,
        Controller.Position.Right => LanePosition.Right,
        _ => LanePosition.Nearest(node.Position.X),
    };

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

    private void FollowPlayer()
    {
        if (PlayerIsElsewhere())
            movementController!.MoveTo(PlayerLane(player!));
    }

    private bool PlayerIsElsewhere() =>
        movementController is not null && player is not null
        && MathF.Abs(movementController.CurrentLane.CentralLanePosition - player.Position.X) > SameLaneTolerance;
}
