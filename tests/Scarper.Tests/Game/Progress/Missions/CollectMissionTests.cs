/*
 * Checks the weekly token mission: its deadline, its progress, its reward and its move along the
 * chain. MissionWorld supplies a three-mission chain and a fake clock; tests collect tokens
 * through PickupHooks, advance the clock, and call CheckTimeCollectMission to let a passed
 * deadline take effect. Reopen restarts the game on the same store, which shows what was saved.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Missions;

public sealed class CollectMissionTests
{
    private static readonly DateTimeOffset Morning = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_chain_moves_on_every_week_and_repeats_its_last_mission()
    {
        using var world = new MissionWorld(now: Morning);
        Assert.Equal(new DateTime(2026, 3, 21, 3, 0, 0).Ticks, world.Weekly.missionTimeOut);

        var missions = new List<int>();
        for (int week = 0; week < 5; week++)
        {
            missions.Add(world.Weekly.GetCurrentMission());
            // Seven days from 09:00 land six hours past the 03:00 deadline, so each pass ends
            // exactly one week. The mission is noted before the move, hence 0 first and the
            // chain's last index, 2, repeated.
            world.Clock.Advance(TimeSpan.FromDays(7));
            world.Weekly.CheckTimeCollectMission();
        }

        Assert.Equal([0, 1, 2, 2, 2], missions);
    }

    [Fact]
    public void A_deadline_left_far_ahead_by_a_clock_put_back_becomes_a_new_weeks_and_keeps_the_mission()
    {
        using var world = new MissionWorld(now: Morning);
        PickupHooks.Collect();
        // Written straight to the store, because only the next start reads it; the single token
        // collected before shows whether progress outlives the correction.
        world.Store.SetString(StoredKeys.CollectMissionTime, new DateTime(2027, 3, 21, 3, 0, 0).Ticks.Text());

        world.Reopen();

        Assert.Equal(new DateTime(2026, 3, 21, 3, 0, 0).Ticks, world.Weekly.missionTimeOut);
        Assert.Equal((0, 1), (world.Weekly.GetCurrentMission(), world.Weekly.GetCurrentAmount()));
        Assert.Equal("7 days", world.Weekly.GetTimeLeftStr());
    }

    [Fact]
    public void Tokens_count_up_to_the_target_and_mark_the_week_won()
    {
        using var world = new MissionWorld(now: Morning);
        Assert.True(PickupHooks.CollectMissionOpen());

        PickupHooks.Collect();
        PickupHooks.Collect();
        // The target is 2, so this third token is surplus: the amount stays at 2 and no second
        // pop-up is asked for.
        PickupHooks.Collect();

        Assert.Equal(2, world.Weekly.GetCurrentAmount());
        Assert.True(world.Weekly.IsCollectMissionDone());
        Assert.False(PickupHooks.CollectMissionOpen());
        Assert.True(world.Weekly.IsMissionSucceed(0));
        Assert.Equal([(false, false, true)], world.Popups);

        // Winning early does not start the next week.
        world.Weekly.CheckTimeCollectMission();
        Assert.Equal(0, world.Weekly.GetCurrentMission());
    }

    [Fact]
    public void A_lost_week_moves_on_without_its_mark()
    {
        using var world = new MissionWorld(now: Morning);
        PickupHooks.Collect();

        // Eight days pass the deadline with one token of two collected, so the chain advances
        // although the mission was not won.
        world.Clock.Advance(TimeSpan.FromDays(8));
        world.Weekly.CheckTimeCollectMission();

        Assert.Equal(1, world.Weekly.GetCurrentMission());
        Assert.Equal(0, world.Weekly.GetCurrentAmount());
        Assert.False(world.Weekly.IsMissionSucceed(0));
    }

    [Fact]
    public void A_restart_keeps_the_week_and_an_app_update_starts_the_chain_again()
    {
        using var world = new MissionWorld(now: Morning);
        world.Clock.Advance(TimeSpan.FromDays(7));
        world.Weekly.CheckTimeCollectMission();
        for (int i = 0; i < 3; i++)
            PickupHooks.Collect();
        world.Clock.Advance(TimeSpan.FromDays(1));

        world.Reopen();
        Assert.Equal((1, 3), (world.Weekly.GetCurrentMission(), world.Weekly.GetCurrentAmount()));
        Assert.True(world.Weekly.IsMissionSucceed(1));

        // Goes through Bind because Reopen resets the static state; a hook set directly here would
        // be gone before the missions start.
        world.Bind = static () => MissionHooks.FirstTimeNewVersion = static () => true;
        world.Reopen();

        Assert.Equal((0, 0), (world.Weekly.GetCurrentMission(), world.Weekly.GetCurrentAmount()));
        Assert.False(world.Weekly.IsMissionSucceed(1));
    }

    [Theory]
    [InlineData(6 * 24 + 1, "7 days")]
    [InlineData(24, "1 days")]
    [InlineData(0, "0 days")]
    public void The_time_left_reads_in_whole_days_rounded_up(int hoursLeft, string text)
    {
        using var world = new MissionWorld(now: Morning);
        var deadline = new DateTime(2026, 3, 21, 3, 0, 0);
        // The deadline is 162 hours after Morning, so the clock moves 162 less the hours wanted.
        // For 145 left it moves 17, and 6 days and 1 hour read as 7 days.
        world.Clock.Advance(deadline - Morning.DateTime - TimeSpan.FromHours(hoursLeft));

        Assert.Equal(text, world.Weekly.GetTimeLeftStr());
    }

    [Fact]
    public void A_nitro_reward_pays_charges_and_no_money()
    {
        using var world = new MissionWorld(now: Morning);
        world.Clock.Advance(TimeSpan.FromDays(7));
        world.Weekly.CheckTimeCollectMission();
        for (int i = 0; i < 3; i++)
            PickupHooks.Collect();

        world.Weekly.GiveReward();

        // The whole list is compared, so a coin or bill payment beside the impulses would fail.
        Assert.Equal(["3 impulses"], world.Paid);
        Assert.True(world.Weekly.IsCollectMissionRewardDone());
    }

    [Fact]
    public void A_stored_week_that_the_chain_lacks_reads_as_the_first()
    {
        using var world = new MissionWorld(now: Morning);
        // Both the chain and the reward ladder have three entries, so a stored 9 is out of range
        // for each and has to fall back to index 0.
        GameData.SaveCollectMission(9);
        GameData.SaveDailyMissionReward(9);

        world.Reopen();

        Assert.Equal(0, world.Weekly.GetCurrentMission());
        Assert.Equal(MissionWorld.Ladder[0], world.Daily.GetReward());
    }
}
