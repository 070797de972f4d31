/*
 * Tests when a random police car changes lane and which lane it takes. A test sends a car into a
 * known lane, puts hazards, another police car or the player near it, steps the frames and reads
 * the X it ends on: -1.8, 0 or 1.8 for left, middle and right. Ahead places barriers by the free
 * space in front of the car, so the gaps in the tests are distances between faces. The last test
 * asks CheckCharacter directly instead of waiting for a lane change.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Police;

public sealed class LaneChoiceTests
{
    private static readonly Vector3 BarrierSize = new(1.4f, 1f, 1f);

    /// <summary>
    /// Half the barrier's depth is added so that its near face, not its centre, lies the gap away
    /// from the car's front: a gap of 3 puts the centre 3.5 units ahead. The car's box is read at
    /// the moment of the call, so the car must already be in place.
    /// </summary>
    private static Vector3 Ahead(ControllerEnemyRandom car, Controller.Position lane, float gap) =>
        new(Controller.LaneX(lane), 0.5f, car.GetBoxMax().Z + gap + BarrierSize.Z / 2f);

    /// <summary>
    /// 1.8 means the car stayed in the right lane. 0 is the middle lane, the only one next to it.
    /// </summary>
    [Theory]
    [InlineData("Barrier", 0f)]
    [InlineData("Ramp", 1.8f)]
    [InlineData(null, 1.8f)]
    public void A_car_leaves_its_lane_for_a_hazard_ahead_but_not_for_a_ramp_or_for_nothing(string? ahead, float laneX)
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Right, ahead: 30f);
        if (ahead is not null)
            road.Hazard(Ahead(car, Controller.Position.Right, 3f), BarrierSize, name: ahead, ramp: ahead == "Ramp");

        road.Seconds(1.5f);

        Assert.Equal(laneX, car.Node.Position.X, 0.001f);
    }

    [Fact]
    public void A_waiting_car_that_the_player_closes_in_on_speeds_up_and_makes_way()
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Middle, ahead: 8f);

        road.Until(() => car.Node.Position.X != 0f, seconds: 2f);
        road.Seconds(1f);

        Assert.True(car.IsRunning());
        // From the middle the car may go to either side, so only the distance is checked. Zero
        // coins show that it made way by itself, as a car rammed by the player pays coins.
        Assert.Equal(1.8f, MathF.Abs(car.Node.Position.X));
        Assert.Equal(0, road.State.Coin);
    }

    [Fact]
    public void A_car_allowed_random_moves_changes_lanes_now_and_then_while_it_waits()
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 50f);
        car.randomMoves = true;

        road.Until(() => car.Node.Position.X != -1.8f, seconds: 8f);
    }

    [Fact]
    public void A_car_in_the_middle_lane_tries_the_other_side_first_at_its_next_decision()
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Middle, ahead: 30f);
        var first = road.Hazard(Ahead(car, Controller.Position.Middle, 3f), BarrierSize);
        road.Seconds(1f);
        Assert.Equal(-1.8f, car.Node.Position.X);

        road.Generator.RemoveActiveObstacle(first.Node);
        // Send asserts that Run accepts the car, and Run refuses a busy one, so the car is stopped
        // and its physics switched off first. It has to be the same car, since the test is about
        // the side it tried last time.
        car.Stop(Vector3.Zero);
        car.DisablePhysics();
        road.Send(car, Controller.Position.Middle, ahead: 30f);
        road.Frames(2);
        road.Hazard(Ahead(car, Controller.Position.Middle, 3f), BarrierSize);
        road.Seconds(1f);
        Assert.Equal(1.8f, car.Node.Position.X);
    }

    // The far lane fills beside the car while it crosses the middle lane, and it stays there; or a hazard comes up just
    // ahead of it there, and it does not turn its nose into it.
    [Theory]
    [InlineData(null)]
    [InlineData("beside")]
    [InlineData("ahead")]
    public void A_car_crosses_both_lanes_while_the_middle_lanes_hazard_is_far_unless_the_far_lane_fills(string? farLaneFills)
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Right, ahead: 30f);
        road.Hazard(Ahead(car, Controller.Position.Middle, 6f), BarrierSize);
        road.Hazard(Ahead(car, Controller.Position.Right, 2f), BarrierSize);

        road.Until(() => car.Node.Position.X < 1.8f, seconds: 0.5f);
        // The first step only takes the car into the middle lane; the second is already waiting in
        // directInputNext. The barrier there is 6 units off, against 2 in its own lane, which
        // leaves room to pass through.
        Assert.Equal(Controller.DirectionInput.Left, car.directInputNext);
        Item? ahead = null;
        if (farLaneFills == "beside")
            road.Hazard(car.Node.Position with { X = -1.8f, Y = 0.5f }, new Vector3(1.4f, 1f, 12f));
        else if (farLaneFills == "ahead")
            ahead = road.Hazard(Ahead(car, Controller.Position.Left, 3f), BarrierSize);
        bool ranInto = false;
        for (int i = 0; i < 90; i++)
        {
            road.Frames(1);
            // The hazard lies in the leftmost lane and the car comes from the right, so one
            // comparison settles the overlap in X, while Z needs both ends. It is checked after
            // each frame because the car may have passed by the end.
            ranInto |= ahead is not null && car.GetBoxMin().X < ahead.GetBoxMax().X
                && car.GetBoxMax().Z > ahead.GetBoxMin().Z && car.GetBoxMin().Z < ahead.GetBoxMax().Z;
        }

        Assert.False(ranInto, "The car should not turn into the hazard ahead of it.");
        // With a hazard ahead in the far lane either final lane is accepted, as long as the car
        // never ran into it. Otherwise the car must reach the left lane when it is free and must
        // not when it is filled.
        if (farLaneFills != "ahead")
            Assert.Equal(farLaneFills is null, car.Node.Position.X == -1.8f);
        Assert.Equal(Controller.DirectionInput.Null, car.directInputNext);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1.8f)]
    public void A_stopped_police_car_ahead_is_a_hazard_and_a_running_one_is_not(bool stopped, float laneX)
    {
        using var road = new PoliceRoad().Started();
        var front = road.Send(road.Car(0), Controller.Position.Right, ahead: 33f);
        road.Frames(1);
        var back = road.Send(road.Car(1), Controller.Position.Right, ahead: 30f);
        if (stopped)
            front.Stop(Vector3.Zero);
        // Physics is switched off in both cases, which leaves running or stopped as the difference
        // under test.
        front.DisablePhysics();

        road.Seconds(1f);

        Assert.Equal(laneX, back.Node.Position.X, 0.001f);
    }

    /// <summary>
    /// The distance asked for is 1, so a gap of 0.5 is near and a gap of exactly 1 is not. A
    /// negative gap means that the boxes overlap, and 0 that their faces just meet.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1f, false)]
    public void A_vehicle_is_near_when_it_overlaps_or_is_less_than_the_distance_away_but_not_when_only_touching(
        float gap, bool near)
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 30f);
        road.Player.positionStand = Controller.Position.Left;
        road.Player.Node.Position = new Vector3(-1.8f, 0f, 0f);
        car.Node.Position = new Vector3(-1.8f, 0f, RunRoad.CarSize.Z + gap);

        Assert.Equal(near, car.CheckCharacter(car.Node.Position, Controller.Position.Left, dist: 1f));
        Assert.False(car.CheckCharacter(car.Node.Position, Controller.Position.Right, dist: 1f));
    }
}
