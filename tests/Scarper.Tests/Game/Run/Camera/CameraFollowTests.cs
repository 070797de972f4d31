/*
 * Checks how the run camera glides in behind the vehicle, follows it and shakes. The tests first
 * call Init and step frames until Start turns false, because following and shaking are measured
 * from the settled place, 2.5 above and 5 behind the vehicle.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class CameraFollowTests
{
    [Fact]
    public void The_glide_ends_only_once_the_camera_faces_the_road_even_when_it_is_already_in_place()
    {
        using var world = new RunWorld();
        // The camera already stands at its goal, so the frames counted below are spent on turning
        // alone.
        world.CameraNode.Position = new Vector3(1f, 2.5f, -5f);
        world.Camera.Init(world.Vehicle);

        int frames = world.Until(() => !world.Camera.Start, seconds: 3f);

        Assert.True(frames > 10);
        Assert.True(world.Camera.IsLookingForward());
        world.Frames(1);
        Assert.Equal(new Vector3(0f, 2.5f, -5f), world.CameraNode.Position);
    }

    [Fact]
    public void The_glide_closes_in_from_behind_and_then_the_camera_keeps_its_place_behind_the_moving_vehicle()
    {
        using var world = new RunWorld();
        world.CameraNode.Position = new Vector3(3f, 6f, -12f);
        world.Camera.Init(world.Vehicle);
        world.Until(() => !world.Camera.Start, seconds: 10f);
        world.Started();

        for (int i = 0; i < 120; i++)
        {
            // The vehicle is moved by hand, 12 units in all, and the camera must keep up with it.
            world.Vehicle.Position += new Vector3(0f, 0f, 0.1f);
            world.Frames(1);
        }

        var expected = world.Vehicle.Position + new Vector3(0f, 2.5f, -5f);
        Assert.Equal(expected.Z, world.CameraNode.Position.Z, 0.001f);
        Assert.Equal(expected.Y, world.CameraNode.Position.Y, 0.01f);
        Assert.Equal(15f, world.CameraNode.Euler.X, 0.5f);
    }

    [Fact]
    public void A_shake_lasts_a_fifth_of_a_second_moves_only_sideways_and_ignores_a_second_hit()
    {
        using var world = new RunWorld();
        world.Camera.Init(world.Vehicle);
        world.Until(() => !world.Camera.Start, seconds: 10f);
        world.Started();
        world.Seconds(1f);

        world.State.ActiveShakeCamera();
        var frames = 0;
        while (world.Camera.IsShaking)
        {
            // A hit that restarted the shake would add these six frames to its length; at 1/60 s
            // each, that is 0.3 s, beyond the 0.25 allowed below.
            if (frames == 6)
                world.State.ActiveShakeCamera();
            world.Frames(1);
            frames++;
            Assert.InRange(world.CameraNode.Position.X, -0.3f, 0.3f);
            Assert.Equal(-5f, world.CameraNode.Position.Z - world.Vehicle.Position.Z, 0.001f);
        }

        Assert.InRange(frames * RunWorld.Frame, 0.2f, 0.25f);
        world.Seconds(1.5f);
        Assert.Equal(0f, world.CameraNode.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void Below_one_unit_a_second_the_camera_lags_along_the_road(float speed, float shareOfGapClosed)
    {
        using var world = new RunWorld();
        world.Camera.Init(world.Vehicle);
        world.Until(() => !world.Camera.Start, seconds: 10f);
        world.Started();
        world.State.Speed = speed;

        // This opens a gap of exactly one unit, so the distance the camera covers in the next
        // frame equals the share closed: 0.5 at speed 0.5, none at 0.
        world.Vehicle.Position += new Vector3(0f, 0f, 1f);
        float before = world.CameraNode.Position.Z;
        world.Frames(1);

        Assert.Equal(before + shareOfGapClosed, world.CameraNode.Position.Z, 0.001f);
    }
}
