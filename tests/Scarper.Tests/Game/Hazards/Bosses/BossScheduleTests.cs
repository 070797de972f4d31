/*
 * Checks when the schedule brings a boss, what holds it back and how the bosses met turn into the
 * level of the run. The tests choose the rig's waits and probability, then compare game time or
 * race time with them inside narrow ranges. Frames advance only when a test steps them, so the
 * ranges need to absorb just a few frames. The manager outlives a run, which is why some tests
 * start a second one on the same rig.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Bosses;

public sealed class BossScheduleTests
{
    [Fact]
    public void While_the_tutorial_is_pending_no_boss_comes_and_its_wait_does_not_count()
    {
        using var rig = new BossRoad(firstAfter: 1f);
        // Undoes the finished tutorial the rig has set, and does so before the run starts.
        GameData.SaveTutorial(true);
        rig.Started();

        rig.Road.Seconds(3f);
        Assert.False(rig.Manager.BossIsOnScene);
        // Race time has run for three seconds, three times the wait of 1, so only the tutorial can
        // have kept the boss away.
        Assert.InRange(rig.World.Game.RaceTime, 2.9f, 3.1f);

        GameData.SaveTutorial(false);
        // The wait counts from here: nothing after 0.9 seconds, a boss by 1.1.
        rig.Road.Seconds(0.9f);
        Assert.False(rig.Manager.BossIsOnScene);
        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 0.2f);
    }

    [Fact]
    public void The_first_boss_waits_for_the_first_wait_and_the_first_of_the_next_run_for_the_longer_one()
    {
        using var rig = new BossRoad(firstAfter: 2f, between: 5f).Started();

        float start = Time.Now;
        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 3f);
        Assert.InRange(Time.Now - start, 1.9f, 2.2f);

        // Race time stands still while the boss is out.
        float raceTime = rig.World.Game.RaceTime;
        rig.Road.Seconds(1f);
        Assert.Equal(raceTime, rig.World.Game.RaceTime);

        // The manager has already shown a boss, so the new run uses the wait of 5 instead of 2,
        // while the difficulty starts again at 1.
        rig.World.Game.EndPlaying();
        rig.Started();
        start = Time.Now;
        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 6f);
        Assert.InRange(Time.Now - start, 4.9f, 5.2f);
        Assert.Equal(1, rig.Boss.difficulty);
    }

    [Fact]
    public void A_boss_waits_while_the_road_lays_a_tunnel()
    {
        using var rig = new BossRoad(firstAfter: 0.5f).Started();
        rig.Patterns.makeTunnel = true;

        // One second is past the wait of 0.5, so the boss is due and on scene. Until it appears
        // the road goes on laying items.
        rig.Road.Seconds(1f);
        Assert.True(rig.Manager.BossIsOnScene);
        Assert.False(rig.Manager.BossHasAppeared);
        Assert.True(rig.Patterns.IsInstantiatingItems());

        rig.Patterns.makeTunnel = false;
        rig.Road.Frames(2);
        Assert.True(rig.Manager.BossHasAppeared);
        Assert.False(rig.Patterns.IsInstantiatingItems());
    }

    /// <summary>
    /// The record is the level when no boss is out, and the boss otherwise. With 2 and true, the
    /// loop sees the first boss come and go, stops with the second still out at level 2, and the
    /// run is recorded as Boss2.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Level1")]
    [InlineData(1, false, "Level2")]
    [InlineData(2, true, "Boss2")]
    public void A_finished_run_records_the_level_it_reached(int bosses, bool endDuringBoss, string expected)
    {
        using var rig = new BossRoad(probability: bosses == 0 ? 0f : 100f).Started();
        rig.World.State.Ageless = true;
        for (int i = 0; i < bosses; i++)
        {
            rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 1f);
            Assert.Equal(i + 1, rig.Manager.GameLevel);
            if (i < bosses - 1 || !endDuringBoss)
                rig.Road.Until(() => !rig.Manager.BossIsOnScene, seconds: 20f);
        }

        // With no wait between bosses the next would come within these frames and turn a record of
        // Level2 into Boss2.
        if (!endDuringBoss)
            rig.Manager.BossAppearanceProbability = 0f;
        rig.Road.Frames(2);
        rig.World.State.Life = 0f;
        rig.World.Game.ResetGame();
        Assert.Equal(expected, rig.Manager.LevelReachedLastGame);

        // Leaving the score panel ends the run once more; the record stays until the next run starts.
        rig.World.Game.EndPlaying();
        Assert.Equal(expected, rig.Manager.LevelReachedLastGame);
        rig.Started();
        Assert.Equal("", rig.Manager.LevelReachedLastGame);
    }

    [Fact]
    public void The_road_draws_the_bombers_patterns_at_its_curve_truncated()
    {
        using var rig = new BossRoad(firstAfter: 0.5f).Started();
        // The instance is there already, but its difficulty is published only once the boss has
        // come.
        Assert.Null(BossBindings.BomberDifficulty);
        // At level 1 the curve gives 2.9, which must arrive as 2; rounding would give 3.
        rig.Boss.patternDifficulty = Curve.Linear((1f, 2.9f), (2f, 3.9f));

        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 1f);

        Assert.Equal(2, BossBindings.BomberDifficulty);
        Assert.True(BossBindings.BossIsOnScene);
        Assert.Equal(1, HazardHooks.GameLevel());
    }
}
