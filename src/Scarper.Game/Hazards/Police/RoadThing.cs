namespace Scarper.Game.Hazards;

/// <summary>
/// Something on the road that a police car looks at before it changes lanes: a hazard the road generator placed, or a
/// police car, with the world box it fills and what kind of thing it is.
/// </summary>
internal readonly record struct RoadThing(Node Node, Vector3 Min, Vector3 Max, Item.TypeItem Kind, bool IsRamp,
    bool IsContainer, bool IsBlocking)
{
    /// <summary>The kinds that moving traffic stops on and police cars steer around.</summary>
    public static bool IsBlockingKind(Item.TypeItem kind) => kind is Item.TypeItem.Obstacle
        or Item.TypeItem.Moving_Obstacle or Item.TypeItem.Obstacle_Barricade or Item.TypeItem.Cross_Moving_Obstacle
        or Item.TypeItem.Vertical_Obstacle or Item.TypeItem.TunnelWall;

    /// <summary>A placed hazard. The face of a police car still running is a vehicle, not a hazard.</summary>
    public static RoadThing Of(Item item)
    {
        bool isRamp = item is ObstacleType obstacle && obstacle.SetIsRamp();
        bool container = item.IsItemActive() && item.HasObstacleFall();
        bool runningCar = item.Node.Get<ControllerEnemyRandom>() is { running: true };
        bool blocking = IsBlockingKind(item.itemType) && !runningCar;
        return new RoadThing(item.Node, item.GetBoxMin(), item.GetBoxMax(), item.itemType, isRamp, container, blocking);
    }

    /// <summary>A police car: in the way only once it has stopped.</summary>
    public static RoadThing Of(ControllerEnemyRandom car) =>
        new(car.Node, car.GetBoxMin(), car.GetBoxMax(), Item.TypeItem.Obstacle, false, false, !car.running);

    public bool CoversX(float x) => x > Min.X && x < Max.X;

    /// <summary>Strictly inside the span along the road.</summary>
    public bool CoversZ(float z) => z > Min.Z && z < Max.Z;
}
