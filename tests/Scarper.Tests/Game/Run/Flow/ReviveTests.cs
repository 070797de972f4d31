/*
 * Checks what a revive restores, what it costs and how the timed offer for it opens, pauses and
 * runs out. The tests kill the player by setting Life to 0, then either call SaveMe directly or
 * let StartReviveOffer lead there through its countdown.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class ReviveTests
{
    [Fact]
    public void A_revive_keeps_the_speed_the_ramp_reached_and_drops_the_side_hit_loss()
    {
        using var world = new RunWorld();
        world.Started();
        // The ramp steps only with a full side hit reserve, so the reserve is filled first.
        world.State.RestoreSideHit();
        world.Until(() => world.Game.CountAddSpeed == 3, seconds: 20f);

        world.State.Speed -= world.Game.SpeedLessSideHit;
        world.State.Life = 0f;
        world.Game.SaveMe();

        // Three steps of 0.1 on the starting 5 give 5.3; the loss subtracted above is gone.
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
        // The checks at 1.9 s and 2.1 s enclose the two-second wait.
        world.Seconds(1.9f);
        Assert.False(world.Game.IsReviveOfferOpen);
        world.Seconds(0.2f);
        Assert.True(world.Game.IsReviveOfferOpen);

        world.Game.PauseSaveMeCountDown();
        world.Seconds(10f);
        world.Game.ResumeSaveMeCountDown();
        // Ten seconds on hold cost nothing; just the moment the offer was open before the pause
        // may be missing from the three seconds.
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
        world.Seconds(2.5f);

        world.Game.ResetSaveMe();
        world.Frames(1);
        Assert.False(world.State.IsPlaying);

        // The ended run is left before the tutorial run starts.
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
            // The cost is read before the revive it belongs to, and the last of the three leaves
            // the count at 2, one below the number of revives.
            costs.Add(world.Game.GetSaveMeCost());
            world.State.Life = 0f;
            world.Game.SaveMe();
        }

        Assert.Equal([0, 1, 2], costs);
        Assert.Equal(2, world.State.SaveMeCount);
    }
}
