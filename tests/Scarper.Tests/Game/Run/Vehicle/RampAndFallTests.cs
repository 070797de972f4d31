/*
 * Checks how the car leaves the ground without jumping: over ramps, onto a bus roof, off a marked
 * roof and off the end of the road. Most tests wait for the flag that marks the start of the
 * manoeuvre, then sample height, pitch and score in the Until condition until the flag clears.
 * Landing points are paid in one go, so the largest score gain between two samples separates them
 * from the steady gain of driving.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class RampAndFallTests
{
    [Theory]
    [InlineData(5f)]
    [InlineData(20f)]
    public void A_ramp_lifts_the_car_along_its_slope_throws_it_and_the_landing_pays_the_ramp_points(float speed)
    {
        using var road = new Road(speed).Started();
        var (slope, _) = TestRamp.Build(road.Position.Z + 10f, length: 6f, degrees: 15f);
        float top = slope.Get<BoxCollider>()!.Bounds.Max.Y;

        road.Until(() => road.Car.rampIn, seconds: 5f);
        float highest = 0f, steepest = 0f, biggestGain = 0f;
        float lastScore = road.World.State.Distance;
        road.Until(() =>
        {
            highest = MathF.Max(highest, road.Position.Y);
            // Angles read from 0 to 360, so a nose raised by 15 degrees reads 345 and gives 15. A
            // level car gives 360 and a lowered nose gives nearly that, so both count as 0.
            steepest = MathF.Max(steepest, 360f - road.Car.Node.Euler.X is var up and < 90f ? up : 0f);
            biggestGain = MathF.Max(biggestGain, road.World.State.Distance - lastScore);
            lastScore = road.World.State.Distance;
            return !road.Car.IsRamp() && road.Position.Z > slope.Position.Z + 5f;
        }, seconds: 10f);

        Assert.True(highest > top - 0.3f, $"The car rose to {highest}, the ramp's top is at {top}.");
        // The ramp slopes 15 degrees, and the car's pitch may differ from it by 5.
        Assert.InRange(steepest, 10f, 20f);
        Assert.True(biggestGain >= road.World.Game.ScoreAddRamp, $"The landing paid {biggestGain}.");
        Assert.Equal(Quaternion.Identity, road.Car.Node.LocalRotation);
        Assert.InRange(road.Position.Y, 0f, 0.1f);
        Assert.True(road.Car.IsGrounded());
    }

    [Fact]
    public void A_ramp_with_a_bus_after_it_lands_the_car_on_the_roof_and_the_drop_off_its_end_pays_the_bus_points()
    {
        using var road = new Road(10f).Started();
        float start = road.Position.Z + 10f;
        // The platform is 1.4 high and 8 long around start + 11, so its roof runs from start + 7
        // to start + 15.
        var (_, roof) = TestRamp.Build(start, length: 6f, degrees: 15f,
            platform: (new Vector3(0f, 0.7f, start + 11f), new Vector3(1.8f, 1.4f, 8f)));
        var bus = roof!;

        bool onRoof = false;
        float gain = 0f, last = road.World.State.Distance;
        road.Until(() => road.Car.rampIn, seconds: 3f);
        road.Until(() =>
        {
            // The flag is latched because the drive on the roof is over before the loop ends. A
            // height of 1.3 is just below the roof at 1.4.
            onRoof |= road.Car.rampPlatformOut && road.Car.IsGrounded() && road.Position.Y > 1.3f;
            gain = MathF.Max(gain, road.World.State.Distance - last);
            last = road.World.State.Distance;
            return !road.Car.IsRamp();
        }, seconds: 5f);

        Assert.True(onRoof, "The car never drove on the roof.");
        Assert.True(gain >= road.World.Game.ScoreAddRampBus, $"The landing paid {gain}.");
        // Four units past the centre is the far end of the roof, so the car left over the end and
        // not before it.
        Assert.True(road.Position.Z > bus.Position.Z + 4f);
        Assert.InRange(road.Position.Y, 0f, 0.1f);
    }

    [Fact]
    public void A_lane_change_on_the_climb_of_a_bus_ramp_throws_the_car_at_once_and_the_landing_pays_the_plain_ramp_points()
    {
        using var road = new Road(10f).Started();
        float start = road.Position.Z + 10f;
        TestRamp.Build(start, length: 6f, degrees: 15f,
            platform: (new Vector3(0f, 0.7f, start + 11f), new Vector3(1.8f, 1.4f, 8f)));

        road.Until(() => road.Car.rampIn, seconds: 3f);
        // Steering while still on the slope cancels the climb; one frame later the car must
        // already be in flight.
        road.Tap(Key.D);
        road.Frames(1);
        Assert.True(road.Car.rampOut && road.Car.rampCancel, "The climb did not turn into the flight.");

        float gain = 0f, last = road.World.State.Distance;
        road.Until(() =>
        {
            gain = MathF.Max(gain, road.World.State.Distance - last);
            last = road.World.State.Distance;
            return !road.Car.IsRamp();
        }, seconds: 5f);

        // The upper bound lies just under the bus payout, so the gain can only be the plain
        // ramp's, even though a bus stands behind it.
        Assert.InRange(gain, road.World.Game.ScoreAddRamp, road.World.Game.ScoreAddRampBus - 1f);
        Assert.InRange(road.Position.Y, 0f, 0.1f);
    }

    [Fact]
    public void A_car_that_drives_off_a_marked_roof_tips_its_nose_down_and_the_drop_pays()
    {
        using var road = new Road(8f).Started();
        float z = road.Position.Z;
        Road.Solid("Roof", new Vector3(0f, 1f, z + 3f), new Vector3(2f, 2f, 8f));
        // The marker covers the same ground as the roof, from its top at 2 up to 2.6, so a car
        // driving there is inside it.
        var edge = Road.Trigger("RoofEdge", new Vector3(0f, 2.3f, z + 3f), new Vector3(2f, 0.6f, 8f), Layers.Item);
        edge.Add(new ObstacleFall());
        // Set just above the roof and given two frames to settle before anything is measured.
        road.Car.Node.Position = road.Position with { Y = 2.1f };
        road.Frames(2);

        float nose = 0f, gain = 0f, last = road.World.State.Distance;
        road.Until(() => road.Car.obstacleFall, seconds: 2f);
        road.Until(() =>
        {
            // The reverse of the climb: a lowered nose reads as a small positive angle, while a
            // raised one reads close to 360 and counts as 0.
            nose = MathF.Max(nose, road.Car.Node.Euler.X is var pitch and < 90f ? pitch : 0f);
            gain = MathF.Max(gain, road.World.State.Distance - last);
            last = road.World.State.Distance;
            return !road.Car.obstacleFall;
        }, seconds: 3f);

        Assert.True(nose > 5f, $"The nose tipped {nose} degrees.");
        Assert.True(gain >= road.World.Game.ScoreAddFall);
        Assert.InRange(road.Position.Y, 0f, 0.1f);
        Assert.Equal(Quaternion.Identity, road.Car.Node.LocalRotation);
    }

    [Fact]
    public void A_car_that_drives_off_the_end_of_the_road_falls_and_dies()
    {
        // At speed 10 an 80 unit floor is used up in 8 s at most, which leaves time for the fall
        // within the 10 s limit.
        using var road = new Road(10f, floorLength: 80f).Started();
        int deaths = 0;
        road.Car.OnPlayerDead += () => deaths++;

        road.Until(() => deaths == 1, seconds: 10f);

        // Death comes only once the car has dropped to 5 below the road, not at the edge.
        Assert.True(road.Position.Y <= -5f);
        Assert.False(road.Car.updateAction);
    }
}
