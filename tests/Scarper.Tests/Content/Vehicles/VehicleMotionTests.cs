/*
 * Checks how the player's vehicles move when their AnimatorController is told to run, stop, die or
 * change lane. Each test opens a Headless world, spawns a vehicle by id, gives the driver an
 * order, runs frames and reads the rotation of a wheel axle or the body.
 */
using Scarper.Content.Vehicles;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Vehicles;

public sealed class VehicleMotionTests
{
    /// <summary>
    /// The world must already be booted; it then runs 0.1 s so the car has had its first frames
    /// before the driver is used.
    /// </summary>
    private static (Node Car, AnimatorController Driver) Spawn(Headless world, string id)
    {
        var car = VehicleCatalogue.Vehicles.Single(entry => entry.Id == id).Template.Spawn();
        world.Seconds(0.1f);
        return (car, car.Require<AnimatorController>());
    }

    private static Node Body(Node car) => car.FindChildWithTag(Tags.PlayerModel)!.FindChild("Body")!;

    [Fact]
    public void Wheels_turn_while_driving_and_rest_when_stopped()
    {
        using var world = new Headless();
        var (_, driver) = Spawn(world, "Coupe");
        var axle = driver.WheelAnimatorRear!.Node;

        driver.CharacterRun();
        world.Seconds(0.05f);
        // Sampled shortly after the order, so the comparison sees wheels already turning, not the
        // change of state.
        var before = axle.LocalRotation;
        world.Seconds(0.1f);
        Assert.NotEqual(before, axle.LocalRotation);

        driver.PlayerIdle();
        world.Seconds(0.05f);
        var stopped = axle.LocalRotation;
        world.Seconds(0.2f);
        Assert.Equal(stopped, axle.LocalRotation);
    }

    [Theory]
    [InlineData("Coupe", -1f)]
    [InlineData("Motorbike", 0f)]
    [InlineData("MuscleCar", 1f)]
    public void A_death_animation_lands_a_car_on_its_roof_and_a_bike_on_its_side(string id, float upAfterwards)
    {
        using var world = new Headless();
        var (car, driver) = Spawn(world, id);

        driver.CharacterDead();
        world.Seconds(1.5f);

        // A vehicle without its own death stays upright for the physics to throw.
        var up = Vector3.Transform(Vector3.UnitY, Body(car).Rotation);
        // The height of the body's own up direction tells how it lies: -1 on its roof, 0 on its
        // side, 1 upright.
        Assert.Equal(upAfterwards, up.Y, 0.1f);
        Assert.Equal(upAfterwards < 1f, driver.HasDeadAnimation);
        Assert.True(Body(car).Position.Y >= -0.05f, "the wreck stays above the road");
    }

    [Fact]
    public void A_lane_change_leans_the_body_and_then_rights_it()
    {
        using var world = new Headless();
        var (car, driver) = Spawn(world, "Taxi");

        driver.CharacterSwapLeft();
        world.Seconds(0.2f);
        float yaw = Body(car).LocalEuler.Y;
        // Angles read from 0 to 360, so a turn of -10 degrees shows as 350. The upper bound
        // demands at least one degree to the left.
        Assert.InRange(yaw, 180f, 359f);

        world.Seconds(0.5f);
        var up = Vector3.Transform(Vector3.UnitY, Body(car).LocalRotation);
        // Above 0.999 leaves under 3 degrees of tilt; yaw does not affect this value.
        Assert.True(up.Y > 0.999f);
    }
}
