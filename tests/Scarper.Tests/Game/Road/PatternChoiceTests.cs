/*
 * Checks which item and building patterns the road chooses for a given race time, tutorial step or
 * boss. Most tests set the clocks on a RoadRig and draw many patterns without laying floors, then
 * compare the set or order of results; others recycle floors and read the patterns from their
 * items. Draws are random but not independent, since a sequence or tunnel once begun decides what
 * follows.
 */
namespace Scarper.Tests.Game.Road;

public sealed class PatternChoiceTests
{
    [Theory]
    [InlineData(10f, new[] { 0 })]                 // only the easy start
    [InlineData(60f, new[] { 1, 2 })]              // the easy patterns pause; difficulty 1 without its tunnel
    [InlineData(200f, new[] { 0, 1, 2, 6, 7 })]    // difficulty 2, the easy ones back, and the sequence 6-7
    public void Item_patterns_follow_the_difficulty_of_the_race_time(float raceTime, int[] expected)
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();
        // A tunnel just ended, so a drawn tunnel piece is drawn again instead.
        rig.Road.noTunnelTime = raceTime;
        var results = Draw(rig, raceTime, 300);

        // The set has to match exactly, so a pattern that should appear but never does fails the
        // test just like one that should not.
        Assert.Equal(expected, results.Skip(5).Distinct().Order());
    }

    [Fact]
    public void A_sequence_is_laid_whole_on_consecutive_floors_and_never_on_a_start_floor()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();
        rig.Road.noTunnelTime = 200;
        var results = Draw(rig, 200, 300);

        // Without a 6 among the draws, the loop below would prove very little.
        Assert.Contains(6, results);
        // Works both ways: a 7 follows each 6, and a 7 comes only after a 6. The first draw has
        // nothing before it and is not checked.
        for (int i = 1; i < results.Count; i++)
            Assert.Equal(results[i - 1] == 6, results[i] == 7);

        rig.Game.RaceTime = 200;
        for (int i = 0; i < 30; i++)
        {
            // Each reset lays start floors only, and a sequence beginning there must not occur in
            // any of the thirty.
            rig.Road.Reseted();
            Assert.DoesNotContain(rig.Road.Floors.SelectMany(floor => floor.getItem), item => item.CurrentPatternIndex == 6);
        }
    }

    [Fact]
    public void A_random_tunnel_runs_entrance_corridors_exit_in_one_lane_layout()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();

        // At difficulty 1, long after any tunnel: a drawn tunnel piece starts a tunnel at its entrance.
        var results = Draw(rig, 60, 200);
        // In the tunnel, 3 is the entrance, 4 a corridor and 5 the exit.
        int start = results.IndexOf(3);

        Assert.NotEqual(-1, start);
        Assert.DoesNotContain(4, results[..start]);
        // Reads from the entrance to the first exit, and everything between must be a corridor.
        Assert.All(results[(start + 1)..].TakeWhile(p => p != 5), p => Assert.Equal(4, p));
    }

    [Theory]
    [InlineData(10f, 0f, false, false, false)]     // too early in the run
    [InlineData(30f, 27f, false, false, false)]    // too soon after the last crossroad
    [InlineData(30f, 0f, true, false, false)]      // a start floor
    [InlineData(30f, 0f, false, true, false)]      // the tutorial
    [InlineData(30f, 0f, false, false, true)]
    public void Crossroads_keep_their_distance(float raceTime, float crossTime, bool startFloor, bool tutorial, bool allowed)
    {
        const int junction = 2;
        using var rig = RoadRig.Boot();
        (rig.Game.RaceTime, rig.Game.Tutorial) = (raceTime, tutorial);
        (rig.Road.theme, rig.Road.themeTime) = (1, raceTime);

        var chosen = Enumerable.Range(0, 100).Select(_ =>
        {
            // Set again before each draw, so that all hundred are judged from the same last
            // crossroad.
            rig.Road.crossTime = crossTime;
            return rig.Road.selectNextBuildingPattern(startFloor);
        }).ToList();

        // An allowed crossroad must turn up at least once in the hundred draws, and a barred one
        // not at all.
        Assert.Equal(allowed, chosen.Contains(junction));
        Assert.All(chosen, pattern => Assert.Contains(pattern, new[] { 1, junction }));
    }

    [Fact]
    public void A_floor_beside_a_crossroad_carries_no_items()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();
        (rig.Road.theme, rig.Road.themeTime, rig.Road.noTunnelTime) = (1, 30, 30);

        for (int i = 0; i < 40; i++)
        {
            var floor = ThemeTunnelTests.Recycle(rig, raceTime: 30 + 6 * i);
            // A building's name begins with the index of its pattern, which shows here that
            // pattern 2, the crossroad, was laid.
            if (floor.getBuilding.Any(building => building.Name.StartsWith("Building[2]", StringComparison.Ordinal)))
            {
                Assert.Empty(floor.getItem);
                return;
            }
        }

        // Reached when no floor had a crossroad, so the test cannot pass without having checked
        // one.
        Assert.Fail("no crossroad was laid");
    }

    [Theory]
    [InlineData(1, new[] { 20, 22 })]
    [InlineData(3, new[] { 22 })]                  // no entry of its own: the table's last entry
    [InlineData(null, new[] { 152 })]              // not a bomber: an empty road
    public void A_boss_phase_lays_the_boss_patterns_of_its_difficulty(int? bomber, int[] expected)
    {
        using var rig = RoadRig.Boot(setUp: road => road.bossPatterns =
        [
            new() { difficulty = 1, pattern = 20, probability = 30 },
            new() { difficulty = 2, pattern = 21, probability = 50 },
            new() { difficulty = 1, pattern = 22, probability = 70 },
        ]);
        rig.Road.Reseted();
        rig.Road.ShouldInstantiateItems(false);
        (RoadHooks.BossIsOnScene, RoadHooks.BomberDifficulty) = (() => true, () => bomber);

        var results = Draw(rig, 100, 300);

        // Difficulty 3 has no row, so it takes the last one, pattern 22, although that row is
        // marked difficulty 1.
        Assert.Equal(expected, results.Distinct().Order());
        // The weights 30 and 70 give pattern 20 a share of 30 / 100 = 0.3, about 90 of 300 draws;
        // the range leaves room for chance, from 60 to 126.
        if (bomber == 1)
            Assert.InRange(results.Count(p => p == 20) / 300f, 0.2f, 0.42f);
    }

    [Fact]
    public void The_tutorial_repeats_its_lesson_until_passed_then_shows_the_next_pattern_right_ahead()
    {
        using var rig = RoadRig.Boot();
        // Set before the reset, so that the first floors already carry the lesson.
        rig.Game.Tutorial = true;
        rig.Road.Reseted();
        Assert.Equal([-1, 8, 8, 8], rig.Road.Floors.Select(PatternOf));

        ThemeTunnelTests.Recycle(rig, raceTime: 5);
        Assert.Equal(8, PatternOf(rig.Road.Floors[^1]));

        // Passing to step 3 puts pattern 9 on the second floor, close ahead, while the floor
        // recycled to the far end stays empty.
        RoadHooks.TutorialStep = () => 3;
        var recycled = ThemeTunnelTests.Recycle(rig, raceTime: 6);

        Assert.Equal(9, PatternOf(rig.Road.Floors[1]));
        Assert.Equal(-1, PatternOf(recycled));
    }

    [Fact]
    public void The_end_of_the_tutorial_starts_the_difficulty_schedule_over()
    {
        using var rig = RoadRig.Boot();
        rig.Game.RaceTime = 42.7f;

        rig.Road.TutorialDone();

        // The times are whole seconds although the run stood at 42.7. Each window lasts 30
        // seconds, as 132 - 102 and 192 - 162 show, and the second opens 60 after the first.
        Assert.Equal([102, 162], rig.Road.difficultyTimeMin);
        Assert.Equal([132, 192], rig.Road.difficultyTimeMax);
    }

    private static List<int> Draw(RoadRig rig, float raceTime, int count)
    {
        rig.Game.RaceTime = raceTime;
        // Collected into a list at once, so each pattern is drawn a single time and in order, with
        // the race time standing still.
        return [.. Enumerable.Range(0, count).Select(_ => rig.Road.getItemPattern(isInitialFloor: false))];
    }

    /// <summary>
    /// The first item speaks for the whole floor, and -1 means that the floor has no items.
    /// </summary>
    private static int PatternOf(PatternSystem.QueueFloor floor) => floor.getItem.FirstOrDefault()?.CurrentPatternIndex ?? -1;
}
