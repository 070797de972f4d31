/*
 * Plays runs to their end and checks what the player is shown: the record, reward and mission
 * screens one after another, then the score panel counting up. Each test crashes the car, sets the
 * totals while the revive offer is open, and waits until the offer has run out and the run is
 * banked. Note acts as the player in the first test, closing each screen so that the next can
 * come.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.EndOfRun;

public sealed class EndRaceTests
{
    [Fact]
    public void The_end_of_a_run_shows_the_record_box_daily_collect_and_group_screens_in_turn_then_counts_the_score_up()
    {
        using var rig = new EndOfRunRig(storedBills: 10);
        rig.Game.MagicBoxCount = 1;
        // Sets up one reason for each screen: a magic box, all four daily symbols, the two items
        // the rig's collect mission asks for, and a mission group that has moved on since the race
        // began.
        foreach (var done in (Action<bool>[])[rig.Daily.SetSymbolDone1, rig.Daily.SetSymbolDone2, rig.Daily.SetSymbolDone3, rig.Daily.SetSymbolDone4])
            done(true);
        GameData.SaveCollectAmount(2);
        rig.Missions.missionGroupRace = 0;
        rig.Missions.missionGroup = 1;
        rig.Die();
        (rig.State.Distance, rig.State.Coin, rig.State.Bill) = (1234.5f, 250, 3);
        rig.World.Until(rig.RunEnded, seconds: 3f);

        var seen = new List<string>();
        rig.World.Until(() =>
        {
            Note(rig, seen);
            return rig.Gui.IsPanelScore();
        }, seconds: 5f);

        Assert.Equal(["InfoRecord", "Reward Box", "Reward DailyMission", "Reward Collect", "InfoMission"], seen);
        Assert.Equal("1234", rig.Gui.recordLb!.Text);
        Assert.Contains("Info Record", rig.Screens);
        // The distance of 1234.5 is cut to whole points for the label and the stored best, while
        // the score event below keeps the fraction.
        Assert.Equal(1234, GameData.LoadHighScore());

        var scores = new List<string>();
        rig.World.Until(() =>
        {
            scores.Add(rig.Gui.finalScore!.Text);
            return rig.Gui.finalScore.Text == "1234" && rig.Gui.finalCoins!.Text == "250";
        }, seconds: 3f);
        // The count climbs from zero in steps of 13, and the next check makes sure that it never
        // passes the total.
        Assert.Equal(["0", "13", "26"], scores.Distinct().Take(3));
        Assert.DoesNotContain(scores, s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture) > 1234);
        Assert.Equal("3", rig.Gui.finalBills!.Text);
        // The bucks total is the 10 stored before the run plus the 3 collected; the coins started
        // from nothing.
        Assert.Equal(("250", "13"), (rig.Gui.totalCoins[0].Text, rig.Gui.totalBills[0].Text));
        Assert.Contains(("Score", "", "1234.5"), rig.Events);
    }

    /// <summary>
    /// The comparison uses whole points: 1234.7 becomes 1234 and equals the stored best, so it
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(0, 1234.5f, true)] // a new best
    [InlineData(1234, 1234.7f, true)] // a tie in whole points counts as a record
    [InlineData(2000, 1234.5f, false)]
    public void Only_a_run_that_reaches_the_best_score_shows_the_record_panel(int best, float distance, bool record)
    {
        using var rig = new EndOfRunRig(highScore: best);
        rig.Die();
        rig.State.Distance = distance;
        rig.World.Until(rig.RunEnded, seconds: 3f);
        rig.World.Frames(1);

        Assert.Equal(record, rig.Gui.IsPanelInfoRecord());
        Assert.Equal(!record, rig.Gui.IsPanelScore());
        Assert.Equal(record, rig.Gui.ShowRecordLabel);
    }

    [Fact]
    public void An_empty_run_shows_zeros_at_once_and_a_count_up_cut_short_still_ends_on_the_totals()
    {
        // A best of 5 keeps the record panel away from a run of zero, so the score panel comes up
        // first. The 900000 below does the same for the long run.
        using var rig = new EndOfRunRig(highScore: 5);
        rig.Die();
        (rig.State.Distance, rig.State.Coin, rig.State.Bill) = (0f, 0, 0);
        rig.World.Until(rig.RunEnded, seconds: 3f);
        Assert.True(rig.Gui.IsPanelScore());
        Assert.Equal(["0", "0", "0"], new[] { rig.Gui.finalScore!, rig.Gui.finalCoins!, rig.Gui.finalBills! }.Select(l => l.Text));

        using var big = new EndOfRunRig(highScore: 900000);
        big.Die();
        big.State.Distance = 100000f;
        big.World.Until(big.RunEnded, seconds: 3f);
        // Ten frames leave the count to 100000 unfinished, so there is something to cut short.
        big.World.Frames(10);
        Assert.NotEqual("100000", big.Gui.finalScore!.Text);

        // Ending the play again stops the count: a frame later the label holds the full total and
        // the counting sound is silent.
        big.Game.EndPlaying();
        big.World.Frames(1);
        Assert.Equal("100000", big.Gui.finalScore.Text);
        Assert.False(big.World["Score"].IsPlaying);
    }

    // Notes each end-of-run screen once as it comes up, and closes it as the player would.
    private static void Note(EndOfRunRig rig, List<string> seen)
    {
        // At most one screen is noted per call. Closing it straight away lets the next one open
        // and keeps the same one from being noted again on the next frame.
        if (rig.Gui.IsPanelInfoRecord())
        {
            seen.Add("InfoRecord");
            // The record panel is dismissed by a touch on the screen, so a press and release are
            // sent instead of closing it directly.
            Engine.Host.Input.TouchDown(new Vector2(540f, 960f));
            Engine.Host.Input.TouchUp(new Vector2(540f, 960f));
        }
        else if (rig.Gui.IsPanelReward())
        {
            // A box waits closed for its tap; the end of the run opens its boxes without asking the missions.
            seen.Add("Reward " + (rig.Gui.boxOpened ? rig.Rewards[^1] : "Box"));
            rig.Gui.ClosePanel(ScreenPanel.Reward);
        }
        else if (rig.Gui.IsPanelInfoMission())
        {
            seen.Add("InfoMission");
            rig.Gui.ClosePanel(ScreenPanel.InfoMission);
        }
    }
}
