/*
 * Checks when police cars are sent, how many may take part, and what becomes of them on a revive
 * or on leaving. PoliceRoad supplies the manager, the pool of random cars and the special XL car;
 * Sends steps the race and records the moments at which cars begin to run. Limits in the game
 * controller are set before Started, so that the schedule is drawn from them. Cases without a
 * schedule send a car by hand or never start the run.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Tests.Game.Hazards.Police;

namespace Scarper.Tests.Game.Run.Flow;

public sealed class PoliceScheduleTests
{
    /// <summary>Runs the race and notes the engine time at which each car was sent.</summary>
    private static List<(float Time, ControllerEnemyRandom Car)> Sends(PoliceRoad road, float seconds)
    {
        var cars = road.Manager.randomEnemies.Append(road.XL).ToArray();
        // The starting state is noted so that a car already running is not taken for a new send.
        var wasRunning = cars.Select(static car => car.running).ToArray();
        var sends = new List<(float, ControllerEnemyRandom)>();
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            road.Frames(1);
            for (int i = 0; i < cars.Length; i++)
            {
                // A send is the change from not running to running, so a car that stops and goes
                // out again is counted twice. The time is that of the frame in which the change
                // was seen.
                if (cars[i].running && !wasRunning[i])
                    sends.Add((Time.Now, cars[i]));
                wasRunning[i] = cars[i].running;
            }
        }

        return sends;
    }

    [Fact]
    public void At_first_only_the_first_car_of_the_pool_is_sent_and_never_within_two_seconds_of_the_last()
    {
        using var road = new PoliceRoad(randomCars: 3, schedule: true).Started();

        var sends = Sends(road, seconds: 20f);

        // With fewer than two sends the check of the gaps below would have no pairs and pass
        // without testing anything.
        Assert.True(sends.Count >= 2);
        Assert.All(sends, send => Assert.Same(road.Car(0), send.Car));
        Assert.All(sends.Zip(sends.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 2f));
    }

    [Fact]
    public void More_cars_join_at_the_drawn_race_times_and_then_the_count_comes_in_waves()
    {
        using var road = new PoliceRoad(randomCars: 3, schedule: true);
        // Entry 0 bounds the time at which the second car joins, 3 to 3.5 s, and entry 1 the
        // third, 6 to 6.5 s.
        road.Game.MoreEnemiesTimeMin = [3f, 6f];
        road.Game.MoreEnemiesTimeMax = [3.5f, 6.5f];
        road.Game.WaveEnemiesDurationMin = 4f;
        road.Game.WaveEnemiesDurationMax = 5f;
        road.Started();

        // Just short of the earliest possible time the count must still be 1.
        road.Until(() => road.Game.RaceTime > 2.9f, seconds: 5f);
        Assert.Equal(1, road.Game.NumEnemies);
        road.Until(() => road.Game.NumEnemies == 2, seconds: 3f);
        Assert.True(road.Game.RaceTime > 3f);
        road.Until(() => road.Game.NumEnemies == 3, seconds: 5f);
        Assert.True(road.Game.RaceTime > 6f);

        road.Until(() => road.Game.EnemyWaves, seconds: 5f);
        // In waves the count falls from 3 to 2 after more than the minimum of 4 s and later climbs
        // back to 3.
        float waveStart = road.Game.RaceTime;
        road.Until(() => road.Game.NumEnemies == 2, seconds: 10f);
        Assert.True(road.Game.RaceTime - waveStart > 4f);
        road.Until(() => road.Game.NumEnemies == 3, seconds: 6f);
    }

    [Fact]
    public void The_special_car_comes_once_its_time_has_passed()
    {
        using var road = new PoliceRoad(randomCars: 1, schedule: true);
        road.Game.EnemyXLtimeMin = 3f;
        road.Game.EnemyXLtimeMax = 4f;
        road.Game.EnemyXLodds = 0f;
        road.Started();
        float setUp = Time.Now;

        var sends = Sends(road, seconds: 8f);

        var xl = Assert.Single(sends, static send => send.Car.isEnemyRandomXL);
        // The window opens at the upper limit of 4 s, not at the lower one of 3, and leaves 2.1 s
        // for the car to be sent.
        Assert.InRange(xl.Time - setUp, 4f, 6.1f);
    }

    [Fact]
    public void Without_random_cars_no_police_is_ever_set_up_not_even_the_special_car()
    {
        using var road = new PoliceRoad(randomCars: 0, schedule: true);
        road.Game.EnemyXLtimeMax = 1f;
        // There is no set-up to wait for, since EnemyRandInitialized must stay false with an empty
        // pool.
        road.Started(waitForPolice: false);

        Assert.Empty(Sends(road, seconds: 5f));
        Assert.False(road.Game.EnemyRandInitialized);
        Assert.False(road.XL.Node.ActiveSelf);

        // Leaving the run must not wake the special car either.
        road.Game.EndPlaying();
        road.Frames(2);
        Assert.False(road.XL.Node.ActiveSelf);
    }

    [Fact]
    public void Leaving_before_any_run_has_started_touches_no_police_car()
    {
        using var road = new PoliceRoad();
        // No run was started, so EndPlaying meets cars that were never set up and must leave them
        // inactive.
        road.Game.EndPlaying();
        road.Frames(2);

        Assert.All((Controller[])[road.Follower, road.Car(0), road.XL], car => Assert.False(car.Node.ActiveSelf));
        Assert.All((Controller[])[road.Car(0), road.XL], car => Assert.False(car.PhysicsEnabled()));
    }

    [Fact]
    public void The_tutorial_sends_one_police_car_in_the_right_lane_and_no_other()
    {
        using var road = new PoliceRoad(randomCars: 2, schedule: true);
        road.Game.Tutorial = true;
        road.Started();

        var send = Assert.Single(Sends(road, seconds: 5f));
        Assert.Equal(Controller.Position.Right, send.Car.positionStand);
        Assert.True(road.Game.TutorialPoliceInitialized);

        // The car is taken out of the chase by hand, so a second send would be seen as a new start
        // within the next ten seconds.
        send.Car.Stop(Vector3.Zero);
        send.Car.DisablePhysics();
        Assert.Empty(Sends(road, seconds: 10f));
    }

    [Fact]
    public void A_revive_parks_the_police_and_keeps_the_schedule_and_leaving_the_run_switches_every_car_off()
    {
        using var road = new PoliceRoad(randomCars: 2).Started();
        var car = road.Send(road.Car(0), Controller.Position.Left, ahead: 20f);
        road.Seconds(1f);
        int count = road.Game.NumEnemies;

        // The player dies with the sent car still on the road, and the revive comes 2.5 s later.
        road.State.Life = 0f;
        road.Seconds(2.5f);
        road.Game.SaveMe();
        road.Frames(1);

        Assert.False(car.IsRunning());
        Assert.False(car.PhysicsEnabled());
        // The car goes back to the waiting place, while the count and the initialised flag show
        // that the schedule was not begun anew.
        Assert.Equal(road.Game.PosStartEnemies, car.Node.Position);
        Assert.Equal(count, road.Game.NumEnemies);
        Assert.True(road.Game.EnemyRandInitialized);
        // The follower is not parked for good: it closes in on the player again within a second.
        road.Until(() => road.Follower.reachingPlayer, seconds: 1f);

        road.Game.EndPlaying();
        // Car 1 was never sent, and it has to be switched off too.
        Assert.All((Controller[])[road.Follower, road.Car(0), road.Car(1), road.XL], c => Assert.False(c.Node.ActiveSelf));
    }
}
