using Scarper.Content.Items.Hazards;
using Scarper.Content.Vehicles;
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Tests.Game.Hazards;

namespace Scarper.Tests.Content.Items;

/// <summary>
/// The real vehicles ride the real ramp up onto the real container laid after it, as the road lays the pair: the
/// car flies onto the roof, drives along it and drops off the far end onto the road, unhurt.
/// </summary>
public sealed class RampOntoContainerTests
{
    /// <summary>How far the container's middle lies beyond the ramp's, as the road's pictures lay them.</summary>
    private const float ContainerAfterRamp = 8f;

    /// <summary>How far ahead of the car the ramp's middle is laid.</summary>
    private const float RampAhead = 15f;

    // The slow rows are the first minutes' speeds, at which a long car's tail used to sink into the body's top as it
    // tipped off the end, costing the side-hit reserve.
    [Theory]
    [InlineData("Coupe", 5f, 0)]
    [InlineData("Coupe", 7.5f, -1)]
    [InlineData("Coupe", 13f, 1)]
    [InlineData("Coupe", 20f, 0)]
    [InlineData("ArmouredTruck", 5f, 1)]
    [InlineData("ArmouredTruck", 20f, 0)]
    [InlineData("Van", 8f, 0)]
    [InlineData("Scooter", 5f, -1)]
    [InlineData("Scooter", 13f, 0)]
    public void A_car_that_rides_the_ramp_onto_the_container_drives_along_its_roof_and_off_its_end(string vehicle, float speed, int lane)
    {
        using var world = new HazardWorld(() => VehicleCatalogue.Vehicle(vehicle)!.Build()).Started();
        world.State.Speed = speed;
        float x = lane * GameController.LaneWidth;
        if (lane != 0)
        {
            world.Press(lane < 0 ? Key.A : Key.D);
            world.Until(() => MathF.Abs(world.CarNode.Position.X - x) < 0.01f, seconds: 2f);
        }

        float rampZ = world.CarNode.Position.Z + RampAhead;
        RoadItems.Place<Obstacle>(Ramps.Plain, new Vector3(x, 0f, rampZ));
        RoadItems.Place<Obstacle>(Container.Template, new Vector3(x, 0f, rampZ + ContainerAfterRamp));
        world.Frames(1);
        float reserve = world.State.SideHit;

        float containerEnd = rampZ + ContainerAfterRamp + Container.Length / 2f;
        bool onRoof = false;
        var trace = new List<string>();
        world.Until(() =>
        {
            world.State.Speed = speed;
            var p = world.CarNode.Position;
            trace.Add($"z {p.Z:0.00} y {p.Y:0.00} pitch {world.CarNode.Euler.X:0} grounded {world.Car.isGrounded} ground {world.Car.groundHeight:0.00} side {world.State.SideHit} life {world.State.Life}");
            onRoof |= world.Car.isGrounded && MathF.Abs(world.Car.groundHeight - Container.Height) < 0.2f;
            return world.Dead || (p.Z > containerEnd + 6f && world.Car.isGrounded);
        }, seconds: 20f);
        world.Frames(5);

        string tail = string.Join("\n", trace.TakeLast(80));
        Assert.False(world.Dead, tail);
        Assert.True(onRoof, "The car should land on the roof.\n" + tail);
        Assert.Equal(reserve, world.State.SideHit);
        Assert.InRange(world.CarNode.Position.Y, -0.01f, 0.3f);
        Assert.Equal(x, world.CarNode.Position.X, 0.01f);
    }
}
