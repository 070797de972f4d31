/*
 * Checks when the running speed steps up and where it stops. CountAddSpeed counts the steps, which
 * need a full side hit reserve.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class SpeedRampTests
{
    [Fact]
    public void The_speed_steps_up_every_twenty_units_while_the_side_hit_reserve_is_full()
    {
        using var world = new RunWorld();
        world.Started();

        // The run starts one side hit short of full, so the ramp waits for the police to give up.
        world.Seconds(8f);
        Assert.Equal(5f, world.State.Speed);

        world.State.RestoreSideHit();
        world.Until(() => world.Game.CountAddSpeed == 1, seconds: 5f);
        Assert.Equal(5.1f, world.State.Speed, 0.0001f);

        int frames = world.Until(() => world.Game.CountAddSpeed == 2, seconds: 5f);
        // At 5.1 units a second, 20 units take about 3.92 s.
        Assert.Equal(20f / 5.1f, frames * RunWorld.Frame, 0.05f);
    }

    [Theory]
    [InlineData(false, 20f)]
    [InlineData(true, 24f)]
    public void The_ramp_stops_at_its_top_and_cuts_back_what_is_left_of_nitro(bool nitroRunning, float speedAfter)
    {
        using var road = new Road();
        var world = road.World;
        road.Started();
        // An endless sprint time stands for nitro still running, which lets 24 stay above the top
        // of 20; with none left the speed is cut to 20.
        road.Car.sprintTime = nitroRunning ? float.MaxValue : 0f;
        world.State.RestoreSideHit();
        world.State.Speed = 24f;

        world.Seconds(1f);

        Assert.Equal(speedAfter, world.State.Speed);
        Assert.Equal(0, world.Game.CountAddSpeed);
    }
}
