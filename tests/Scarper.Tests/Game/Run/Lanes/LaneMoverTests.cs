/*
 * Runs a lane-changing MovementController on the empty road of a RunWorld and checks the slide,
 * the lean, the snap to the lane and the orders it ignores. Mover builds the node; a test then
 * gives an order through MoveTo, steps frames until IsChangingLane falls, and reads the position
 * and CurrentLane. Lanes lie 1.8 apart, at x -1.8, 0 and 1.8. In the last test a
 * FollowPlayerBehaviour gives the order instead, and one test covers only the direction lookup.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class LaneMoverTests
{
    /// <summary>
    /// IsRunning is set only after the first frame, so the node still stands at z 10 when a test
    /// starts to count its way forward.
    /// </summary>
    private static MovementController Mover(RunWorld world, float x = 0f, bool flying = false)
    {
        var node = new Node("Boss") { Position = new Vector3(x, 0f, 10f) };
        var mover = node.Add(flying ? new HelicopterMovementController() : new MovementController());
        node.Spawn();
        world.Frames(1);
        mover.IsRunning = true;
        return mover;
    }

    // A car leans by turning its nose to the right; a helicopter keeps its heading and banks, right side down.
    [Theory]
    [InlineData(false, 9f)]
    [InlineData(true, 4.5f)]
    public void A_lane_change_slides_at_its_speed_leans_into_the_turn_and_snaps_to_the_lane(bool flying, float speed)
    {
        using var world = new RunWorld().Started();
        var mover = Mover(world, flying: flying);

        mover.MoveTo(MovementDirection.Right);
        world.Frames(3);
        var euler = mover.Node.Euler;
        // A bank to the right is a negative roll, which the Euler angle gives as a value just
        // below 360: 350 here means 10 degrees of lean.
        var (lean, untouched) = flying ? (360f - euler.Z, euler.Y) : (euler.Y, euler.Z);
        Assert.True(lean is > 1f and < 90f, $"leans right: {euler}");
        Assert.True(MathF.Min(untouched, 360f - untouched) < 0.5f, $"leans about one axis only: {euler}");
        // Until returns only the frames it ran itself, so the three already spent are added to
        // cover the whole change.
        int frames = world.Until(() => !mover.IsChangingLane, seconds: 1f) + 3;

        // One lane of 1.8 takes 0.2 s (12 frames) at speed 9 and 0.4 s (24 frames) at 4.5; the
        // tolerance allows about two frames.
        Assert.Equal(1.8f / speed, frames * RunWorld.Frame, 0.04f);
        Assert.Equal(1.8f, mover.Node.Position.X);
        Assert.Same(LanePosition.Right, mover.CurrentLane);
        Assert.Equal(10f + 5f * frames * RunWorld.Frame, mover.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void A_far_lane_is_reached_one_lane_per_call_and_calls_during_a_change_are_ignored()
    {
        using var world = new RunWorld().Started();
        var mover = Mover(world, x: -1.8f);
        // The node already stands at the left lane's x, so this order has no distance to cover and
        // is over within a frame.
        mover.MoveTo(LanePosition.Left);
        world.Frames(1);

        mover.MoveTo(LanePosition.Right);
        // If this call were obeyed or queued, the mover would end at -1.8 instead of 0.
        mover.MoveTo(MovementDirection.Left);
        world.Until(() => !mover.IsChangingLane, seconds: 1f);
        Assert.Equal(0f, mover.Node.Position.X);
        Assert.Same(LanePosition.Middle, mover.CurrentLane);

        mover.MoveTo(LanePosition.Right);
        world.Until(() => !mover.IsChangingLane, seconds: 1f);
        Assert.Equal(1.8f, mover.Node.Position.X);
    }

    [Theory]
    [InlineData(-1, Controller.Position.Right, "Right")]
    [InlineData(-1, Controller.Position.Left, null)]
    [InlineData(1, Controller.Position.Middle, "Left")]
    [InlineData(0, Controller.Position.Right, "Right")]
    [InlineData(0, Controller.Position.Null, "Left")]
    public void A_lane_in_the_vehicle_controller_s_names_gives_the_direction_toward_it(int from, Controller.Position to, string? expected)
    {
        LanePosition[] leftToRight = [LanePosition.Left, LanePosition.Middle, LanePosition.Right];
        var helper = MovementDirection.From(leftToRight[from + 1]);

        Assert.Equal(expected, helper.To(to)?.ToString());
        // Null has no LanePosition to compare with, and the switch below would take it for the
        // right lane.
        if (to != Controller.Position.Null)
        {
            int index = to switch { Controller.Position.Left => 0, Controller.Position.Middle => 1, _ => 2 };
            Assert.Same(helper.To(leftToRight[index]), helper.To(to));
        }
    }

    [Fact]
    public void A_paused_run_holds_the_mover_and_the_change_goes_on_when_it_resumes()
    {
        using var world = new RunWorld().Started();
        var mover = Mover(world);
        world.State.Pause();
        var before = mover.Node.Position;

        mover.MoveTo(MovementDirection.Left);
        world.Seconds(1f);
        Assert.Equal(before, mover.Node.Position);
        Assert.True(mover.IsChangingLane);

        world.State.Resume();
        world.Until(() => !mover.IsChangingLane, seconds: 1f);
        Assert.Equal(-1.8f, mover.Node.Position.X);
    }

    [Fact]
    public void A_follower_takes_the_players_lane_after_its_delay()
    {
        using var world = new RunWorld().Started();
        var mover = Mover(world);
        mover.Node.Add(new FollowPlayerBehaviour { CopyMovementDelay = 0.5f });
        world.Frames(1);

        world.Vehicle.Position = world.Vehicle.Position with { X = 1.8f };
        world.Seconds(0.45f);
        Assert.False(mover.IsChangingLane);
        // The lane is awaited first because IsChangingLane is still false here, so waiting for it
        // to fall would end at once.
        world.Until(() => mover.CurrentLane == LanePosition.Right, seconds: 0.2f);
        world.Until(() => !mover.IsChangingLane, seconds: 1f);

        Assert.Equal(1.8f, mover.Node.Position.X);
        world.Seconds(1f);
        Assert.Equal(0, world.Timers.Count);
    }
}
