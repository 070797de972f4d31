using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// What a police car can see around it: the road's active hazards, the pooled police cars and the vehicles of the run.
public sealed partial class ControllerEnemyRandom
{
    private static IEnumerable<RoadThing> ActiveHazardThings()
    {
        foreach (var node in PatternSystem.Instance?.GetActiveObstacles() ?? [])
        {
            if (node.Get<Item>() is { } item)
                yield return RoadThing.Of(item);
        }
    }

    /// <summary>The random pool in pool order, then the XL car; this car among them.</summary>
    private static IEnumerable<ControllerEnemyRandom> PooledCars()
    {
        if (EnemyManager.Instance is not { } manager)
            yield break;

        foreach (var car in manager.randomEnemies)
            yield return car;
        if (manager.specialEnemy is { } xl)
            yield return xl;
    }

    /// <summary>The run's police cars, then its XL car, that are running; this car is left out.</summary>
    private IEnumerable<Controller> RunningOthers()
    {
        var game = GameController.Instance;
        var cars = game?.GetEnemyRandomController() ?? EnemyManager.Instance?.randomEnemies ?? [];
        foreach (var car in cars)
        {
            if (car.running && !IsThisCar(car))
                yield return car;
        }

        var xl = game?.GetEnemyRandomControllerXL() ?? EnemyManager.Instance?.specialEnemy;
        if (xl is { running: true } && !IsThisCar(xl))
            yield return xl;
    }

    // A car standing exactly where this one is, is taken as this one.
    private bool IsThisCar(ControllerEnemyRandom car) => car == this || car.Node.Position == Node.Position;

    /// <summary>The player first, then the other running police cars.</summary>
    private IEnumerable<Controller> OtherVehicles()
    {
        if (Player is { } player)
            yield return player;
        foreach (var car in RunningOthers())
            yield return car;
    }

    private float Front => GetBoxMax().Z;

    private float Rear => Node.Position.Z + GetBoxCenter().Z - GetBoxHalfSize().Z;

    private static float HalfLaneReach => GameController.GetSizeLaneX() * 0.5f - 0.1f;

    /// <summary>Two spans along the road overlap; spans that only touch do not.</summary>
    internal static bool Overlap(float a1, float a2, float b1, float b2) =>
        (b1 < a1 && a1 < b2) || (b1 < a2 && a2 < b2) || (a1 < b1 && b2 < a2) || (b1 < a1 && a2 < b2);
}
