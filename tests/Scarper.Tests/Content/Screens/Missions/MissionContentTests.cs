/*
 * Checks the shipped mission tables by reading them and by playing them through. The permanent
 * missions come from the texts table: MissionTerms turns them into lines for a MissionWorld, Feed
 * supplies the events a goal asks for, and the hooks answer for the vehicle driven and the upgrade
 * levels reached. The daily ladder and the weekly chain run on the world's clock, which the tests
 * move by hand before asking for a time check, and what was paid is read from Paid. The remaining
 * tests give MissionTable small texts of their own.
 */
using Scarper.Content.Screens;
using Scarper.Content.Tables;
using Scarper.Content.Vehicles;
using Scarper.Game.Progress;
using Scarper.Tests.Game.Progress.Missions;
using Keys = Scarper.Game.Progress.Missions;

namespace Scarper.Tests.Content.Screens.Missions;

/// <summary>The missions as shipped: the sixty permanent ones of the texts table, the daily ladder and the weekly chain.</summary>
public sealed class MissionContentTests
{
    /// <summary>
    /// Nine o'clock lies after the daily change at 03:00, so each step of one day from here passes
    /// exactly one change.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The shipped missions must use exactly this set, so a key that comes into use in the table
    /// has to be added here too.
    /// </summary>
    private static readonly string[] AllKeys =
    [
        Keys.distKey, Keys.coinsKey, Keys.billsKey, Keys.policeHitsKey, Keys.saveMeKey, Keys.rampKey, Keys.nitroKey,
        Keys.shieldKey, Keys.multScoreKey, Keys.useCarKey, Keys.totalDistKey, Keys.totalPoliceHitsKey,
        Keys.totalFullMultiplysKey, Keys.totalMagicBoxKey, Keys.totalImpulsesKey, Keys.totalShieldsKey,
    ];

    /// <summary>A revive costs one buck more each time in a run, so a mission asks for a few at most.</summary>
    private const int MostRevivesInARun = 3;

    /// <summary>
    /// Parses the table anew on each access, so a test that needs it repeatedly keeps it in a
    /// local.
    /// </summary>
    private static LocalisationTable Texts => TextsFile.Parse(GameTables.TextsFile, GameTables.Read(GameTables.TextsFile));

    /// <summary>The mission lines of the shipped table, in order, as the mission world reads them.</summary>
    private static string MissionTerms => string.Concat(Texts.Terms.Where(term => term.Description.Split(',').Length == 2)
        .Select(term => $"{term.Id}\t{term.Description}\n"));

    [Fact]
    public void Sixty_missions_in_both_languages_use_every_key_and_no_other_text_reads_as_a_mission()
    {
        var texts = Texts;
        // A description with exactly one comma, a key and an amount, counts as a mission. An
        // ordinary note with one comma would be taken for one too and upset the count of 60.
        var missions = texts.Terms.Where(term => term.Description.Split(',').Length == 2).ToList();

        Assert.Equal(60, missions.Count);
        Assert.All(missions, term =>
        {
            string[] parts = term.Description.Split(',');
            Assert.Contains(parts[0], AllKeys);
            Assert.True(int.TryParse(parts[1], out int amount) && amount >= 0, $"{term.Id} has no amount: {term.Description}");
            Assert.All(texts.Languages, language => Assert.NotEmpty(term.Translations[language]));
            // The progress is added after the text's first ':', so a text must not hold one of its own.
            Assert.DoesNotContain(':', term.Translations["en"]);
        });
        // Comparing the sorted distinct keys with the whole list also catches a key that no
        // mission uses.
        Assert.Equal(AllKeys.Order(), missions.Select(term => term.Description.Split(',')[0]).Distinct().Order());
    }

    [Fact]
    public void Every_group_can_be_completed_in_turn_up_to_the_last()
    {
        var catalogue = Catalogue();
        using var world = new MissionWorld(MissionTerms, Morning);
        var missions = world.Missions;
        Assert.Equal(20, missions.maxMissionGroup);

        // The loop cannot run forever: each pass must raise the group by one, or the assertion at
        // its end fails.
        while (!missions.AllMissionsDone())
        {
            int group = missions.GetMissionGroup();
            var goals = Enumerable.Range(missions.GetFirstMissionInGroup(), missions.GetNumMissionsInGroup()).Select(i => missions.missions[i]).ToList();

            // In a run: the run's counters, the vehicle driven and the counters kept across runs.
            int vehicle = goals.FirstOrDefault(goal => goal.key == Keys.useCarKey)?.amount ?? 0;
            // The amount of a vehicle goal is an index into the catalogue, not a count, so it must
            // stay below the number of vehicles; a group without such a goal drives vehicle 0.
            Assert.InRange(vehicle, 0, VehicleCatalogue.Vehicles.Count - 1);
            MissionHooks.SelectedVehicle = () => vehicle;
            world.StartRun();
            foreach (var goal in goals)
                Feed(missions, goal);
            world.Frames(3);
            world.Game.EndPlaying();

            // Between runs: the upgrade levels, which some vehicle reaches and no vehicle starts at.
            foreach (var goal in goals.Where(goal => goal.key is Keys.nitroKey or Keys.shieldKey or Keys.multScoreKey))
            {
                var (highestStart, highestEnd) = UpgradeRange(catalogue, goal.key);
                // The goal must lie above every vehicle's starting level, or it would be met from
                // the outset, and within what some vehicle reaches. With the default tracks, which
                // start at 1, the lowest valid goal is 2.
                Assert.InRange(goal.amount, highestStart + 1, highestEnd);
            }

            // Reports just the level the group asks for, the highest if several goals share a key,
            // and 0 for a key outside the group.
            MissionHooks.BestUpgradeLevel = key => goals.Where(goal => goal.key == key).Select(goal => goal.amount).DefaultIfEmpty(0).Max();
            world.Frames(3);

            Assert.True(missions.GetMissionGroup() == group + 1, $"group {group + 1} of {string.Join(", ", goals)} stayed open");
        }

        // Completing the twenty groups leaves the multiplier at 21, one more than their number.
        Assert.Equal(21, missions.GetScoreMultiplyReward());
    }

    [Fact]
    public void The_daily_ladder_pays_each_rung_for_days_in_a_row_and_starts_again_after_a_missed_day()
    {
        var table = MissionScreens.Table;
        var panels = new List<RewardPanel>();
        using var world = new MissionWorld(now: Morning, ladder: [.. table.Daily], chain: [.. table.Collect]);
        world.Bind = () => MissionHooks.OpenPanelReward = panels.Add;
        world.Reopen();

        // Six days in a row, a missed one, then one more: seven finished days in all.
        bool[] finished = [true, true, true, true, true, true, false, true];
        var today = Morning;
        foreach (bool day in finished)
        {
            if (day)
            {
                // The four symbols are read into the array before the first is completed, so
                // completing one cannot change which are asked for next.
                foreach (string symbol in (string[])[world.Daily.GetSymbol1(), world.Daily.GetSymbol2(), world.Daily.GetSymbol3(), world.Daily.GetSymbol4()])
                    world.Daily.CompleteSymbol(symbol);
                world.Daily.GiveReward();
            }

            // The next mission comes at 03:00 of the next day, and not a moment before.
            world.Clock.SetUtcNow(new DateTimeOffset(today.Date.AddDays(1).AddHours(3).AddSeconds(-1), TimeSpan.Zero));
            world.Daily.CheckTimeDailyMission();
            // At 02:59:59 the mission is still that of the day before, done or not as the day
            // went; at 09:00, below, a new one is open.
            Assert.Equal(day, world.Daily.IsDailyMissionDone());
            today = today.AddDays(1);
            world.Clock.SetUtcNow(today);
            world.Daily.CheckTimeDailyMission();
            Assert.False(world.Daily.IsDailyMissionDone());
        }

        // The seven finished days give five payments here and two boxes, which open a panel
        // instead. The closing 250 coins are the first rung again, after the missed day.
        Assert.Equal(
            ["250 coins Daily_Reward", "500 coins Daily_Reward", "2 bucks Daily_Reward", "1500 coins Daily_Reward", "250 coins Daily_Reward"],
            world.Paid);
        Assert.Equal(2, panels.Count(panel => panel == RewardPanel.Box));
    }

    [Fact]
    public void The_weekly_chain_pays_each_week_won_and_repeats_its_last()
    {
        var table = MissionScreens.Table;
        using var world = new MissionWorld(now: Morning, ladder: [.. table.Daily], chain: [.. table.Collect]);

        // Four weeks are played on a chain of three, so the fourth shows that the last reward is
        // paid again.
        for (int week = 0; week < 4; week++)
        {
            int target = world.Weekly.GetMissionAmount();
            // Collects two tokens too many to show that the count stops at the target: ten tokens
            // in the first week still read as 8.
            for (int token = 0; token < target + 2; token++)
                world.Weekly.Collect();
            Assert.Equal(target, world.Weekly.GetCurrentAmount());
            Assert.True(world.Weekly.IsCollectMissionDone());
            world.Weekly.GiveReward();
            world.Clock.Advance(TimeSpan.FromDays(7));
            world.Weekly.CheckTimeCollectMission();
        }

        Assert.Equal([8, 12, 16], table.Collect.Select(mission => mission.amount));
        Assert.Equal(["1500 coins Collect_Reward", "3 impulses", "10 bucks Collect_Reward", "10 bucks Collect_Reward"], world.Paid);
    }

    [Theory]
    [InlineData("daily coin 0")]
    [InlineData("daily box 3")]
    [InlineData("collect 10 box 1")]
    [InlineData("skip 0 100")]
    [InlineData("weekly 10 coin 5")]
    public void A_faulty_line_of_the_missions_table_is_named_with_its_line(string faulty)
    {
        string text = "daily coin 10\n" + faulty + "\ncollect 5 coin 10\nskip 1 100\n";

        var fault = Assert.Throws<PatternException>(() => MissionTable.Read("missions.txt", text));

        // The message is taken from the fault itself, so its wording is left open; the file, the
        // line and the number of errors are what is checked.
        Assert.Equal([new PatternError("missions.txt", 2, fault.Errors[0].Message)], fault.Errors);
    }

    [Fact]
    public void Skip_prices_rise_by_group_as_the_table_lists_them()
    {
        var table = MissionTable.Read("missions.txt", "daily box\ncollect 5 coin 10\nskip 1 100\nskip 3 250\n");

        // Seven missions in pairs fall into groups 1, 1, 2, 2, 3, 3 and 4. A price holds until a
        // later group is listed, so group 2 still costs 100 and group 4 keeps the 250 of group 3.
        Assert.Equal([100, 100, 100, 100, 250, 250, 250], table.SkipPrices(7, missionsInGroup: 2));
    }

    /// <summary>
    /// Brings about one goal during a run. Counted goals get one event per unit, and at least one
    /// even for an amount of 0; distance, coins and bucks are added in one sum. Upgrade and vehicle
    /// goals match neither switch, since the hooks set by the caller satisfy them.
    /// </summary>
    private static void Feed(Keys missions, Keys.MissionData goal)
    {
        for (int i = 0; i < Math.Max(1, goal.amount) && IsCounted(goal.key); i++)
        {
            switch (goal.key)
            {
                case Keys.policeHitsKey or Keys.totalPoliceHitsKey: missions.OnPoliceHit(); break;
                case Keys.saveMeKey: missions.OnPlayerUsesSaveMe(); break;
                case Keys.rampKey: missions.OnPlayerJumpsRamp(); break;
                case Keys.totalImpulsesKey: missions.OnPlayerUsesImpulse(); break;
                case Keys.totalShieldsKey: missions.OnPlayerUsesShield(); break;
                case Keys.totalFullMultiplysKey: missions.OnPlayerUsesFullMultiply(); break;
                case Keys.totalMagicBoxKey: missions.OnPlayerGetsMagicBox(); break;
            }
        }

        if (goal.key == Keys.saveMeKey)
            Assert.InRange(goal.amount, 1, MostRevivesInARun);
        switch (goal.key)
        {
            case Keys.distKey or Keys.totalDistKey: missions.AddDistance(goal.amount); break;
            case Keys.coinsKey: missions.AddCoins(goal.amount); break;
            case Keys.billsKey: missions.AddBills(goal.amount); break;
        }
    }

    /// <summary>Counted one event at a time; points, coins and bucks come in amounts.</summary>
    private static bool IsCounted(string key) => key is not (Keys.distKey or Keys.totalDistKey or Keys.coinsKey or Keys.billsKey
        or Keys.nitroKey or Keys.shieldKey or Keys.multScoreKey or Keys.useCarKey);

    /// <summary>The shipped catalogue, once the garage registers one; without it the default tracks are checked.</summary>
    private static PurchasesData.PurchasesManager? Catalogue()
    {
        // The tables are registered before the lookup, which gives null when no catalogue is among
        // them; UpgradeRange accepts that null.
        GameTables.Register();
        return Resources.Find<PurchasesData.PurchasesManager>(PurchasesData.PurchasesManager.ResourceName);
    }

    /// <summary>
    /// The highest lowest level of the track over the vehicles, which every player has from the start, since all of
    /// them count as unlocked, and the highest level that any vehicle reaches.
    /// </summary>
    private static (int HighestStart, int HighestEnd) UpgradeRange(PurchasesData.PurchasesManager? catalogue, string key)
    {
        if (catalogue is null)
            return (1, PurchasesData.VehicleData.DefaultMaxLevel);

        // The last arm stands for the score multiplier, so the caller must pass only the three
        // upgrade keys.
        var tracks = catalogue.vehicles.Select(vehicle => key switch
        {
            Keys.nitroKey => (vehicle.nitroMinLevel, vehicle.NitroMaxLevel),
            Keys.shieldKey => (vehicle.shieldMinLevel, vehicle.ShieldMaxLevel),
            _ => (vehicle.scoreMultiplierMinLevel, vehicle.ScoreMultiplierMaxLevel),
        }).ToList();
        // The two maxima may come from different vehicles: tracks of 3 to 4 and 1 to 6 give 3 and
        // 6. Max throws on an empty list, so a catalogue needs at least one vehicle.
        return (tracks.Max(track => track.Item1), tracks.Max(track => track.Item2));
    }
}
