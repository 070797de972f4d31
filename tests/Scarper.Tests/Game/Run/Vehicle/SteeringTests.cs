/*
 * Checks that keys, swipes and taps become lane changes, jumps and nitro, and that the camera
 * follows smoothly. Input is only queued, so it has no effect until Frames or Seconds steps the
 * world after it. Lanes lie 1.8 apart around X = 0, and the settled X is compared exactly, so a
 * car that stops just short of its lane fails.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(Key.A, -1.8f)]
    [InlineData(Key.D, 1.8f)]
    public void A_key_press_moves_the_car_one_lane_from_the_first_step_and_it_settles_without_shaking(Key key, float laneX)
    {
        using var road = new Road().Started();
        road.Tap(key);
        road.Frames(1);
        Assert.NotEqual(0f, road.Position.X);

        var xs = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            road.Frames(1);
            xs.Add(road.Position.X);
        }

        Assert.Equal(laneX, xs[^1]);
        Assert.All(xs, x => Assert.InRange(MathF.Abs(x), 0f, 1.8f));
        // Each distance from the middle must be at least the one before, so 1.7, 1.8, 1.79 would
        // fail although every value is in range.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(MathF.Abs(pair.Second) >= MathF.Abs(pair.First)));
    }

    [Fact]
    public void Holding_A_changes_lane_once_and_D_pressed_while_A_is_held_goes_right()
    {
        using var road = new Road().Started();
        road.Input.KeyDown(Key.A);
        road.Seconds(1f);
        Assert.Equal(-1.8f, road.Position.X);
        road.Seconds(1f);
        Assert.Equal(-1.8f, road.Position.X);

        // A is still down here, so D has to win over it and bring the car from -1.8 one lane right
        // to 0.
        road.Input.KeyDown(Key.D);
        road.Seconds(1f);
        Assert.Equal(0f, road.Position.X);
    }

    [Fact]
    public void Q_fires_nitro_without_repeating_the_lane_change_of_a_key_still_held()
    {
        using var road = new Road().Started();
        road.World.Game.RaceTapTurbo = 1;
        // Neither key is released: A takes the car to -1.8 and D back to 0. If Q made the
        // controller read a held key afresh, X would end at -1.8 or 1.8 instead.
        road.Input.KeyDown(Key.A);
        road.Seconds(0.5f);
        road.Input.KeyDown(Key.D);
        road.Seconds(0.5f);
        Assert.Equal(0f, road.Position.X);

        road.Tap(Key.Q);
        road.Seconds(0.5f);

        Assert.Equal(0f, road.Position.X);
        Assert.True(road.Car.IsSprintActive());
        Assert.Equal(0, road.World.Game.RaceTapTurbo);
    }

    [Fact]
    public void Blocked_input_ignores_keys_until_it_is_enabled_again()
    {
        using var road = new Road().Started();
        road.Car.BlockInput();
        road.Tap(Key.A);
        road.Seconds(0.5f);
        Assert.Equal(0f, road.Position.X);

        road.Car.EnableInput();
        road.Tap(Key.A);
        road.Seconds(0.5f);
        Assert.Equal(-1.8f, road.Position.X);
    }

    /// <summary>
    /// The limit itself does not count as a swipe: 15 pixels leave the car at 0, while 15.5 take it
    /// to 1.8. Swipe makes the whole move within one frame, so dx is the movement of a single step.
    /// </summary>
    [Theory]
    [InlineData(40f, 0f, 1.8f)]
    [InlineData(-40f, 0f, -1.8f)]
    [InlineData(15f, 0f, 0f)]
    [InlineData(15.5f, 0f, 1.8f)]
    public void A_swipe_of_more_than_15_pixels_in_one_step_changes_lane(float dx, float dy, float laneX)
    {
        using var road = new Road().Started();
        road.Swipe(new Vector2(dx, dy));
        road.Seconds(0.5f);
        Assert.Equal(laneX, road.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void W_and_an_upward_swipe_jump(bool swipe)
    {
        using var road = new Road().Started();
        if (swipe)
            road.Swipe(new Vector2(0f, 40f));
        else
            road.Tap(Key.W);

        // The three waits follow the jump in order: take-off, height above 1, landing. The car
        // then rests at 0.1 again, its normal driving height.
        road.Until(() => road.Car.isJump, seconds: 0.1f);
        road.Until(() => road.Position.Y > 1f, seconds: 0.5f);
        road.Until(() => !road.Car.isJump, seconds: 1f);
        Assert.Equal(0.1f, road.Position.Y, 0.001f);
    }

    [Fact]
    public void Two_touch_starts_close_together_fire_nitro_once()
    {
        using var road = new Road().Started();
        road.World.Game.RaceTapTurbo = 3;
        var at = new Vector2(500f, 500f);
        // Touches start two frames apart, the second 40 pixels from the first. The third must not
        // spend another charge, so the count goes from 3 to 2 and no lower.
        foreach (var place in (Vector2[])[at, at + new Vector2(40f, 0f), at])
        {
            road.Input.TouchDown(place);
            road.Frames(1);
            road.Input.TouchUp(place);
            road.Frames(1);
        }

        Assert.True(road.Car.IsSprintActive());
        Assert.Equal(2, road.World.Game.RaceTapTurbo);
    }

    [Fact]
    public void After_the_intro_the_camera_keeps_its_distance_every_frame_and_follows_a_lane_change_without_going_back()
    {
        using var road = new Road(12f);
        road.World.AfterIntro();
        road.Until(() => road.Car.updateAction, seconds: 1f);
        // This second of straight driving lets the camera settle before its distance is measured.
        road.Seconds(1f);

        var gaps = new List<float>();
        var cameraXs = new List<float>();
        road.Tap(Key.D);
        for (int i = 0; i < 120; i++)
        {
            road.Frames(1);
            gaps.Add(road.Position.Z - road.World.CameraNode.Position.Z);
            cameraXs.Add(road.World.CameraNode.Position.X);
            Assert.Equal(0.1f, road.Position.Y, 0.0001f);
        }

        Assert.InRange(gaps.Max() - gaps.Min(), 0f, 0.001f);
        // Moving to the right lane, the camera's X may only grow; the 0.0001 allows for rounding.
        Assert.All(cameraXs.Zip(cameraXs.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.0001f));
        Assert.Equal(1.8f, road.Position.X);
    }
}
