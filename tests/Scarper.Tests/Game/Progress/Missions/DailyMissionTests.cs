/*
 * Checks the daily mission of four digits: its 03:00 deadline, the filling of its slots, its
 * reward ladder and the symbols shown on the road. Tests fix or read the digits, complete them,
 * move the fake wall clock, and call CheckTimeDailyMission to replace a mission whose time is up.
 * The wall clock moves only when advanced, while the run's own time passes with frames, so the two
 * can be tested apart. Stored values take effect at the next Reopen.
 */
using System.Globalization;
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Missions;

public sealed class DailyMissionTests
{
    private static readonly DateTimeOffset Morning = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(2, 59, 59, 14)]
    [InlineData(3, 0, 0, 15)]
    [InlineData(23, 59, 59, 15)]
    public void The_deadline_is_the_next_three_oclock(int hour, int minute, int second, int deadlineDay)
    {
        var now = new DateTime(2026, 3, 14, hour, minute, second);

        // Three o'clock sharp already belongs to the next day: 02:59:59 gives the 14th, 03:00:00
        // gives the 15th, so a new mission never starts with no time left.
        Assert.Equal(new DateTime(2026, 3, deadlineDay, 3, 0, 0), DailyMission.NextDeadline(now));
    }

    [Fact]
    public void A_first_start_makes_a_mission_of_four_digits_that_runs_until_three()
    {
        using var world = new MissionWorld(now: Morning);

        string[] symbols = Symbols(world.Daily);
        Assert.All(symbols, symbol => Assert.Matches("^[0-9]$", symbol));
        Assert.Equal(new DateTime(2026, 3, 15, 3, 0, 0).Ticks, world.Daily.missionTimeOut);
        // From 09:00 to 03:00 the next morning is 18 hours.
        Assert.Equal("18:00:00", world.Daily.GetTimeLeftStr());
        Assert.Equal(MissionWorld.Ladder[0], world.Daily.GetReward());
    }

    [Fact]
    public void A_repeated_digit_fills_its_slots_in_order_and_then_stops_showing()
    {
        using var world = WithSymbols("3", "3", "7", "1");

        world.Daily.CompleteSymbol("3");
        Assert.Equal([true, false, false, false], Done(world.Daily));
        // A digit counts as completed only when all its slots are filled; with 3 asked for twice,
        // one pickup leaves it wanted.
        Assert.False(world.Daily.IsSymbolCompleted("3"));

        world.Daily.CompleteSymbol("3");
        Assert.Equal([true, true, false, false], Done(world.Daily));
        Assert.True(world.Daily.IsSymbolCompleted("3"));
        // A digit the mission does not contain is also reported as not completed, so this answer
        // alone does not mean that the digit is wanted.
        Assert.False(world.Daily.IsSymbolCompleted("5"));

        world.Daily.CompleteSymbol("7");
        world.Daily.CompleteSymbol("1");
        Assert.True(world.Daily.IsDailyMissionDone());
        Assert.Equal((true, false, false), world.Popups[^1]);

        // The flags were stored as they were set.
        world.Reopen();
        Assert.True(world.Daily.IsDailyMissionDone());
    }

    [Fact]
    public void Finished_missions_climb_the_ladder_to_its_last_rung_and_a_missed_one_drops_to_the_first()
    {
        using var world = new MissionWorld(now: Morning);
        int[] rungs = new int[5];
        bool[] finish = [true, true, true, false, true];
        for (int day = 0; day < finish.Length; day++)
        {
            if (finish[day])
                foreach (string symbol in Symbols(world.Daily))
                    world.Daily.CompleteSymbol(symbol);
            world.Clock.Advance(TimeSpan.FromDays(1));
            world.Daily.CheckTimeDailyMission();
            // Read after the deadline check, so it is the rung of the mission just begun. Three
            // finished days give 1, 2 and 2 because the ladder has three rungs; the missed fourth
            // day gives 0, and the fifth climbs to 1 again.
            rungs[day] = Array.IndexOf(MissionWorld.Ladder, world.Daily.GetReward());
            Assert.False(world.Daily.IsDailyMissionDone());
        }

        Assert.Equal([1, 2, 2, 0, 1], rungs);
    }

    /// <summary>A finished mission climbs the ladder only when the game comes back before the next mission has also ended.</summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(41, 1)]
    [InlineData(42, 0)]
    [InlineData(24 * 7, 0)]
    public void Days_the_game_stayed_closed_count_as_missed(int hoursAway, int rung)
    {
        using var world = new MissionWorld(now: Morning);
        foreach (string symbol in Symbols(world.Daily))
            world.Daily.CompleteSymbol(symbol);

        // The finished mission ends 18 hours after Morning and the next one 24 hours later, at 42.
        // Returning after 41 hours still finds that next mission running and keeps the climb; at
        // 42 it has ended unplayed, which drops the ladder to its first rung.
        world.Clock.Advance(TimeSpan.FromHours(hoursAway));
        world.Reopen();
        world.Daily.CheckTimeDailyMission();

        Assert.False(world.Daily.IsDailyMissionDone());
        Assert.Equal(MissionWorld.Ladder[rung], world.Daily.GetReward());
    }

    [Fact]
    public void Finishing_early_keeps_the_mission_until_three()
    {
        using var world = new MissionWorld(now: Morning);
        foreach (string symbol in Symbols(world.Daily))
            world.Daily.CompleteSymbol(symbol);

        // Seventeen hours lead to 02:00, an hour before the deadline, so the check must leave the
        // finished mission alone.
        world.Clock.Advance(TimeSpan.FromHours(17));
        world.Daily.CheckTimeDailyMission();
        Assert.True(world.Daily.IsDailyMissionDone());

        world.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("00:00:00", world.Daily.GetTimeLeftStr());
        world.Clock.Advance(TimeSpan.FromSeconds(1));
        world.Daily.CheckTimeDailyMission();
        Assert.False(world.Daily.IsDailyMissionDone());
        // The new deadline is again 03:00 sharp, not 24 hours from the check, so the second that
        // has passed is already missing.
        Assert.Equal("23:59:59", world.Daily.GetTimeLeftStr());
    }

    [Theory]
    [InlineData(0, "100 coins Daily_Reward", RewardPanel.DailyMission)]
    [InlineData(1, "2 bucks Daily_Reward", RewardPanel.DailyMission)]
    [InlineData(2, null, RewardPanel.Box)]
    public void The_reward_pays_its_rung_once(int rung, string? paid, RewardPanel panel)
    {
        using var world = new MissionWorld(now: Morning);
        GameData.SaveDailyMissionReward(rung);
        world.Reopen();
        var panels = new List<RewardPanel>();
        // Set after Reopen, which resets the static hooks. The box rung is seen only here, since
        // it opens its panel without paying anything.
        MissionHooks.OpenPanelReward = panels.Add;

        world.Daily.GiveReward();

        Assert.Equal(paid is null ? [] : [paid], world.Paid);
        Assert.Equal([panel], panels);
        Assert.True(world.Daily.IsDailyMissionRewardDone());
    }

    [Fact]
    public void A_symbol_shows_on_the_road_only_while_the_mission_wants_it()
    {
        using var world = WithSymbols("3", "3", "7", "1");
        world.StartRun();
        world.Seconds(6f);

        Assert.True(Placed(3).IsItemActive());
        // The 3 that has just shown starts a pause between symbols, so a wanted 7 placed right
        // after it stays hidden.
        Assert.False(Placed(7).IsItemActive(), "too soon after the last symbol");

        // Lets that pause run out, so the refusals that follow come from the mission and not from
        // the spacing.
        world.Seconds(16f);
        Assert.False(Placed(5).IsItemActive(), "not asked for");
        world.Daily.CompleteSymbol("7");
        Assert.False(Placed(7).IsItemActive(), "already picked");

        world.Clock.Advance(TimeSpan.FromDays(1));
        // One 3 is still missing, so only the passed deadline can hide it; the new mission's first
        // digit shows once the check has replaced the old one.
        Assert.False(Placed(3).IsItemActive(), "the deadline has passed");
        world.Daily.CheckTimeDailyMission();
        Assert.True(Placed(int.Parse(world.Daily.GetSymbol1(), CultureInfo.InvariantCulture)).IsItemActive());
    }

    /// <summary>
    /// Each call places a new symbol, so its answer reflects the mission and the pause at that
    /// moment. A symbol that does show affects the placements after it.
    /// </summary>
    private static MissionItem Placed(int digit)
    {
        var node = new Node("Symbol");
        var item = node.Add(new MissionItem { itemEffectValue = digit });
        node.Spawn();
        item.Enable();
        return item;
    }

    /// <summary>
    /// Overwrites the stored digits of a fresh mission and restarts, as the running mission has
    /// already loaded its own. The assertion makes sure the start kept them. Needs four digits in
    /// slot order; the caller disposes the world.
    /// </summary>
    private static MissionWorld WithSymbols(params string[] symbols)
    {
        var world = new MissionWorld(now: Morning);
        GameData.SaveDailyMissionSymbol1(symbols[0]);
        GameData.SaveDailyMissionSymbol2(symbols[1]);
        GameData.SaveDailyMissionSymbol3(symbols[2]);
        GameData.SaveDailyMissionSymbol4(symbols[3]);
        world.Reopen();
        Assert.Equal(symbols, Symbols(world.Daily));
        return world;
    }

    // The clock ran ahead when the mission was made, and was put right before this start: by a year, or by hours.
    [Theory]
    [InlineData(24 * 365, "2026-03-15 03:00")]
    [InlineData(20, "2026-03-15 23:00")]
    public void A_deadline_left_far_ahead_by_a_clock_put_back_is_brought_in_to_the_next_three_oclock(int hoursAhead, string deadline)
    {
        using var world = new MissionWorld(now: Morning);
        string[] symbols = Symbols(world.Daily);
        // Counted from the proper deadline, 03:00 on the 15th. A year ahead is brought back to it,
        // whereas 20 hours ahead gives 23:00 on the 15th, which the expected value leaves as
        // stored.
        var ahead = new DateTime(2026, 3, 15, 3, 0, 0).AddHours(hoursAhead);
        world.Store.SetString(StoredKeys.DailyMissionTime, ahead.Ticks.Text());

        world.Reopen();

        Assert.Equal(DateTime.ParseExact(deadline, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture).Ticks, world.Daily.missionTimeOut);
        // The deadline is compared in the store too, so a correction made only in memory would
        // fail.
        Assert.Equal(world.Daily.missionTimeOut, GameData.LoadTimeDailyMission());
        Assert.Equal(symbols, Symbols(world.Daily));
    }

    private static string[] Symbols(DailyMission daily) =>
        [daily.GetSymbol1(), daily.GetSymbol2(), daily.GetSymbol3(), daily.GetSymbol4()];

    private static bool[] Done(DailyMission daily) =>
        [daily.GetSymbolDone1(), daily.GetSymbolDone2(), daily.GetSymbolDone3(), daily.GetSymbolDone4()];
}
