using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Traffic;

/// <summary>A plain crossroad building: its two end markers 2 either side of it along the road, and its crossing cars.</summary>
internal static class TestCrossroad
{
    private const float HalfWidth = 2f;

    /// <summary>
    /// A crossroad at <paramref name="z"/>, placed, with the run's <paramref name="stopSets"/> and its crossing cars, each
    /// at a local x and heading right or left.
    /// </summary>
    public static Building Spawn(float z, int[][] stopSets, params (float X, bool Right, float Speed)[] cars)
    {
        GameController.Instance!.crossStops = [.. stopSets.Select(stop => new GameController.CrossStop { stop = stop })];
        var root = new Node("Crossroad") { Position = new Vector3(0f, 0f, z) };
        root.AddChild(Building.MinMarker, new Vector3(0f, 0f, -HalfWidth));
        root.AddChild(Building.MaxMarker, new Vector3(0f, 0f, HalfWidth));
        foreach (var (x, right, speed) in cars)
        {
            var car = root.AddChild("CrossCar", new Vector3(x, 0f, right ? -1f : 1f));
            (car.Tag, car.Layer) = (Tags.Item, Layers.Player);
            car.LocalEuler = new Vector3(0f, right ? 90f : 270f, 0f);
            car.Add(new BoxCollider(new Vector3(0f, 0.5f, 0f), HazardWorld.CarSize) { IsTrigger = true });
            car.Add(new CrossMovingObstacle { speedMove = speed, decreaseLife = 1 });
        }

        var building = root.Add(new Building { typeBuilding = Building.TypeBuilding.Cross });
        root.Spawn();
        building.Enable();
        return building;
    }
}
