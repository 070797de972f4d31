/*
 * Drives each catalogue vehicle through the start of a real run on a bare floor. The test collects
 * failure log entries while it spawns floor, effects pool and car, starts the run and plays two
 * seconds, then checks distance, height, the nitro's parent and that nothing failed.
 */
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Effects;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Content.Vehicles;

public sealed class VehicleRunTests
{
    public static TheoryData<string> VehicleIds => [.. VehicleCatalogue.Vehicles.Select(entry => entry.Id)];

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void Every_vehicle_drives_a_run_on_the_road(string id)
    {
        using var world = new RunWorld();
        var failures = new List<LogEntry>();
        // Listening starts before anything spawns, so failures during setup count as well.
        Log.Written += Keep;
        // The box is 1 high and centred at -0.5, which puts the road surface at height 0.
        var floor = new Node("Floor") { Layer = Layers.Ground, Position = new Vector3(0f, -0.5f, 500f) };
        floor.Add(new BoxCollider(Vector3.Zero, new Vector3(12f, 1f, 1200f)));
        floor.Spawn();
        PlayerEffects.Pool().Spawn();
        var car = VehicleCatalogue.Vehicles.Single(entry => entry.Id == id).Template.Spawn();
        // The run takes its vehicle from here, so this must be set before Started.
        world.Game.SelectedVehicle = () => car;

        world.Started();
        float start = car.Position.Z;
        world.Seconds(2f);

        Assert.True(car.Position.Z > start + 5f, $"{id} got from {start} to {car.Position.Z}");
        Assert.InRange(car.Position.Y, -0.1f, 0.5f);
        var nitro = CharacterParticlesPool.Instance!.Nitro!;
        Assert.Same(car.GetInChildren<CharacterParticlesController>()!.nitroPosition, nitro.Parent);
        Log.Written -= Keep;
        Assert.Empty(failures);

        void Keep(LogEntry entry)
        {
            if (entry.IsFailure)
                failures.Add(entry);
        }
    }
}
