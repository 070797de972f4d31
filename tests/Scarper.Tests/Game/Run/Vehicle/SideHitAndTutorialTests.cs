/*
 * Drives the player controller on a flat test road to pin down how a side hit ends a lane change
 * and how the tutorial limits jumps and speed. Each test builds its own Road, queues keys or sets
 * controller fields directly, then steps the world until the result shows. Tutorial settings go in
 * before Started, because that call already runs a frame and asserts that the car is driving.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class SideHitAndTutorialTests
{
    [Fact]
    public void A_side_hit_during_a_lane_change_sends_the_car_back_drops_the_change_from_the_record_and_locks_steering()
    {
        using var road = new Road().Started();
        var record = road.World.Follower.Add(new RecordingFollower());
        road.Tap(Key.D);
        // Four frames let the change reach the record while the car is still between lanes, so the
        // hit below lands in the middle of it.
        road.Frames(4);
        Assert.Equal([Controller.DirectionInput.Right], record.Inputs);

        road.Car.sideHit = true;
        road.Frames(1);
        Assert.Empty(record.Inputs);
        Assert.Equal(Controller.Position.Middle, road.Car.GetPositionStand());
        Assert.True(road.Car.checkSideCollision);

        // This press falls while steering is locked, so the car must still end at X = 0 and not at
        // -1.8.
        road.Tap(Key.A);
        road.Frames(1);
        road.Until(() => road.Car.IsCenteredOnLane && !road.Car.IsChangingLane(), seconds: 1f);
        road.Frames(1);
        Assert.Equal(0f, road.Position.X);
    }

    [Fact]
    public void A_side_hit_on_a_car_settled_in_a_side_lane_does_not_move_it()
    {
        using var road = new Road().Started();
        road.Tap(Key.A);
        road.Seconds(0.5f);

        road.Car.sideHit = true;
        road.Seconds(0.5f);

        Assert.Equal(-1.8f, road.Position.X);
        Assert.False(road.Car.sideHit);
    }

    [Theory]
    [InlineData("")]
    [InlineData("nitro")]
    public void In_the_tutorial_outside_the_jump_lesson_W_does_not_jump_but_the_car_still_steers(string step)
    {
        using var road = new Road();
        road.World.Game.Tutorial = true;
        // The empty string gives a tutorial with no steps at all, not one step with an empty id.
        road.World.Game.tutorialSteps = step == "" ? [] : [new TutorialStep { id_NeverChange = step }];
        road.Started();

        road.Tap(Key.W);
        road.Frames(2);
        Assert.False(road.Car.isJump);

        road.Tap(Key.A);
        road.Seconds(0.5f);
        Assert.Equal(-1.8f, road.Position.X);
    }

    [Fact]
    public void In_the_tutorial_the_car_slows_in_front_of_an_obstacle_and_a_jump_gives_it_its_speed_back()
    {
        using var road = new Road(8f);
        road.World.Game.Tutorial = true;
        var jump = new TutorialStep { id_NeverChange = Controller.TutorialJump };
        road.World.Game.tutorialSteps = [jump];
        road.Started();
        road.World.Game.inStep1 = true;
        var obstacle = Road.Trigger("Obstacle", road.Position + new Vector3(0f, 0.3f, 12f), new Vector3(1.6f, 0.6f, 0.3f),
            Layers.Item, Tags.Item);
        obstacle.Add(new CountingItem { itemType = Item.TypeItem.Obstacle });
        // The test road generates no hazards, so the obstacle has to be put on the list by hand.
        Road.ActiveHazards().AddActiveObstacle(obstacle);

        // Waiting for the first drop below 8 before waiting for 0 lets the steering check run
        // while the car is being slowed.
        road.Until(() => road.World.State.Speed < 8f, seconds: 3f);
        Assert.True(road.Car.keyInput, "The player may steer while the car is held.");
        road.Until(() => road.World.State.Speed == 0f, seconds: 1f);

        road.Tap(Key.W);
        road.Frames(2);
        Assert.Equal(8f, road.World.State.Speed);
        road.Until(() => !road.Car.isJump, seconds: 2f);
        Assert.True(jump.IsDone());
    }
}
