/*
 * Follows the player's death from lost life through the revive offer to either outcome: the offer
 * runs out and the run ends, or SaveMe puts the car back on the road. Setting Life to zero
 * triggers the crash on the next frame.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class DeathTests
{
    [Fact]
    public void A_crash_stops_the_car_opens_the_revive_offer_after_two_seconds_and_the_run_ends_when_it_runs_out()
    {
        using var road = new Road().Started();
        int deaths = 0;
        road.Car.OnPlayerDead += () => deaths++;
        road.Car.Magnet(10f);

        road.World.State.Life = 0f;
        road.Frames(1);
        Assert.Equal(1, deaths);
        Assert.False(road.Car.updateAction);
        Assert.True(road.Car.PhysicsEnabled(), "A car without a death animation is thrown.");
        Assert.False(road.Car.IsMagnetActive());

        // The two checks, at 1.9 s and 2.1 s, bracket the two-second delay.
        road.Seconds(1.9f);
        Assert.False(road.World.Game.IsReviveOfferOpen);
        road.Seconds(0.2f);
        Assert.True(road.World.Game.IsReviveOfferOpen);

        road.Until(() => !road.World.State.IsPlaying, seconds: 3.5f);
        road.Frames(1);
        Assert.False(road.Car.PhysicsEnabled());
        Assert.False(road.Car.Enabled);
        // The end of the run must not raise the death event a second time.
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_revive_puts_the_car_back_in_the_middle_lane_driving_and_blinking()
    {
        using var road = new Road().Started();
        // Leaves the middle lane first, so that X at 0 afterwards shows the revive moved the car.
        road.Tap(Key.D);
        road.Seconds(0.5f);
        road.World.State.Life = 0f;
        road.Seconds(2.5f);
        Assert.True(road.World.Game.IsReviveOfferOpen);

        road.World.Game.SaveMe();
        road.Frames(1);

        Assert.True(road.Car.updateAction);
        Assert.False(road.Car.PhysicsEnabled());
        Assert.Equal(0f, road.Position.X);
        Assert.Equal(Controller.Position.Middle, road.Car.GetPositionStand());
        road.Seconds(3f);
        Assert.True(road.World.State.IsPlaying);
        Assert.True(road.Car.updateAction);
    }
}
