using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Changes its object's lane at random intervals; on the player's lane it may choose to stay and block.</summary>
public sealed class RandomMovementBehaviour : Component
{
    /// <summary>Nearer than this to the player's x, the mover counts as on the player's lane.</summary>
    private const float SameLaneDistance = 0.3f;

    public float minimunTimeBetweenLaneChanges = 1.2f;
    public float maximunTimeBetweenLaneChanges = 2.5f;

    /// <summary>Chance, from 0 to 1, of leaving the player's lane when the time for a change comes.</summary>
    public float changeLaneProbabilityOnPlayersLane = 0.5f;

    public HelicopterMovementController? movementController;

    public void InitBehaviour()
    {
        StopBehaviour();
        ScheduleNext();
    }

    public void StopBehaviour() => TimerManager.Instance?.RemoveAllTimersFrom(this);

    protected override void OnCreated() => movementController ??= Node.Get<HelicopterMovementController>();

    protected override void OnEnabled() => StopBehaviour();

    private void ScheduleNext() =>
        TimerManager.Instance?.AddTimer(Rng.Float(minimunTimeBetweenLaneChanges, maximunTimeBetweenLaneChanges), changeLane, this);

    private void changeLane()
    {
        if (movementController is { } mover && canChangeLane())
            mover.MoveToLane(newTargetLane());
        ScheduleNext();
    }

    private bool canChangeLane()
    {
        if (movementController is not { } mover || Controller.Player is not { } player)
            return true;
        bool onPlayersLane = MathF.Abs(mover.CurrentLane.CentralLanePosition - player.Node.Position.X) < SameLaneDistance;
        return !onPlayersLane || Rng.Value <= changeLaneProbabilityOnPlayersLane;
    }

    private LanePosition newTargetLane()
    {
        var current = movementController?.CurrentLane ?? LanePosition.Middle;
        var lanes = LanePosition.Lanes;
        LanePosition lane;
        do
            lane = lanes[Rng.Int(0, lanes.Length)];
        while (lane == current);
        return lane;
    }
}
