/*
 * Drives the test car into hazards, ramps, a container roof and a coin, and checks the outcome on
 * the car and the item. Each test starts a world, places one built template ahead of the car, or
 * puts the car on top of it, and then runs frames until a condition holds or its time limit ends.
 * Values that last only a moment, such as the peak height or the fall flag, are gathered inside
 * the wait's condition.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Hazards;
using Scarper.Content.Items.Pickups;
using Scarper.Game.Hazards;
using Scarper.Tests.Game.Hazards;
using Scarper.Tests.Game.Hazards.Pickups;

namespace Scarper.Tests.Content.Items;

/// <summary>The real templates on a test road, met by the real vehicle controller.</summary>
public sealed class ItemContactTests
{
    [Theory]
    [InlineData(Barriers.LowBarrierName)]
    [InlineData(Barriers.BarricadeName)]
    [InlineData("ParkedCar0")]
    [InlineData(Container.Name)]
    [InlineData(TunnelWalls.Name)]
    public void Driving_into_the_front_of_a_blocking_hazard_kills(string name)
    {
        using var world = new HazardWorld().Started();
        RoadItems.Place<ObstacleType>(ItemCatalogue.Find(name)!, new Vector3(0f, 0f, 10f));

        world.Until(() => world.Dead, seconds: 3f);
    }

    [Fact]
    public void Driving_into_a_cone_knocks_it_away_and_the_car_drives_on()
    {
        using var world = new HazardWorld().Started();
        var cone = RoadItems.Place<Throw>(Knockables.Cone, new Vector3(0f, 0f, 12f));

        // Reaching the parking position is the sign that the cone has been taken off the road.
        world.Until(() => cone.Node.Position == Item.ParkingPosition, seconds: 3f);
        // Runs on for half a second so that a death shortly after the hit would still show.
        world.Seconds(0.5f);

        Assert.False(world.Dead);
    }

    [Theory]
    [InlineData(Ramps.RampName)]
    [InlineData(Ramps.PlatformName)]
    public void A_ramp_throws_the_car_up_and_it_lands_back_on_the_road(string name)
    {
        using var world = new HazardWorld().Started();
        // Only two names are passed in, so anything but the plain ramp means the one with a
        // platform.
        var template = name == Ramps.RampName ? Ramps.Plain : Ramps.WithPlatform;
        var ramp = RoadItems.Place<Obstacle>(template, new Vector3(0f, 0f, 14f));
        world.Frames(1);
        Assert.True(ramp.IsRamp);

        float highest = 0f;
        world.Until(() =>
        {
            highest = MathF.Max(highest, world.CarNode.Position.Y);
            // The ramp stands at 14, so the wait ends 18 or more beyond that point, and only with
            // the car on the ground.
            return world.CarNode.Position.Z > 32f && world.Car.isGrounded;
        }, seconds: 10f);

        Assert.False(world.Dead);
        Assert.True(highest > Ramps.Height, $"The car only rose to {highest}.");
        Assert.True(world.CarNode.Position.Y < 0.3f);
    }

    [Fact]
    public void A_car_on_a_container_roof_drives_off_the_end_and_drops_onto_the_road()
    {
        using var world = new HazardWorld().Started();
        var container = RoadItems.Place<Obstacle>(Container.Template, new Vector3(0f, 0f, 12f));
        world.Frames(1);
        Assert.True(container.HasObstacleFall());

        // Sets the car 0.1 above the roof and 1.5 in from its near end: the container is placed at
        // 12, and half its length is taken off to reach that end.
        world.CarNode.Position = new Vector3(0f, Container.Height + 0.1f, 12f - Container.Length / 2f + 1.5f);
        bool fell = false;
        world.Until(() =>
        {
            // Latches the flag, since it may be cleared again before the car has landed.
            fell |= world.Car.obstacleFall;
            return world.CarNode.Position.Z > 12f + Container.Length && world.Car.isGrounded;
        }, seconds: 5f);
        world.Frames(5);

        Assert.True(fell, "The car should drop off the roof's end.");
        Assert.False(world.Dead);
        Assert.InRange(world.CarNode.Position.Y, 0f, 0.3f);
    }

    [Fact]
    public void Driving_through_a_coin_pays_for_it_and_takes_it_off_the_road()
    {
        using var road = new PickupRoad().Started();
        // Placed relative to the road's current position, so the coin lies 5 ahead wherever the
        // run has got to.
        var coin = RoadItems.Place<Coin>(Coins.Coin, new Vector3(0f, 0f, road.Position.Z + 5f));

        road.Until(() => road.Taken(coin), seconds: 2f);

        Assert.True(road.State.Coin > 0);
    }
}
