/*
 * Sends the car over a complete ramp, with and without a platform behind it, and checks that it
 * climbs, flies and comes down alive. BuildRamp assembles the hazard's children from the shared
 * dimensions, and the test hands it to HazardWorld.Place as the builder. The ride is sampled on
 * each step of the wait, because the height reached cannot be read from the final position.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class RampRideTests
{
    private const float RampStart = 8f;
    private const float SlopeLength = 6f;
    private const float RampHeight = 1.5f;

    /// <summary>A ramp hazard: a start trigger, the slope, an end trigger and, when asked, a platform with a drop-off edge.</summary>
    private static void BuildRamp(Node root, bool platform)
    {
        // A rise of 1.5 over 6 gives about 14 degrees and a sloping surface about 6.18 long,
        // slightly more than its length along the road.
        float angle = MathF.Atan2(RampHeight, SlopeLength) * 180f / MathF.PI;
        float slopeLength = MathF.Sqrt(SlopeLength * SlopeLength + RampHeight * RampHeight);

        var start = root.AddChild("Start", new Vector3(0f, 0.5f, 0.2f));
        (start.Tag, start.Layer) = (Tags.Ramp, Layers.Ramp);
        start.Add(new BoxCollider(Vector3.Zero, new Vector3(1.6f, 1f, 0.4f)) { IsTrigger = true });
        start.Add(new Ramp { ini = true });

        // The node sits at the middle of the incline, and the box hangs below it by half its
        // thickness, so the top face runs from road level up to RampHeight.
        var slope = root.AddChild("Slope", new Vector3(0f, RampHeight * 0.5f, SlopeLength * 0.5f));
        slope.Layer = Layers.Ground;
        slope.LocalEuler = new Vector3(-angle, 0f, 0f);
        slope.Add(new BoxCollider(new Vector3(0f, -0.05f, 0f), new Vector3(1.6f, 0.1f, slopeLength)));
        slope.Add(new Ramp { groundRamp = true });

        var end = root.AddChild("End", new Vector3(0f, RampHeight + 0.5f, SlopeLength - 0.2f));
        (end.Tag, end.Layer) = (Tags.Ramp, Layers.Ramp);
        end.Add(new BoxCollider(Vector3.Zero, new Vector3(1.6f, 1f, 0.4f)) { IsTrigger = true });
        end.Add(new Ramp { fin = true });

        if (!platform)
            return;

        // Nine units long and centred 4.5 behind the slope, the platform begins where the slope
        // ends, with its top face at RampHeight.
        var top = root.AddChild("Platform", new Vector3(0f, RampHeight, SlopeLength + 4.5f));
        top.Layer = Layers.Ground;
        top.Add(new BoxCollider(new Vector3(0f, -0.05f, 0f), new Vector3(1.6f, 0.1f, 9f)));
        top.Add(new Ramp { groundPlatform = true });
        top.Add(new ObstacleFall());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_car_rides_a_ramp_flies_and_lands_back_on_the_road(bool platform)
    {
        using var world = new HazardWorld().Started();
        float length = platform ? SlopeLength + 9f : SlopeLength;
        var ramp = world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, RampStart),
            new Vector3(1.6f, RampHeight, length), build: root => BuildRamp(root, platform));
        world.Frames(1);
        Assert.True(ramp.IsRamp);

        float highest = 0f, overPlatformMiddle = 0f;
        world.Until(() =>
        {
            var pos = world.CarNode.Position;
            highest = MathF.Max(highest, pos.Y);
            // Keeps the height while the car is within 0.3 of z = 20, which lies over the platform
            // spanning z = 14 to 23. Without a sample there the value stays 0 and the platform
            // check fails.
            if (MathF.Abs(pos.Z - (RampStart + SlopeLength + 6f)) < 0.3f)
                overPlatformMiddle = pos.Y;
            // Twelve units beyond the ramp leave room for the flight and the landing before the
            // final height is checked.
            return world.CarNode.Position.Z > RampStart + length + 12f;
        }, seconds: 8f);

        Assert.False(world.Dead);
        // Driving along the top alone would not prove a flight, so the peak has to exceed the
        // ramp's own height.
        Assert.True(highest > RampHeight, $"The car only rose to {highest}.");
        Assert.True(world.CarNode.Position.Y < 0.3f, "The car should be back on the road.");
        Assert.False(world.Car.IsRamp());
        if (platform)
            Assert.InRange(overPlatformMiddle, RampHeight - 0.1f, RampHeight + 0.5f);
    }
}
