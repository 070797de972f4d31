using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The looks a police car takes before changing lanes: ahead in a lane, beside it, at the vehicles near it, and at a
// ramp ahead. Only the x of an origin matters; the car's own box gives y and z. All comparisons are strict.
public sealed partial class ControllerEnemyRandom
{
    /// <summary>How far beyond its front a car on a container looks for the container's end.</summary>
    private const float ContainerEndLook = 5f;

    /// <summary>The car drives on top of a container: some container in its lane overlaps it along the road.</summary>
    public bool OverContainer()
    {
        float x = GetCurrentLaneX();
        float min = GetBoxMin().Z, max = GetBoxMax().Z;
        var things = ActiveHazardThings();
        bool over = false;
        foreach (var t in things)
        {
            if (t.Kind == Item.TypeItem.Obstacle && t.IsContainer && t.CoversX(x) && Overlap(min, max, t.Min.Z, t.Max.Z))
            {
                over = true;
                break;
            }
        }

        GiveBack(things);
        return over;
    }

    /// <summary>True when no container lies <paramref name="distAtFront"/> beyond the car's front in the lane of the origin.</summary>
    public bool CheckFrontEmptyContainer(Vector3 origin, float distAtFront)
    {
        float z = Front + distAtFront;
        var things = ActiveHazardThings();
        bool empty = true;
        foreach (var t in things)
        {
            if (t.IsContainer && t.CoversZ(z) && t.CoversX(origin.X))
            {
                empty = false;
                break;
            }
        }

        GiveBack(things);
        return empty;
    }

    /// <summary>The first hazard ahead in the lane of the origin; in the own lane a stopped police car counts too.</summary>
    public Node? CheckFrontObstacle(Vector3 origin, bool isCurrentLane)
    {
        float start = isCurrentLane ? Front + minDist : Front;
        float end = Front + (isCurrentLane ? visibleDist : visibleDistDual);
        var candidates = isCurrentLane ? HazardsAndOtherCars() : ActiveHazardThings();
        Node? found = null;
        for (int i = 0; i < candidates.Count && found is null; i++)
        {
            var thing = candidates[i];
            // On a container whose end is near, the lane counts as blocked whatever lies in it.
            if (i == 0 && overContainer && CheckFrontEmptyContainer(origin, ContainerEndLook))
                found = thing.Node;
            else if (FrontObstacleCondition(thing, isCurrentLane, origin.X, start, end))
                found = thing.Node;
        }

        GiveBack(candidates);
        return found;
    }

    private bool FrontObstacleCondition(RoadThing it, bool isCurrentLane, float x, float start, float end)
    {
        bool farRamp = it.IsRamp && it.Min.Z >= Front + visibleDist;
        float h = HalfLaneReach;
        if (!it.CoversX(x) && !it.CoversX(x - h) && !it.CoversX(x + h))
            return false;

        bool spansEnd = it.Min.Z < end && end < it.Max.Z;
        bool within = start < it.Min.Z && it.Max.Z < end;
        bool spansStart = it.Min.Z < start && start < it.Max.Z;
        if (!spansEnd && !within && !(!isCurrentLane && spansStart))
            return false;

        if (it.IsRamp)
            return !isCurrentLane && !farRamp;
        if (!it.IsBlocking)
            return false;
        return !it.IsContainer || !(overContainer || (isCurrentLane && IsRamp()));
    }

    /// <summary>A hazard or a stopped police car beside the car in the lane of the origin.</summary>
    public bool CheckSideObstacle(Vector3 origin)
    {
        var things = HazardsAndOtherCars();
        bool beside = false;
        foreach (var t in things)
        {
            if (SideObstacleCondition(t, origin.X))
            {
                beside = true;
                break;
            }
        }

        GiveBack(things);
        return beside || (overContainer && CheckFrontEmptyContainer(origin, 0f));
    }

    private bool SideObstacleCondition(RoadThing it, float x) =>
        it.CoversX(x) && Overlap(GetBoxMin().Z, GetBoxMax().Z, it.Min.Z, it.Max.Z) && it.IsBlocking
        && !(it.IsContainer && overContainer);

    /// <summary>A vehicle in lane <paramref name="originStand"/> overlaps the car along the road or is within the distance.</summary>
    public bool CheckCharacter(Vector3 origin, Position originStand, float dist)
    {
        foreach (var other in OtherVehicles())
        {
            if (CheckCharacterCondition(other, originStand, dist))
                return true;
        }

        return false;
    }

    private bool CheckCharacterCondition(Controller other, Position originStand, float dist)
    {
        if (other.positionStand != originStand && !ReachesAcross(other, originStand))
            return false;

        float min = GetBoxMin().Z, max = GetBoxMax().Z;
        float otherMin = other.GetBoxMin().Z, otherMax = other.GetBoxMax().Z;
        if (Overlap(min, max, otherMin, otherMax))
            return true;
        float gap = otherMin >= max ? otherMin - max : min - otherMax;
        return gap > 0f && gap < dist;
    }

    /// <summary>
    /// How far a car's corners swing out sideways while it turns into a lane, for each unit of its half length: the XL
    /// car, half as long again as a patrol car, sweeps its nose over the far edge of the middle lane as it turns in.
    /// </summary>
    private const float TurnSweepShare = 0.075f;

    /// <summary>
    /// A vehicle in another lane that this car would touch while it turns into <paramref name="lane"/>: a long car's
    /// corners swing past the lane's edge, and two police cars that touch both crash.
    /// </summary>
    private bool ReachesAcross(Controller other, Position lane)
    {
        var half = GetBoxHalfSize();
        float reach = half.X + half.Z * TurnSweepShare, x = LaneX(lane);
        return other.GetBoxMax().X > x - reach && other.GetBoxMin().X < x + reach;
    }

    /// <summary>A vehicle in lane <paramref name="originStand"/> is close behind the car.</summary>
    public bool CheckBackCharacter(Vector3 origin, Position originStand, float dist)
    {
        foreach (var other in OtherVehicles())
        {
            if (other.positionStand == originStand && Rear - other.Node.Position.Z is > 0f and var gap && gap < dist)
                return true;
        }

        return false;
    }

    /// <summary>Whether the car should make way for the vehicle behind it; with nothing behind, it is no longer blocked.</summary>
    public bool FixPlayerBlocked()
    {
        if (!CheckBackCharacter(Node.Position, positionStand, distCheckBackCharacter + 3f))
        {
            reachingPlayerBlocked = false;
            return false;
        }

        float playerSpeed = RunState?.GetSpeedWithoutEffects() ?? 0f;
        return reachingPlayerBlocked && speedMove > playerSpeed - (Game?.SpeedAdd ?? 0f) && !IsRamp();
    }

    /// <summary>The first ramp in the lane of the origin within twice the look-ahead of the car's front.</summary>
    public Node? CheckFrontRamp(Vector3 origin)
    {
        float front = Front;
        var things = ActiveHazardThings();
        Node? ramp = null;
        foreach (var t in things)
        {
            if (t.IsRamp && t.CoversX(origin.X) && Overlap(front, front + 2f * visibleDist, t.Min.Z, t.Max.Z))
            {
                ramp = t.Node;
                break;
            }
        }

        GiveBack(things);
        return ramp;
    }
}
