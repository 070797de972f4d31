/*
 * Checks when the run's TimerManager counts, fires and drops its timers. Each timer has a length,
 * a callback and an owner component, and time passes for it only while the run is playing, not
 * paused, and the player is alive. The tests add timers, step frames and then compare the calls
 * made with Count, which shows whether a spent timer has left the list.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class TimerManagerTests
{
    [Fact]
    public void Timers_count_only_while_the_player_is_running()
    {
        using var world = new RunWorld();
        int fired = 0;
        world.Timers.AddTimer(1f, () => fired++, world.Game);

        world.Seconds(2f);
        Assert.Equal(0, fired);

        world.Started();
        world.Seconds(0.5f);
        world.State.Pause();
        world.Seconds(2f);
        world.State.Resume();
        world.State.Life = 0f;
        world.Seconds(2f);
        Assert.Equal(0, fired);

        world.State.Life = 1f;
        // Only running time adds up: 0.5 s before the pause and 0.55 s now pass the one-second
        // mark, while the six seconds in between and before count for nothing.
        world.Seconds(0.55f);
        Assert.Equal(1, fired);
        Assert.Equal(0, world.Timers.Count);
    }

    [Fact]
    public void A_periodic_timer_repeats_and_carries_its_remainder_over()
    {
        using var world = new RunWorld().Started();
        int fired = 0;
        var timer = world.Timers.AddTimer(0.1f, () => fired++, world.Game, periodic: true);

        world.Seconds(1f);

        // Carrying the remainder keeps the rhythm: a timer that restarted from zero could slip by
        // a frame each period and fall short of ten.
        Assert.Equal(10, fired);
        Assert.Equal(1, world.Timers.Count);
        Assert.True(timer.TimePassedSinceTimerStart < 0.1f);
    }

    [Fact]
    public void A_frame_longer_than_a_periodic_timer_fires_it_once_and_leaves_it_out_of_date()
    {
        using var world = new RunWorld().Started();
        int fired = 0;
        var timer = world.Timers.AddTimer(0.05f, () => fired++, world.Game, periodic: true);

        Engine.RunFrame(8 * Time.StepTime);

        Assert.Equal(1, fired);
        // One period is taken off for the single call and the rest stays on the timer, which is
        // then dropped although it is periodic.
        Assert.Equal(8 * Time.StepTime - 0.05f, timer.TimePassedSinceTimerStart, 0.0001f);
        Assert.Equal(0, world.Timers.Count);
    }

    [Fact]
    public void A_timer_of_no_length_never_fires_and_is_dropped()
    {
        using var world = new RunWorld().Started();
        bool fired = false;
        world.Timers.AddTimer(0f, () => fired = true, world.Game);

        world.Frames(2);

        Assert.False(fired);
        Assert.Equal(0, world.Timers.Count);
    }

    [Fact]
    public void Callbacks_may_add_timers_and_drop_their_owners_while_the_timers_are_walked()
    {
        using var world = new RunWorld().Started();
        var calls = new List<string>();
        // All three timers fall due together. The first callback removes the second timer before
        // its turn, and the one it adds waits out its own 0.1 s, so "added" comes after "last".
        world.Timers.AddTimer(0.1f, () =>
        {
            calls.Add("first");
            world.Timers.RemoveAllTimersFrom(world.State);
            world.Timers.AddTimer(0.1f, () => calls.Add("added"), world.Camera);
        }, world.Game);
        world.Timers.AddTimer(0.1f, () => calls.Add("dropped"), world.State);
        world.Timers.AddTimer(0.1f, () => calls.Add("last"), world.Camera);

        world.Seconds(0.5f);

        Assert.Equal(["first", "last", "added"], calls);
    }

    [Fact]
    public void The_timers_of_an_owner_that_was_destroyed_are_dropped_unfired()
    {
        using var world = new RunWorld().Started();
        // The component serves only as an owner whose node can be destroyed before the timer is
        // due.
        var owner = new Node("Bomb").Spawn().Add(new FollowPlayer());
        bool fired = false;
        world.Timers.AddTimer(0.1f, () => fired = true, owner);

        owner.Node.Destroy();
        world.Seconds(0.5f);

        Assert.False(fired);
        Assert.Equal(0, world.Timers.Count);
    }
}
