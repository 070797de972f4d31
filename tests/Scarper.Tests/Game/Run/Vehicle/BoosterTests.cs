/*
 * Checks how long the player's timed boosters last, how shield hits are spent and how nitro
 * changes speed and camera. Take and Running map a booster's name to the car's start method and
 * active flag, so one theory covers all five. The nitro test is a single timeline on one road, in
 * which each wait counts from the steps before it.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class BoosterTests
{
    public static TheoryData<string> Boosters => ["magnet", "multiply", "coins", "bills", "shield"];

    private static void Take(Controller car, string booster, float seconds)
    {
        switch (booster)
        {
            case "magnet": car.Magnet(seconds); break;
            case "multiply": car.Multiply(seconds); break;
            case "coins": car.CoinMultiply(seconds); break;
            case "bills": car.BillMultiply(seconds); break;
            case "shield": car.StartTemporaryShield(seconds); break;
        }
    }

    /// <summary>
    /// Has to cover the same names as Take; the last arm reads the temporary shield.
    /// </summary>
    private static bool Running(Controller car, string booster) => booster switch
    {
        "magnet" => car.IsMagnetActive(),
        "multiply" => car.isMultiply,
        "coins" => car.isCoinMultiply,
        "bills" => car.isBillMultiply,
        _ => car.IsTemporaryShieldActive(),
    };

    [Theory]
    [MemberData(nameof(Boosters))]
    public void Taking_a_running_booster_again_restarts_its_time_and_it_ends_once_after_that(string booster)
    {
        using var road = new Road().Started();
        Take(road.Car, booster, 2f);
        road.Seconds(1f);
        Take(road.Car, booster, 2f);

        // Taken at 0 s and again at 1 s, a 2 s booster must end at 3 s. At 2.9 s it still runs
        // with about 0.1 s left, and at 3.1 s it is off. Had the times been added together, it
        // would last until 4 s.
        road.Seconds(1.9f);
        Assert.True(Running(road.Car, booster));
        Assert.InRange(road.Car.boosterTime, 0f, 0.2f);
        road.Seconds(0.2f);
        Assert.False(Running(road.Car, booster));
    }

    [Fact]
    public void A_booster_stands_still_while_the_run_is_paused()
    {
        using var road = new Road().Started();
        road.Car.StartTemporaryShield(1f);
        road.World.State.Pause();
        // The pause is three times as long as the shield, so a timer that ran on through it would
        // already have ended.
        road.Seconds(3f);
        road.World.State.Resume();
        road.Seconds(0.9f);
        Assert.True(road.Car.IsTemporaryShieldActive());
    }

    [Fact]
    public void A_shield_hit_spends_the_timed_shield_first_and_the_stored_hits_after_it()
    {
        using var road = new Road().Started();
        road.World.Game.RaceShieldHits = 1;
        road.Car.StartShield();
        road.Car.StartTemporaryShield(5f);

        // The first hit ends the timed shield and leaves the stored count at 1; only the second
        // hit uses the stored one.
        road.Car.DecreaseShieldHits();
        road.Frames(2);
        Assert.False(road.Car.IsTemporaryShieldActive());
        Assert.True(road.Car.IsShieldActive());
        Assert.Equal(1, road.World.Game.RaceShieldHits);

        road.Car.DecreaseShieldHits();
        Assert.False(road.Car.IsShieldActive());
    }

    [Fact]
    public void Nitro_speeds_the_run_up_for_five_seconds_and_then_winds_back_to_the_ramp_speed()
    {
        using var road = new Road().Started();
        var follower = road.World.Follower.Add(new RecordingFollower());
        road.World.Game.RaceTapTurbo = 2;
        road.Tap(Key.Q);
        road.Frames(1);
        Assert.Equal(12f, road.World.State.Speed);
        road.Seconds(0.5f);
        Assert.Equal(70f, road.World.Camera.View!.FieldOfView, 0.01f);

        road.Seconds(1.5f);
        // A second press during the sprint keeps the speed at 12 and does not stop the follower
        // again.
        road.Tap(Key.Q);
        road.Frames(1);
        Assert.Equal(12f, road.World.State.Speed);
        Assert.Equal(1, follower.Stops);

        // About 9.5 s after the first press the sprint still runs, so the second press added its
        // five seconds. A restart at 2 s would have ended near 7 s.
        road.Seconds(7.5f);
        Assert.True(road.Car.IsSprintActive());
        road.Until(() => !road.Car.IsSprintActive(), seconds: 3f);
        road.Until(() => road.World.State.Speed == 5f, seconds: 0.5f);
        road.Seconds(2f);
        Assert.Equal(60f, road.World.Camera.View!.FieldOfView, 0.2f);

        // Both turbos are spent, so a third press must do nothing.
        road.Tap(Key.Q);
        road.Frames(1);
        Assert.False(road.Car.IsSprintActive());
    }
}
