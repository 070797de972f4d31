/*
 * Checks the course of a run from intro to end, the order of its events, and when distance and
 * race time advance. GameController and the run state keep separate IsPlaying flags, and the tests
 * follow both, because a finished run can leave the controller's flag set until EndPlaying is
 * called.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class RunFlowTests
{
    [Fact]
    public void The_intro_brings_the_police_car_up_and_starts_the_run_once_the_camera_faces_the_road()
    {
        using var world = new RunWorld();

        world.Game.Play();
        world.Seconds(RunWorld.IntroLength);
        Assert.False(world.Game.IsPlaying());
        // The police car may trail by at most 8 units; the 0.001 allows for rounding.
        Assert.True(world.Vehicle.Position.Z - world.Follower.Position.Z <= 8f + 1e-3f);
        Assert.True(world.Vehicle.Position.Z > 0f);

        world.Until(() => world.Game.IsPlaying(), seconds: 5f);
        Assert.True(world.Camera.IsLookingForward());
        Assert.True(world.State.IsPlaying);
        Assert.Same(world.Vehicle, world.Game.PlayerNode);
        Assert.Equal(-5f, world.Camera.TargetDistance);
    }

    [Fact]
    public void A_run_that_is_revived_then_runs_out_raises_its_events_in_order()
    {
        using var world = new RunWorld();
        var events = new List<string>();
        GameController.OnPlay += () => events.Add("play");
        GameController.OnPlayerUsedSaveMe += () => events.Add("revived");
        GameController.OnGameFinished += () => events.Add("finished");

        world.AfterIntro();
        world.Seconds(2f);
        world.State.Life = 0f;
        // Taken after Life drops to 0, so it is the value that must stand still until the revive.
        float distanceAtDeath = world.State.Distance;
        world.Seconds(1f);
        Assert.Equal(distanceAtDeath, world.State.Distance);

        world.Game.SaveMe();
        Assert.Equal(1f, world.State.Life);
        world.Seconds(1f);
        Assert.True(world.State.Distance > distanceAtDeath);

        world.State.Life = 0f;
        world.Game.ResetGame();
        Assert.False(world.State.IsPlaying);
        // ResetGame ends the run in the state alone; the controller counts as playing until
        // EndPlaying.
        Assert.True(world.Game.IsPlaying());

        world.Game.EndPlaying();
        Assert.False(world.Game.IsPlaying());
        Assert.False(world.Game.IsInitialized());
        // The run is closed by ResetGame and then EndPlaying, and the finished event is expected
        // twice, so handlers must bear a repeat.
        Assert.Equal(["play", "revived", "finished", "finished"], events);
    }

    [Fact]
    public void Race_time_goes_on_while_paused_but_stands_still_while_a_boss_is_out()
    {
        using var world = new RunWorld();
        bool boss = false;
        // The delegate reads the local variable, so setting boss later takes effect without
        // assigning it again.
        world.Game.BossHasAppeared = () => boss;
        world.Started();

        world.State.Pause();
        float distance = world.State.Distance;
        world.Seconds(1f);
        Assert.Equal(distance, world.State.Distance);
        Assert.Equal(1f, world.Game.RaceTime, 0.05f);

        world.State.Resume();
        boss = true;
        world.Seconds(1f);
        Assert.Equal(1f, world.Game.RaceTime, 0.05f);
    }
}
