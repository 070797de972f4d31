/*
 * Checks the permanent missions, which are read from text terms and completed in groups of three,
 * each finished group raising the score multiplier by one. Tests hand MissionWorld their own
 * terms, whose line order gives the mission indices, then feed a run, police hits or an upgrade
 * level and step frames, since progress is evaluated frame by frame. To begin at a later mission
 * they store the earlier ones as done and reopen.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Missions;

public sealed class PermanentMissionTests
{
    // Group 1 is fed by the run; group 2 stays open.
    private const string TwoGroups = """
        MISSIONS/DRIVE	DISTANCE,20
        MISSIONS/COINS	COIN,4
        MISSIONS/TOTAL	TOTAL_DISTANCE,10
        MISSIONS/RAMPS	RAMP,3
        MISSIONS/NITRO	NITRO,2
        MISSIONS/HITS	TOTAL_POLICE_HIT,10
        """;

    [Fact]
    public void A_run_completes_a_group_which_raises_the_score_multiplier()
    {
        using var world = new MissionWorld(TwoGroups);
        world.StartRun();

        world.State.AddCoins(2);
        world.Seconds(2f);
        Assert.True(world.Missions.IsMissionDone(1));
        Assert.True(world.Missions.IsMissionDone(2));
        // The run has covered the 10 of the cumulative mission but not yet the 20 of the first, so
        // the group stays open and the multiplier stays at 1.
        Assert.False(world.Missions.IsMissionDone(0));
        Assert.Equal(1, world.Missions.GetScoreMultiplyReward());

        world.Seconds(3f);

        Assert.True(world.Missions.IsMissionDone(0));
        Assert.Equal(1, world.Missions.GetMissionGroup());
        Assert.Equal(2, world.Missions.GetScoreMultiplyReward());
        Assert.Equal(2f, world.Game.DistanceFactor());
        Assert.Contains((false, true, false), world.Popups);
        // The cumulative counter was used up by its mission; the run's counters start again after the group.
        Assert.Equal(0, world.Store.GetInt(Scarper.Game.Progress.Missions.totalDistKey, -1));
        // Completing the mission took a progress of 20, so anything lower shows that the counter
        // started again.
        Assert.True(world.Missions.getProgressOf(Scarper.Game.Progress.Missions.distKey) < 20);
        Assert.NotEqual(world.Missions.GetMissionGroup(), world.Missions.GetMissionGroupRace());
    }

    [Fact]
    public void The_group_ends_one_step_after_its_last_mission()
    {
        using var world = new MissionWorld(TwoGroups);
        world.StartRun();
        world.State.AddCoins(2);
        // Thirty is beyond both distance targets, 20 and 10, so the whole group completes within a
        // single frame and the later step to the next group can be seen by itself.
        world.State.ScoreAdd(30f, "");

        world.Frames(1);
        Assert.True(world.Missions.IsMissionDone(0));
        Assert.Equal(0, world.Missions.GetMissionGroup());

        world.Frames(1);
        Assert.Equal(1, world.Missions.GetMissionGroup());
    }

    [Fact]
    public void A_restart_replays_the_stored_groups_one_step_each()
    {
        using var world = new MissionWorld(string.Concat(Enumerable.Range(0, 15).Select(i => $"M/M{i}\tRAMP,{i + 1}\n")));
        // Twelve of the fifteen missions are stored as done, which makes four full groups of three
        // and leaves the fifth open.
        for (int i = 0; i < 12; i++)
            GameData.SaveMissionDone(i, 1);
        world.Reopen();
        Assert.Equal(5, world.Missions.maxMissionGroup);

        world.Popups.Clear();
        // Reopen has already run a frame, so part of the replay may be over. The pop-ups still due
        // are counted from here: with a multiplier of 2, one group is behind and 4 - 1 = 3 remain.
        int before = world.Missions.GetScoreMultiplyReward();
        world.Frames(4);

        Assert.True(before < 5);
        Assert.Equal(5, world.Missions.GetScoreMultiplyReward());
        // Further frames must not climb past the open fifth group.
        world.Frames(3);
        Assert.Equal(5, world.Missions.GetScoreMultiplyReward());
        Assert.Equal(4 - (before - 1), world.Popups.Count(popup => popup.Group));
    }

    [Fact]
    public void Upgrade_missions_complete_outside_a_run_only()
    {
        using var world = new MissionWorld(TwoGroups);
        for (int i = 0; i < 4; i++)
            GameData.SaveMissionDone(i, 1);
        world.Reopen();
        // Level 2 meets the nitro target at once, so only the run in progress holds the mission
        // back. The hook is set after Reopen because a restart resets it.
        MissionHooks.BestUpgradeLevel = key => key == Scarper.Game.Progress.Missions.nitroKey ? 2 : 0;
        world.StartRun();
        world.Seconds(1f);
        Assert.False(world.Missions.IsMissionDone(4));

        world.Game.EndPlaying();
        world.Frames(1);

        Assert.True(world.Missions.IsMissionDone(4));
    }

    [Fact]
    public void Police_hits_add_up_across_runs_and_are_used_up_by_their_mission()
    {
        using var world = new MissionWorld(TwoGroups);
        for (int i = 0; i < 5; i++)
            GameData.SaveMissionDone(i, 1);
        world.Reopen();
        for (int i = 0; i < 6; i++)
            world.Missions.OnPoliceHit();
        // Writes the six hits to the store before the restart; the four that follow bring the
        // total to the target of 10.
        GameData.SaveMissionsAttributes();
        world.Reopen();
        Assert.Equal(6f, world.Missions.PoliceHits);

        for (int i = 0; i < 4; i++)
            world.Missions.OnPoliceHit();
        world.Frames(1);

        Assert.True(world.Missions.IsMissionDone(5));
        Assert.Equal(0f, world.Missions.PoliceHits);
        // The default of -1 tells a stored zero from a missing key, so the reset must have been
        // written.
        Assert.Equal(0, world.Store.GetInt(Scarper.Game.Progress.Missions.totalPoliceHitsKey, -1));
    }

    [Fact]
    public void Only_terms_of_a_key_and_a_whole_number_are_missions()
    {
        // The raw text ends without a line break, so one is added to keep the first generated term
        // off the last line.
        using var world = new MissionWorld("""
            M/A	DISTANCE,abc
            M/B	COIN,1,2
            M/C	a plain description
            """ + "\n" + string.Concat(Enumerable.Range(0, 10).Select(i => $"M/R{i}\tRAMP,{i + 1}\n")));

        Assert.Equal(10, world.Missions.missions.Count);
        // Ten valid missions make three full groups, and the tenth does not count as a group of
        // its own.
        Assert.Equal(3, world.Missions.maxMissionGroup);
        Assert.Single(world.Log, entry => entry.Type == LogType.Warning && entry.Text.Contains("M/A"));
    }
}
