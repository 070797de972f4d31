/*
 * Follows a random police car through its stay on the road: sent in, waiting ahead, keeping pace,
 * dropping back, knocked out or stopped. Tests send it with Run, or with Send where lane and
 * distance matter, then step frames until its state changes. IsReachingPlayer holds during the
 * approach, and IsRunning ends when the car is stopped. After that, PhysicsEnabled tells whether
 * the car was thrown, and StopByPlayer whether the player knocked it out.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Police;

public sealed class PoliceCarTests
{
    [Fact]
    public void A_sent_car_enters_far_ahead_waits_for_the_player_and_then_keeps_pace_beside_it()
    {
        using var road = new PoliceRoad().Started();
        // With a stay time of 0 the car keeps pace once it is alongside. The next test leaves the
        // value alone, and there the car drops back.
        road.Game.EnemyStayTime = 0f;
        var car = road.Car(0);
        Assert.True(car.Run());
        Assert.Equal(road.Player.Node.Position.Z + 55f, car.Node.Position.Z, 0.01f);
        Assert.True(car.IsReachingPlayer());

        road.Frames(2);
        // Being slower than the player is what closes the 55 units between them.
        Assert.True(car.speedMove < road.State.Speed);
        road.Until(() => !car.IsReachingPlayer(), seconds: 15f);
        road.Seconds(3f);

        Assert.True(car.IsRunning());
        Assert.InRange(car.Node.Position.Z - road.Player.Node.Position.Z, -1.5f, 1.5f);
        Assert.Equal(road.State.Speed, car.speedMove, 0.01f);
    }

    [Fact]
    public void In_the_first_minute_a_car_that_came_alongside_drops_back_and_out_behind_the_camera()
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 3f);
        road.Until(() => !car.IsReachingPlayer(), seconds: 5f);
        road.Seconds(1.2f);
        Assert.True(car.speedMove < road.State.Speed);

        road.Until(() => !car.IsRunning(), seconds: 10f);
        Assert.True(car.Node.Position.Z < road.World.CameraNode.Position.Z - 5f);
    }

    /// <summary>
    /// The road runs at speed 10, so 5 is half the player's speed and 10 is keeping up with it.
    /// </summary>
    [Theory]
    [InlineData("nothing", 5f)]
    [InlineData("ramp", 10f)]
    [InlineData("crossroad", 10f)]
    public void A_waiting_car_idles_at_half_the_players_speed_but_keeps_up_before_a_ramp_or_a_crossroad(string ahead,
        float speed)
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 40f);
        if (ahead == "ramp")
            road.Hazard(car.Node.Position + new Vector3(0f, 0.5f, 6f), new Vector3(1.4f, 1f, 3f), name: "Ramp", ramp: true);
        if (ahead == "crossroad")
        {
            var crossroad = new Node("Crossroad").Add(new Crossroad());
            // The extent is worked out from the car's position at each call, so the crossroad
            // stays 10 units ahead however far the car drives meanwhile.
            PoliceHooks.CrossExtent = _ => (car.Node.Position.Z + 10f, car.Node.Position.Z + 20f);
            car.SetCrossRoad(crossroad);
        }

        road.Seconds(0.3f);

        Assert.Equal(speed, car.speedMove, 0.01f);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 200)]
    public void Ramming_a_police_car_from_the_side_knocks_it_out_pays_its_coins_and_flies_its_reward_coins_home(bool xl,
        int coins)
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(xl ? road.XL : road.Car(0), Controller.Position.Left, ahead: 1f);
        road.Frames(1);

        road.Road.Tap(Key.A);
        road.Until(() => !car.IsRunning(), seconds: 1f);

        Assert.True(car.StopByPlayer());
        Assert.True(car.PhysicsEnabled());
        Assert.True(road.State.Life > 0f);
        Assert.Equal(coins, road.State.Coin);
        // The coins are paid at the knock-out. The reward coins that fly home afterwards must add
        // nothing, so the total is checked again once they have gone.
        road.Until(() => car.giveCoin.All(static coin => !coin.ActiveSelf), seconds: 3f);
        Assert.Equal(coins, road.State.Coin);
    }

    [Fact]
    public void A_car_smashed_by_nitro_is_flung_without_crash_physics_and_the_next_knock_out_throws_it()
    {
        using var road = new PoliceRoad().Started();
        road.Game.RaceTapTurbo = 1;
        road.Road.Tap(Key.Q);
        road.Frames(1);
        Assert.True(road.Player.IsSprintActive());
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 1f);
        road.Frames(1);

        road.Road.Tap(Key.A);
        road.Until(() => !car.IsRunning(), seconds: 1f);
        Assert.False(car.PhysicsEnabled());
        Assert.True(car.deadPhysics);

        // The car is put ahead of the player and sent again, then stopped directly. The smash left
        // deadPhysics set but no physics running; this second stop must switch the physics on.
        car.Node.Position = road.Player.Node.Position + new Vector3(0f, 0f, 30f);
        Assert.True(car.Run());
        car.Stop(Vector3.Zero);
        Assert.True(car.PhysicsEnabled());
    }

    [Fact]
    public void Two_police_cars_that_touch_both_stop_and_neither_counts_as_stopped_by_the_player()
    {
        using var road = new PoliceRoad().Started();
        var front = road.Send(road.Car(0), Controller.Position.Left, ahead: 30f);
        road.Frames(1);
        var back = road.Send(road.Car(1), Controller.Position.Left, ahead: 25f);
        // The back car is set close enough to touch at once, so the contact does not depend on
        // closing speed or on a lane change.
        back.Node.Position = front.Node.Position - new Vector3(0f, 0f, 1.5f);

        road.Frames(2);

        Assert.False(front.IsRunning());
        Assert.False(back.IsRunning());
        Assert.False(front.StopByPlayer());
        Assert.False(back.StopByPlayer());
    }

    [Fact]
    public void A_busy_car_is_not_sent_again_and_a_refused_spot_leaves_the_car_where_it_waits()
    {
        using var road = new PoliceRoad().Started();
        var car = road.Car(0);
        var parked = car.Node.Position;
        // The barrier is 6 units wide, from -3 to 3 in X, and so covers the lane centres at -1.8,
        // 0 and 1.8. It stands 55 units ahead, where Run places a car, which leaves no lane to
        // enter by.
        var barrier = road.Hazard(road.Player.Node.Position + new Vector3(0f, 0.5f, 55f), new Vector3(6f, 1f, 2f));

        Assert.False(car.Run());
        Assert.Equal(parked, car.Node.Position);
        Assert.False(car.IsRunning());

        road.Generator.RemoveActiveObstacle(barrier.Node);
        Assert.True(car.Run());
        var sent = car.Node.Position;
        Assert.False(car.Run());
        Assert.Equal(sent, car.Node.Position);
    }

    [Fact]
    public void A_car_that_falls_behind_the_camera_is_stopped_even_while_running()
    {
        using var road = new PoliceRoad().Started();
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 20f);
        road.Frames(1);
        // This is farther back than the 5 units behind the camera at which the drop-back test
        // finds its car stopped. A car stopped this way is not thrown and can be sent again.
        car.Node.Position = car.Node.Position with { Z = road.World.CameraNode.Position.Z - 5.5f };

        road.Frames(1);

        Assert.False(car.IsRunning());
        Assert.False(car.PhysicsEnabled());
        Assert.True(car.isAvailable());
    }

    [Fact]
    public void When_the_player_dies_a_car_keeps_its_speed_a_moment_then_skids_aside_and_slows_to_a_stop()
    {
        using var road = new PoliceRoad().Started();
        road.Game.EnemyStayTime = 0f;
        var car = road.Send(road.Car(0), Controller.Position.Right, ahead: 3f);
        road.Until(() => !car.IsReachingPlayer(), seconds: 5f);
        road.Seconds(1f);
        float speed = car.speedMove;

        road.State.Life = 0f;
        // Six frames are 0.1 seconds, within the moment in which the car still holds its speed.
        road.Frames(6);
        Assert.Equal(speed, car.speedMove, 0.001f);

        int frames = road.Until(() => !car.IsRunning(), seconds: 5f);
        // The range is 24 to 80 frames at 60 a second. With the 6 frames already run, the lower
        // end puts the stop at least half a second after the death; the upper end allows that half
        // second and 50 frames more.
        Assert.InRange(frames, 0.4f * 60f, (0.5f + 50f / 60f) * 60f);
        // A turn to the left reads as just under 360, so taking off 360 gives its negative yaw:
        // 330 becomes -30. From the right lane, left is toward the middle of the road.
        float yaw = car.Node.Euler.Y - 360f;
        Assert.InRange(yaw, -59.5f, -1f);
    }

    /// <summary>Stands for the crossroad building that a crossing car reports; the hook gives its extent.</summary>
    private sealed class Crossroad : Component;
}
