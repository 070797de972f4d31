/*
 * Follows a run from the intro through scoring, pause and death to a revive or the end, using the
 * GameController and GameAttribute of a RunWorld. Tests that need the intro call Play or
 * AfterIntro; the others skip it with Started. Death is staged by setting Life to 0, after which
 * SaveMe revives directly and StartReviveOffer goes through the timed offer. Distance serves as
 * both road covered and score, so the scoring tests read it for driving and for event points.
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
        // The clip is over by now, but the run waits until the camera, left facing away by the
        // intro, has turned to the road.
        Assert.False(world.Game.IsPlaying());
        // The follower starts 10 behind the vehicle and must have closed to 8; the vehicle moves
        // as well, so the follower has to be the faster of the two.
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
        // The events are static, so the handlers are added after RunWorld's constructor has reset
        // the static state.
        GameController.OnPlay += () => events.Add("play");
        GameController.OnPlayerUsedSaveMe += () => events.Add("revived");
        GameController.OnGameFinished += () => events.Add("finished");

        world.AfterIntro();
        world.Seconds(2f);
        world.State.Life = 0f;
        float distanceAtDeath = world.State.Distance;
        world.Seconds(1f);
        Assert.Equal(distanceAtDeath, world.State.Distance);

        world.Game.SaveMe();
        Assert.Equal(1f, world.State.Life);
        world.Seconds(1f);
        Assert.True(world.State.Distance > distanceAtDeath);

        world.State.Life = 0f;
        // ResetGame stops the state but leaves the controller playing; it takes EndPlaying to
        // clear that too.
        world.Game.ResetGame();
        Assert.False(world.State.IsPlaying);
        Assert.True(world.Game.IsPlaying());

        world.Game.EndPlaying();
        Assert.False(world.Game.IsPlaying());
        Assert.False(world.Game.IsInitialized());
        // One run reports its finish twice on this path, so a handler must stand being called more
        // than once.
        Assert.Equal(["play", "revived", "finished", "finished"], events);
    }

    /// <summary>
    /// The last row shows the two formulas apart: distance grows by (2 + 4) * 3 = 18, while event
    /// points get 2 * 3 + 4 = 10. With the multiplier off, as in the third row, both come to 2 + 4
    /// = 6. An addend whose switch is off counts for nothing, as in the first two rows.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 1, false, 1f, 1f)]
    [InlineData(2, 3, true, 1, false, 6f, 6f)]
    [InlineData(2, 1, false, 4, true, 6f, 6f)]
    // The distance multiplies the full-multiply addend too; event points only add it.
    [InlineData(2, 3, true, 4, true, 18f, 10f)]
    public void The_score_grows_with_the_missions_the_multiplier_and_the_full_multiply(
        int missions, int multiply, bool multiplyOn, int fullAddend, bool fullOn, float distanceFactor, float eventFactor)
    {
        using var world = new RunWorld();
        world.Game.MissionsScoreMultiply = () => missions;
        world.Game.PlayerIsMultiply = () => multiplyOn;
        world.Game.PlayerIsFullMultiply = () => fullOn;
        world.Game.RaceMultiplyValue = fullAddend;
        // A ramp step that is never reached keeps the speed at 5, so two seconds are worth 10
        // before the factor.
        world.Game.SpeedAddEveryDistance = float.MaxValue;
        world.Started();
        world.State.MultiplyValue = multiply;
        float start = world.State.Distance;

        world.Seconds(2f);

        Assert.Equal(distanceFactor * 5f * 2f, world.State.Distance - start, 0.01f);
        float before = world.State.Distance;
        // ScoreAdd returns the points after multiplying, 500 for the last row, and adds the same
        // amount to Distance.
        Assert.Equal(eventFactor * 50f, world.State.ScoreAdd(50f, "RAMP\n+"));
        Assert.Equal(before + eventFactor * 50f, world.State.Distance, 0.01f);
    }

    [Fact]
    public void Neither_distance_nor_points_reach_the_cap()
    {
        using var world = new RunWorld();
        world.Started();
        world.State.Distance = world.Game.ScoreMax - 1000f;

        // These points would land exactly on ScoreMax, which already counts as too far, so none
        // are granted.
        Assert.Equal(0f, world.State.ScoreAdd(1000f, "ITEM\n+"));
        world.Seconds(1f);
        Assert.Equal(world.Game.ScoreMax - 1000f, world.State.Distance);
    }

    [Fact]
    public void The_tutorial_scores_nothing_and_does_not_ramp_but_counts_coins()
    {
        using var world = new RunWorld();
        // Set by hand before the start, since RunWorld stores a player who is past the tutorial.
        world.Game.Tutorial = true;
        world.Game.CoinMultiplyValue = 5;
        world.Started();

        world.Seconds(10f);
        Assert.Equal(0f, world.State.ScoreAdd(100f, "ITEM\n+"));
        world.State.AddCoins(1f);

        Assert.Equal(0f, world.State.Distance);
        Assert.Equal(5f, world.State.Speed);
        Assert.Equal(10, world.State.Coin);
    }

    [Fact]
    public void Race_time_goes_on_while_paused_but_stands_still_while_a_boss_is_out()
    {
        using var world = new RunWorld();
        bool boss = false;
        // The controller gets a delegate, so changing the local variable later brings the boss out
        // in the middle of the run.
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

    [Fact]
    public void A_revive_keeps_the_speed_the_ramp_reached_and_drops_the_side_hit_loss()
    {
        using var world = new RunWorld();
        world.Started();
        world.State.RestoreSideHit();
        // Three ramp steps of 0.1 take the speed from 5 to 5.3, the value the revive has to bring
        // back.
        world.Until(() => world.Game.CountAddSpeed == 3, seconds: 20f);

        // The loss is taken without opening a side-hit window, so only SaveMe can give it back.
        world.State.Speed -= world.Game.SpeedLessSideHit;
        world.State.Life = 0f;
        world.Game.SaveMe();

        Assert.Equal(5.3f, world.State.Speed, 0.001f);
        Assert.Equal(1f, world.State.SideHit);
    }

    [Fact]
    public void The_revive_offer_opens_two_seconds_after_death_loses_no_time_on_hold_and_then_ends_the_run()
    {
        using var world = new RunWorld().Started();
        int finished = 0;
        GameController.OnGameFinished += () => finished++;

        world.State.Life = 0f;
        world.Game.StartReviveOffer();
        // 1.9 s and then 2.1 s lie on either side of the two-second delay.
        world.Seconds(1.9f);
        Assert.False(world.Game.IsReviveOfferOpen);
        world.Seconds(0.2f);
        Assert.True(world.Game.IsReviveOfferOpen);

        world.Game.PauseSaveMeCountDown();
        // The hold is far longer than the three-second countdown, so a clock that kept running
        // would have closed the offer. About 0.1 s had gone before the hold, which leaves some 2.9
        // s.
        world.Seconds(10f);
        world.Game.ResumeSaveMeCountDown();
        Assert.InRange(world.Game.SaveMeTimeLeft, 2.8f, 3f);

        world.Until(() => !world.Game.IsReviveOfferOpen, seconds: 3.2f);
        Assert.Equal(1, finished);
        Assert.False(world.State.IsPlaying);
    }

    [Fact]
    public void Ending_the_offer_early_ends_the_run_at_once_and_the_tutorial_revives_without_an_offer()
    {
        using var world = new RunWorld().Started();
        world.State.Life = 0f;
        world.Game.StartReviveOffer();
        // The offer has been open for half a second, so it is ResetSaveMe and not the countdown
        // that ends the run.
        world.Seconds(2.5f);

        world.Game.ResetSaveMe();
        world.Frames(1);
        Assert.False(world.State.IsPlaying);

        // The first run is closed properly before a second one, now a tutorial, starts in the same
        // world.
        world.Game.EndPlaying();
        world.Game.Tutorial = true;
        world.Started();
        world.State.Life = 0f;
        world.Game.StartReviveOffer();
        world.Seconds(2.1f);
        Assert.Equal(1f, world.State.Life);
        Assert.False(world.Game.IsReviveOfferOpen);
    }

    [Fact]
    public void The_first_revive_ever_is_free_and_each_later_one_in_the_run_costs_a_buck_more()
    {
        using var world = new RunWorld().Started();
        var costs = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            // The cost is read before each revive, as SaveMe raises the next one.
            costs.Add(world.Game.GetSaveMeCost());
            world.State.Life = 0f;
            world.Game.SaveMe();
        }

        Assert.Equal([0, 1, 2], costs);
        // Three revives leave a count of 2, because the free one is not counted.
        Assert.Equal(2, world.State.SaveMeCount);
    }
}
