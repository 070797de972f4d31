/*
 * Checks the player's jump in two respects: whether it clears a low barrier, and whether it is
 * reported to the follower police car. Barrier builds the obstacle and counts its touches, while
 * RecordingFollower keeps the moves pushed to it. Whether a jump is recorded depends on something
 * standing in the lane ahead, found either in the road's hazard list or in the police pool.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class JumpTests
{
    private static readonly Vector3 BarrierSize = new(1.6f, 0.6f, 0.3f);

    /// <summary>Seconds between the press and the car's nose reaching the barrier: a timely, not a perfect, jump.</summary>
    private const float Lead = 0.12f;

    private static CountingItem Barrier(float z)
    {
        // Centred at half its height so that it stands on the ground.
        var node = Road.Trigger("Barrier", new Vector3(0f, BarrierSize.Y / 2f, z), BarrierSize, Layers.Item, Tags.Item);
        return node.Add(new CountingItem { itemType = Item.TypeItem.Obstacle_Barricade });
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(12f)]
    [InlineData(20f)]
    public void A_jump_clears_a_low_barrier_at_any_run_speed(float speed)
    {
        using var road = new Road(speed).Started();
        var barrier = Barrier(road.Position.Z + 30f);
        float nearFace = barrier.Node.Position.Z - BarrierSize.Z / 2f;

        // The distance grows with speed to keep the lead time equal: at 5 the press comes 0.6
        // units before the barrier, at 20 it comes 2.4 units before.
        road.Until(() => nearFace - road.Car.GetBoxMax().Z <= speed * Lead, seconds: 10f);
        road.Tap(Key.W);
        road.Until(() => road.Car.GetBoxMin().Z > nearFace + BarrierSize.Z, seconds: 5f);
        road.Until(() => !road.Car.isJump, seconds: 2f);

        Assert.Equal(0, barrier.Touches);
        // An unchanged speed shows that the barrier did not slow the car either.
        Assert.Equal(speed, road.World.State.Speed);
    }

    [Fact]
    public void Without_a_jump_the_barrier_is_touched_once()
    {
        using var road = new Road(10f).Started();
        var barrier = Barrier(road.Position.Z + 10f);
        road.Seconds(2f);
        Assert.Equal(1, barrier.Touches);
        Assert.Same(barrier.Node, road.Car.obstacleHit);
    }

    [Fact]
    public void A_jump_toward_a_barrier_in_the_lane_is_recorded_for_the_follower_and_one_over_open_road_is_not()
    {
        using var road = new Road().Started();
        var record = road.World.Follower.Add(new RecordingFollower());
        road.Tap(Key.W);
        // One second lets the first jump finish, so the next press starts a new one.
        road.Seconds(1f);
        Assert.Empty(record.Inputs);

        var barrier = Barrier(road.Car.GetBoxMax().Z + 5f);
        // The barrier has to be listed as an active hazard for the jump to see it.
        Road.ActiveHazards().AddActiveObstacle(barrier.Node);
        road.Tap(Key.W);
        road.Frames(1);
        Assert.Equal([Controller.DirectionInput.Up], record.Inputs);
    }

    [Fact]
    public void A_jump_toward_a_police_car_in_the_lane_is_recorded_for_the_follower()
    {
        using var road = new Road().Started();
        var record = road.World.Follower.Add(new RecordingFollower());
        var police = new Node("Police").Spawn().Add(new EnemyManager());
        road.World.Game.Follower = () => road.World.Follower;

        // Only the police pool holds the car: the road's own hazard list stays empty.
        var car = Barrier(road.Car.GetBoxMax().Z + 5f);
        car.itemType = Item.TypeItem.Moving_Obstacle;
        // The controller is disabled so that it does not drive the car away from its place.
        police.randomEnemies.Add(car.Node.Add(new ControllerEnemyRandom { Enabled = false }));
        road.Tap(Key.W);
        road.Frames(1);
        Assert.Equal([Controller.DirectionInput.Up], record.Inputs);
    }
}

/// <summary>Stands in for the follower police car's record of the player's moves.</summary>
internal sealed class RecordingFollower : Component, IFollowerPolice
{
    public List<Controller.DirectionInput> Inputs { get; } = [];

    public int Stops { get; private set; }

    public void PushInput(Controller.DirectionInput input) => Inputs.Add(input);

    /// <summary>
    /// Takes back the latest move. On an empty list RemoveAt throws, so a pop without an earlier
    /// push fails the test.
    /// </summary>
    public void PopInput() => Inputs.RemoveAt(Inputs.Count - 1);

    public void Stop() => Stops++;
}
