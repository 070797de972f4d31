using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Whether a spot far ahead is free for a car to enter: not in front of or just past a hazard in that lane, nor on
// another police car.
public sealed partial class ControllerEnemyRandom
{
    /// <summary>Car lengths kept free before and after a container; a car entering on one would fall off it.</summary>
    private const float ContainerClearance = 20f;

    private const float HazardClearanceBefore = 10f;
    private const float HazardClearanceAfter = 5f;

    /// <summary>Extra road kept free around a crossing car, beyond the crossroad's own distances.</summary>
    private const float CrossingClearance = 10f;

    public bool ValidatePos(Vector3 pos)
    {
        float length = GetBoxSize().Z;
        var things = ActiveHazardThings();
        bool free = true;
        foreach (var thing in things)
        {
            var (before, after) = thing.IsContainer ? (ContainerClearance * length, ContainerClearance * length)
                : thing.Kind == Item.TypeItem.Cross_Moving_Obstacle ? CrossingClearances()
                : (HazardClearanceBefore * length, HazardClearanceAfter * length);
            bool near = thing.CoversX(pos.X) && pos.Z > thing.Min.Z - before && pos.Z < thing.Max.Z + after;
            if (near && thing.IsBlocking)
            {
                free = false;
                break;
            }
        }

        GiveBack(things);
        return free && !NearAnotherPooledCar(pos, length);
    }

    /// <summary>Another car of the pool, or the XL car, lies within a car length of the spot in its lane.</summary>
    private bool NearAnotherPooledCar(Vector3 pos, float length)
    {
        if (EnemyManager.Instance is not { } manager)
            return false;

        foreach (var car in manager.randomEnemies)
        {
            if (IsNear(car))
                return true;
        }

        return manager.specialEnemy is { } xl && IsNear(xl);

        bool IsNear(ControllerEnemyRandom car)
        {
            if (car.Node.Name == Node.Name)
                return false;

            var box = RoadThing.Of(car);
            return box.CoversX(pos.X) && pos.Z > box.Min.Z - length && pos.Z < box.Max.Z + length;
        }
    }

    private static (float, float) CrossingClearances()
    {
        var game = GameController.Instance;
        return ((game?.NearCrossDistBefore ?? 0f) + CrossingClearance, (game?.NearCrossDistAfter ?? 0f) + CrossingClearance);
    }
}
