using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Each step a running police car may change lanes: to dodge a hazard ahead, to make way for a vehicle it holds up, or,
// while it waits for the player, now and then at random. A side lane's car may cross both lanes when the middle lane's
// hazard is still far; the second move is queued and made only if its lane is still free.
public sealed partial class ControllerEnemyRandom
{
    /// <summary>Chances in a thousand per step of a random lane change.</summary>
    private const int RandomMoveOdds = 5;

    private const int RandomMoveDraws = 1000;

    /// <summary>Share of the look-ahead that the middle lane's hazard must be beyond for a two-lane crossing.</summary>
    private const float CrossBothShare = 1f / 1.5f;

    public void IAInput()
    {
        if ((RunState?.Life ?? 1f) <= 0f)
            return;

        overContainer = OverContainer();
        int r = Rng.Int(0, RandomMoveDraws);
        directInput = DirectionInput.Null;
        if (IsChangingLane())
            return;

        if (directInputNext != DirectionInput.Null)
        {
            TakeQueuedMove();
            return;
        }

        bool hazardAhead = CheckFrontObstacle(LaneOrigin(positionStand), true) is not null;
        bool randomMove = randomMoves && r < RandomMoveOdds && reachingPlayer;
        if (!hazardAhead && !FixPlayerBlocked() && !randomMove)
            return;

        switch (positionStand)
        {
            case Position.Right:
                FromSideLane(DirectionInput.Left, Position.Left);
                break;
            case Position.Left:
                FromSideLane(DirectionInput.Right, Position.Right);
                break;
            default:
                FromMiddleLane();
                break;
        }

        forceChangeLayer = false;
    }

    // The far lane was clear ahead when the crossing began; by the time the car is in the middle a hazard may have come
    // up right in front of it there, and turning in would drive its nose into it.
    private void TakeQueuedMove()
    {
        if (directInputNext == DirectionInput.Right && QueuedLaneIsFree(Position.Right))
            directInput = DirectionInput.Right;
        else if (directInputNext == DirectionInput.Left && QueuedLaneIsFree(Position.Left))
            directInput = DirectionInput.Left;
        directInputNext = DirectionInput.Null;
    }

    // From a side lane the middle is the way out, or on past it to the far lane while the middle's hazard is still far.
    private void FromSideLane(DirectionInput toward, Position farLane)
    {
        if (!LaneIsFree(Position.Middle))
            return;

        var hazard = CheckFrontObstacle(LaneOrigin(Position.Middle), false);
        if (hazard is null || forceChangeLayer)
        {
            Take(toward);
            return;
        }

        float gap = BoxMinZ(hazard) - Front;
        float needed = (reachingPlayerBlocked ? visibleDistDual : visibleDist) * CrossBothShare;
        bool farClear = CheckFrontObstacle(LaneOrigin(farLane), false) is null || forceChangeLayer;
        if (gap > needed && !CheckCharacter(Node.Position, farLane, distCheckCharacter) && farClear)
        {
            Take(toward);
            directInputNext = toward;
        }
    }

    // The side tried first alternates from one decision to the next.
    private void FromMiddleLane()
    {
        var (first, second) = midCheckLeft ? (Position.Right, Position.Left) : (Position.Left, Position.Right);
        if (!TryLane(first))
            TryLane(second);
        midCheckLeft = !midCheckLeft;
    }

    private bool TryLane(Position lane)
    {
        bool clearAhead = CheckFrontObstacle(LaneOrigin(lane), false) is null || forceChangeLayer;
        if (!LaneIsFree(lane) || !clearAhead)
            return false;

        Take(lane == Position.Left ? DirectionInput.Left : DirectionInput.Right);
        return true;
    }

    private void Take(DirectionInput direction)
    {
        directInput = direction;
        if (FixPlayerBlocked())
            reachingPlayerBlocked = false;
    }

    private bool QueuedLaneIsFree(Position lane) =>
        LaneIsFree(lane) && (CheckFrontObstacle(LaneOrigin(lane), false) is null || forceChangeLayer);

    /// <summary>No hazard beside the car in the lane and no vehicle near it there.</summary>
    private bool LaneIsFree(Position lane) =>
        !CheckSideObstacle(LaneOrigin(lane)) && !CheckCharacter(Node.Position, lane, distCheckCharacter);

    private Vector3 LaneOrigin(Position lane) => Node.Position with { X = LaneX(lane) };

    private static float BoxMinZ(Node node) =>
        node.Get<Item>() is { } item ? item.GetBoxMin().Z
        : node.Get<Controller>() is { } car ? car.GetBoxMin().Z
        : node.Position.Z;
}
