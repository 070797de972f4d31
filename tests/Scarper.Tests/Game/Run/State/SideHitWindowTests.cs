/*
 * Checks the window that a side hit opens, during which the police chase and the player drives
 * slower. SideHitCounterReset times the chase and SideHitCounterSlow the loss of speed, which is
 * given back when it runs out. A run opens with a chase of its own, so most tests call
 * RestoreSideHit first to clear it, then stage a hit with the SideHit helper and step time.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class SideHitWindowTests
{
    /// <summary>
    /// Stages a survived hit: one point of the reserve and some speed are taken, then the counter
    /// starts. The amount passed to the counter must equal the loss, as it is what the window gives
    /// back.
    /// </summary>
    private static void SideHit(RunWorld world)
    {
        world.State.SideHit -= 1f;
        world.State.Speed -= world.Game.SpeedLessSideHit;
        world.State.StartSideHitCounter(world.Game.SpeedLessSideHit, firstTime: false);
    }

    [Fact]
    public void A_run_starts_with_a_ten_second_chase_and_the_reserve_one_short()
    {
        using var world = new RunWorld();
        world.Started();
        Assert.Equal(1f, world.State.SideHit);

        world.Seconds(9.5f);
        Assert.True(world.State.SideHitCounterReset > 0f);
        world.Seconds(1f);
        Assert.True(world.State.SideHitCounterReset <= 0f);
        Assert.True(world.State.StarterFirstSideHitDone());
    }

    [Fact]
    public void A_survived_side_hit_gives_the_speed_back_after_five_seconds_but_not_while_paused()
    {
        using var world = new RunWorld();
        world.Game.SpeedAddEveryDistance = float.MaxValue;
        world.Started();
        world.State.RestoreSideHit();
        // The opening window needs a frame to close after RestoreSideHit, so the hit below opens a
        // fresh one.
        world.Seconds(1f);

        SideHit(world);
        Assert.Equal(5f - 2.7f, world.State.Speed, 0.001f);
        world.Seconds(3f);
        world.State.Pause();
        world.Seconds(5f);
        Assert.False(world.State.SpeedRestored);

        world.State.Resume();
        world.Seconds(2.1f);
        Assert.True(world.State.SpeedRestored);
        Assert.Equal(5f, world.State.Speed, 0.001f);
        // 3 s and 2.1 s of driving count towards the 20 s chase, while the 5 s of pause do not.
        Assert.Equal(20f - 5.1f, world.State.SideHitCounterReset, 0.05f);
    }

    // The second case hits while the run's first window is still open.
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void When_the_police_give_up_early_the_speed_comes_back_at_once(float secondsBeforeTheHit)
    {
        using var world = new RunWorld();
        world.Game.SpeedAddEveryDistance = float.MaxValue;
        world.Started();
        world.State.RestoreSideHit();
        world.Seconds(secondsBeforeTheHit);
        SideHit(world);
        world.Seconds(1f);

        world.State.RestoreSideHit();
        world.Frames(1);

        Assert.Equal(5f, world.State.Speed, 0.001f);
    }

    [Fact]
    public void A_window_closed_by_death_gives_nothing_back()
    {
        using var world = new RunWorld();
        world.Started();
        world.State.RestoreSideHit();
        SideHit(world);

        world.State.Life = 0f;
        // Six seconds would be enough to give the speed back if the player were alive.
        world.Seconds(6f);

        Assert.False(world.State.SpeedRestored);
        Assert.Equal(5f - 2.7f, world.State.Speed, 0.001f);
    }

    [Fact]
    public void In_the_tutorial_a_side_hit_is_chased_for_five_seconds()
    {
        using var world = new RunWorld();
        world.Game.Tutorial = true;
        world.Started();
        world.Seconds(2f);
        world.State.RestoreSideHit();
        world.Frames(1);
        float slowDownLeft = world.State.SideHitCounterSlow;

        SideHit(world);

        // In the tutorial the chase takes over what was left of the earlier slow-down, and the
        // slow-down starts anew at five seconds, so it is the later of the two to end.
        Assert.Equal(slowDownLeft, world.State.SideHitCounterReset, 0.02f);
        Assert.Equal(5f, world.State.SideHitCounterSlow, 0.02f);
        world.Seconds(4.9f);
        Assert.True(world.State.SideHitCounterSlow > 0f);
        world.Seconds(0.2f);
        Assert.True(world.State.SideHitCounterSlow <= 0f && world.State.SideHitCounterReset <= 0f);
        Assert.True(world.State.SpeedRestored);
    }
}
