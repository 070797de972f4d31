/*
 * Covers hazards that move: obstacles falling from the sky, lane traffic, cones that are knocked
 * away and turning wheels. Most tests place one in a started run, step frames until its own state
 * or position shows that the move has begun or ended, and then check the result. The schedule of
 * falling obstacles is checked as a plain calculation, without driving.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class MovingAndFallingTests
{
    /// <summary>
    /// At 59 seconds nothing is due, however long the gap. At 61 a gap of 16 seconds is enough and
    /// one of 15 is not. At 181 even half a second will do, so the gap no longer counts after three
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(59f, -100f, false)]
    [InlineData(61f, 45f, true)]
    [InlineData(61f, 46f, false)]
    [InlineData(180f, 164f, true)]
    [InlineData(181f, 180.5f, true)]
    public void Falling_obstacles_come_after_a_minute_with_gaps_until_three(float raceTime, float last, bool due)
    {
        using var world = new HazardWorld();
        world.Game.VerticalObstacleTime = last;

        Assert.Equal(due, VerticalObstacle.IsDue(world.Game, raceTime));
    }

    [Fact]
    public void A_falling_obstacle_waits_in_the_sky_and_drops_onto_its_lane_as_the_player_comes()
    {
        using var world = new HazardWorld().Started();
        (world.Game.VerticalObstacleIniTime, world.Game.VerticalObstacleMinTime) = (0f, 0f);
        // Given to the obstacle as its crash texture; it has to be active once the obstacle has
        // landed.
        var mark = new Node("Mark").Spawn();
        var falling = world.Place(new VerticalObstacle { decreaseLife = 1, speedMove = 20f, textureVerticalCrashing = mark },
            new Vector3(0f, 0f, 70f), Vector3.One);

        // The car is still far off, so the obstacle must hang at its waiting height of 50.
        world.Seconds(0.5f);
        Assert.Equal(50f, falling.Node.Position.Y);

        world.Until(() => !falling.verticalMovingItem, seconds: 10f);

        Assert.Equal(0f, falling.Node.Position.Y);
        // The obstacle stands at 70 and falls only once the car is within 45 of it, so the car
        // must be past 25 by the time it lands.
        Assert.True(world.CarNode.Position.Z > 70f - 45f);
        Assert.True(mark.ActiveSelf);
        Assert.Equal(1, world.Played(SoundNames.ObstacleFallingCrash));
        // Once down it is a hazard like any other, and the car driving on into it dies.
        world.Until(() => world.Dead, seconds: 10f);
    }

    [Fact]
    public void A_falling_obstacle_placed_too_early_stays_off_the_road()
    {
        using var world = new HazardWorld().Started();
        // The waiting times keep their defaults here, so at the start of a run none is due and
        // placing it switches its node off.
        var falling = world.Place(new VerticalObstacle(), new Vector3(0f, 0f, 30f), Vector3.One);

        Assert.False(falling.IsItemActive());
        Assert.False(falling.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(-4f)]
    public void Lane_traffic_drives_at_a_drawn_speed_until_it_runs_into_something(float speedMove)
    {
        using var world = new HazardWorld().Started();
        // It needs the Player layer, which the world lets meet the Item layer of the box it is to
        // hit. The lane at x -1.8 keeps it clear of the player's car.
        var moving = world.Place(new MovingObstacle { speedMove = speedMove, decreaseLife = 1 },
            new Vector3(-1.8f, 0f, 40f), new Vector3(1.2f, 1f, 2.4f), Layers.Player,
            static node => node.Add(new RigidBody { IsKinematic = true }));
        // Stands 6 units off in the direction of travel, at z 46 or 34.
        world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(-1.8f, 0f, 40f + 6f * MathF.Sign(speedMove)),
            new Vector3(1.4f, 1f, 1f));

        world.Until(() => moving.movingItem, seconds: 1f);
        // The speed is drawn anew, up to the size of speedMove, and keeps its sign.
        Assert.InRange(MathF.Abs(moving.randSpeed), 1.5f, 4f);
        Assert.Equal(MathF.Sign(speedMove), MathF.Sign(moving.randSpeed));

        world.Until(() => !moving.movingItem, seconds: 5f);
        float z = moving.Node.Position.Z;
        world.Seconds(1f);

        Assert.Equal(z, moving.Node.Position.Z);
        // Half its length of 1.2 and half the box's depth of 0.5 leave about 4.3 units to drive
        // before the two touch.
        Assert.InRange(MathF.Abs(z - 40f), 2f, 6f);
    }

    [Fact]
    public void A_cone_is_knocked_away_once_without_hurting_the_car()
    {
        using var world = new HazardWorld().Started();
        world.Seconds(1f);
        // Placed relative to the moving car. Shifted by 0.3 it spans 0.05 to 0.55 from the car's
        // middle, inside the half width of 0.6, so the front takes it fully.
        var cone = world.Place(new Throw { decreaseLife = 1 }, world.CarNode.Position + new Vector3(0.3f, -0.1f, 6f),
            new Vector3(0.5f, 0.8f, 0.5f));

        world.Until(() => cone.Node.Position == Item.ParkingPosition, seconds: 3f);
        // A second hit on the parked cone must do nothing, so the sound below still counts one.
        cone.ItemGet(world.Car);
        world.Seconds(0.5f);

        Assert.False(world.Dead);
        Assert.Equal(1, world.Played(SoundNames.HitThrowObj));
        Assert.True(cone.clon.Exists(), "The knocked copy should still be flying.");
        Assert.True(cone.clon!.Position.Y > 0.2f, "The copy should fly up.");
    }

    /// <summary>
    /// Ten units ahead in the middle the wheel turns; 30 ahead is too far, and so is 8.7 to the
    /// side.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, true)]
    [InlineData(0f, 30f, false)]
    [InlineData(8.7f, 10f, false)]
    public void Wheels_turn_only_near_the_player_and_beside_the_road(float x, float ahead, bool turns)
    {
        using var world = new HazardWorld().Started();
        var node = new Node("Wheel") { Position = new Vector3(x, 0.3f, world.CarNode.Position.Z + ahead) };
        var wheel = node.Add(new WheelRotation());
        node.Spawn();
        wheel.EnableRotation(1f);

        world.Frames(10);

        Assert.Equal(turns, wheel.t > 0f);
    }
}
