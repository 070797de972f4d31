using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Where a vehicle meets the hazard. x is across the road and z along it; the hazard's box is its collider's world
// bounds, so a hazard without a collider has an empty span and only the dot rule can make a head-on hit.
public partial class ObstacleType
{
    /// <summary>How far behind the front of a vehicle's box the hit is measured from.</summary>
    private const float FrontPointInset = 0.3f;

    /// <summary>A vehicle whose front is at most this far into the hazard's box hit it head on.</summary>
    private const float FrontDepth = 1.5f;

    /// <summary>Ground up to this height is the road; a car above it that is not grounded may be landing on a roof.</summary>
    private const float RoadGround = 0.3f;

    /// <summary>Strictly between the box's sides: a vehicle exactly on an edge is beside the hazard.</summary>
    public bool InsideXSpan(float x) => x > GetBoxMin().X && x < GetBoxMax().X;

    /// <summary>The point of the hazard that the vehicle runs at.</summary>
    public Vector3 GetBackObs(Controller c)
    {
        var pos = Node.Position;
        float x = c.Node.Position.X;
        if (InsideXSpan(x))
            return new Vector3(x, pos.Y, pos.Z);
        if (itemType != TypeItem.Cross_Moving_Obstacle)
            return pos;

        Vector3 min = GetBoxMin(), max = GetBoxMax();
        return new Vector3((min.X + max.X) * 0.5f, pos.Y, min.Z);
    }

    /// <summary>From the vehicle's front to the hazard, level with the vehicle's nose.</summary>
    public Vector3 GetHitDir(Controller c)
    {
        var front = c.Node.Position;
        front.Z += c.GetBoxCenter().Z + c.GetBoxSize().Z * 0.5f - FrontPointInset;
        var dir = GetBackObs(c) - front;
        dir.Y = c.Node.Forward.Y;
        return dir.Normalized();
    }

    public bool FrontHit(Controller p, float dot)
    {
        if (dot > FrontDot)
            return true;

        var rear = p.Node.Position + p.GetBoxCenter() - p.Node.Forward * (p.GetBoxSize().Z * 0.5f);
        bool inLane = InsideXSpan(p.Node.Position.X) || InsideXSpan(rear.X);
        return p.GetBoxMax().Z <= GetBoxMin().Z + FrontDepth && inLane && !isRamp;
    }

    /// <summary>The vehicle came down on the hazard's top.</summary>
    public bool AboveHit(Controller p)
    {
        if (p.isGrounded && p.groundHeight <= RoadGround)
            return false;

        return p.GetBoxMin().Y >= GetBoxMax().Y;
    }

    /// <summary>The hazard (a police car) is no higher than the top of the player's box.</summary>
    public bool enemyIsNotFlyingOverPlayer(Controller p) =>
        Node.Position.Y <= p.Node.Position.Y + p.GetBoxCenter().Y + p.GetBoxSize().Y * 0.5f;

    /// <summary>
    /// A random police car crashes into hazards only near the player; far ahead, or swerving while it closes in, it
    /// passes through, so that its lane choices ahead of the player stay free.
    /// </summary>
    public bool enemyRVulnerable(ControllerEnemyRandom car, Controller? p)
    {
        if (car.IsChangingLane() && car.reachingPlayer)
            return false;

        float playerZ = p?.Node.Position.Z ?? car.Node.Position.Z;
        return car.Node.Position.Z - playerZ < distEnemyCrash;
    }
}
