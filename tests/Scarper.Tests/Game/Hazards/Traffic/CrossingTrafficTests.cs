/*
 * Checks when cars on a crossroad wait, cross, queue again or freeze after a crash, and when a
 * police car collides with them. A test opens a HazardWorld, spawns a crossroad through
 * TestCrossroad, then runs frames until a state is reached and compares positions. TestCrossroad
 * writes the stop sets into the running GameController, so the world has to exist before the
 * crossroad is spawned.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;

namespace Scarper.Tests.Game.Hazards.Traffic;

public sealed class CrossingTrafficTests
{
    private static readonly int[][] RoadEdges = [[0, 3]];

    /// <summary>
    /// The index follows the order in which the test listed its cars for Spawn; an item of another
    /// type fails the cast.
    /// </summary>
    private static CrossMovingObstacle Car(Building crossroad, int index) => (CrossMovingObstacle)crossroad.GetItems()[index];

    [Fact]
    public void Traffic_waits_at_the_road_edges_while_the_player_drives_through_the_crossing()
    {
        using var world = new HazardWorld().Started();
        var crossroad = TestCrossroad.Spawn(30f, RoadEdges, (-8f, true, 5f), (8f, false, 5f));
        CrossMovingObstacle right = Car(crossroad, 0), left = Car(crossroad, 1);

        world.Until(() => right.crossStopped && left.crossStopped, seconds: 4f);
        Assert.Equal(-2.7f, right.GetCrossItemFront().X, 3);
        Assert.Equal(2.7f, left.GetCrossItemFront().X, 3);

        // The crossroad's far marker stands at 30 + 2 = 32, so at 40 the player is well past it.
        world.Until(() => world.CarNode.Position.Z > 40f, seconds: 10f);
        float waitedAt = right.Node.Position.X;
        world.Seconds(1f);

        Assert.False(world.Dead);
        Assert.False(right.crossMovingItem);
        // Compared without a tolerance: a waiting car must not creep at all, even in the second
        // after the player has gone.
        Assert.Equal(waitedAt, right.Node.Position.X);
    }

    [Fact]
    public void Without_anyone_coming_the_traffic_crosses_and_wraps_round()
    {
        using var world = new HazardWorld().Started();
        var crossroad = TestCrossroad.Spawn(300f, RoadEdges, (-8f, true, 5f), (-14f, true, 5f));
        var car = Car(crossroad, 0);

        // Starting from the lowest float makes the first poll record the car's own x. Later polls
        // raise the maximum, and a drop of more than 1 below it can only be the jump back, which
        // ends the wait.
        float furthest = float.MinValue;
        world.Until(() =>
        {
            furthest = MathF.Max(furthest, car.Node.LocalPosition.X);
            return car.Node.LocalPosition.X < furthest - 1f;
        }, seconds: 5f);

        Assert.False(car.crossStopped);
        Assert.True(furthest > car.crossRightLimit);
        Assert.True(car.GetCrossItemFront().X < world.Game.CrossBorders[0], "The car should join the queue off the road.");
        Assert.True(car.Node.LocalPosition.X < Car(crossroad, 1).Node.LocalPosition.X, "The car should be behind the other.");
    }

    [Fact]
    public void After_a_crash_the_other_cars_stop_at_the_next_line_and_stay()
    {
        using var world = new HazardWorld().Started();
        world.Game.RaceShieldHits = 1;
        world.Car.StartShield();
        // The first car stands still at x 0, in the player's way, to cause the crash; the second
        // is still approaching from the right. The shield is what lets the player survive the hit.
        var crossroad = TestCrossroad.Spawn(8f, RoadEdges, (0f, true, 0f), (9f, false, 5f));
        var left = Car(crossroad, 1);

        world.Until(() => crossroad.GetCrashed(), seconds: 3f);
        world.Until(() => left.crossStopped, seconds: 3f);
        float x = left.GetCrossItemFront().X;
        world.Seconds(3f);

        Assert.False(world.Dead);
        // An exact match, so the front has to stop on one of the border values and not merely near
        // it.
        Assert.Contains(x, world.Game.CrossBorders);
        Assert.Equal(x, left.GetCrossItemFront().X, 3);
    }

    [Fact]
    public void A_waiting_car_whose_new_line_is_where_it_stands_keeps_its_place()
    {
        using var world = new HazardWorld().Started();

        // Waiting for the far edge, it stands on the line that the next stop set gives it.
        int[] farEdge = [3, 0];
        var crossroad = TestCrossroad.Spawn(20f, [farEdge, [1, 2]], (-2f, true, 5f));
        // Arrays compare by reference, and Spawn passes the same instance on, so this tells which
        // of the two sets is in use. The test needs the far edge first, so that the set chosen
        // afterwards is the other one.
        if (crossroad.GetStop()?.stop != farEdge)
            crossroad.ChooseStop();
        var car = Car(crossroad, 0);
        world.Frames(1);
        // Subtracting the car's length measure puts its front, not its centre, at x -0.9. The
        // lines after this set the waiting state by hand, on the building and on the car alike.
        car.Node.Position = car.Node.Position with { X = -0.9f - car.GetCrossItemLong() };
        crossroad.SetStopRightDone(true);
        crossroad.SetRightItemToStop(car);
        car.crossStopped = true;
        float x = car.Node.Position.X;

        world.Frames(3);

        // The distance left to the line is zero here, so a division by it would show up as a NaN
        // or infinite position.
        Assert.True(float.IsFinite(car.Node.Position.X));
        Assert.Equal(x, car.Node.Position.X, 2);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(45f, false)]
    public void A_police_car_near_the_player_crashes_into_crossing_traffic_and_one_far_ahead_drives_through(
        float ahead, bool crashes)
    {
        using var world = new HazardWorld();
        var crossroad = TestCrossroad.Spawn(ahead + 3f, RoadEdges, (0f, true, 0f));
        var police = PoliceCar.Spawn(new Vector3(0f, 0.1f, ahead - 2f), running: true);
        world.Started();

        for (int i = 0; i < 60; i++)
        {
            // Sixty steps of 0.1 move the police car 6 units, from ahead - 2 to ahead + 4. The
            // crossing car stands at ahead + 2, its crossroad's z less 1, so with 20 the police
            // car goes from 18 to 24 through a car at 22.
            police.Node.Position += new Vector3(0f, 0f, 0.1f);
            world.Frames(1);
        }

        Assert.Equal(crashes, crossroad.GetCrashed());
        Assert.Equal(crashes, !police.running);
    }
}
