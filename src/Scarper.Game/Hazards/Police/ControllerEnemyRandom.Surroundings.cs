using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// What a police car can see around it: the road's active hazards, the pooled police cars and the vehicles of the run.
public sealed partial class ControllerEnemyRandom
{
    // Looks run every step for every police car, so they fill lists kept for reuse rather than allocating. A look can
    // nest inside another (the front check asks about containers), so each borrows its own list and gives it back.
    private static readonly Stack<List<RoadThing>> SpareThings = new();
    private static readonly List<Controller> Others = [];

    private static List<RoadThing> BorrowThings() => SpareThings.TryPop(out var spare) ? spare : [];

    private static void GiveBack(List<RoadThing> things)
    {
        things.Clear();
        SpareThings.Push(things);
    }

    /// <summary>The road's active hazards, in the order the road lists them.</summary>
    private static List<RoadThing> ActiveHazardThings()
    {
        var things = BorrowThings();
        if (PatternSystem.Instance?.GetActiveObstacles() is { } obstacles)
        {
            for (int i = 0; i < obstacles.Count; i++)
            {
                if (obstacles[i].Get<Item>() is { } item)
                    things.Add(RoadThing.Of(item));
            }
        }

        return things;
    }

    /// <summary>The road's active hazards, then the pooled police cars other than this one.</summary>
    private List<RoadThing> HazardsAndOtherCars()
    {
        var things = ActiveHazardThings();
        if (EnemyManager.Instance is not { } manager)
            return things;

        foreach (var car in manager.randomEnemies)
        {
            if (car != this)
                things.Add(RoadThing.Of(car));
        }

        if (manager.specialEnemy is { } xl && xl != this)
            things.Add(RoadThing.Of(xl));
        return things;
    }

    /// <summary>The player first, then the run's police cars, then its XL car, that are running; this car is left out.</summary>
    private List<Controller> OtherVehicles()
    {
        Others.Clear();
        if (Player is { } player)
            Others.Add(player);

        var game = GameController.Instance;
        var cars = game?.GetEnemyRandomController() ?? EnemyManager.Instance?.randomEnemies;
        if (cars is not null)
        {
            foreach (var car in cars)
            {
                if (car.running && !IsThisCar(car))
                    Others.Add(car);
            }
        }

        var xl = game?.GetEnemyRandomControllerXL() ?? EnemyManager.Instance?.specialEnemy;
        if (xl is { running: true } && !IsThisCar(xl))
            Others.Add(xl);
        return Others;
    }

    // A car standing exactly where this one is, is taken as this one.
    private bool IsThisCar(ControllerEnemyRandom car) => car == this || car.Node.Position == Node.Position;

    private float Front => GetBoxMax().Z;

    private float Rear => Node.Position.Z + GetBoxCenter().Z - GetBoxHalfSize().Z;

    private static float HalfLaneReach => GameController.GetSizeLaneX() * 0.5f - 0.1f;

    /// <summary>Two spans along the road overlap; spans that only touch do not.</summary>
    internal static bool Overlap(float a1, float a2, float b1, float b2) =>
        (b1 < a1 && a1 < b2) || (b1 < a2 && a2 < b2) || (a1 < b1 && b2 < a2) || (b1 < a1 && a2 < b2);
}
