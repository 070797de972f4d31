/*
 * Drives the missions through a running game and reads back what the score tab, the pause panel
 * and the group panel show. A test creates a TestGame first, because the controllers are
 * singletons reached through their Instance. It then changes progress through the run's own calls
 * or GameData.SaveMissionDone, lets frames pass so the game reacts, and checks a panel's rows.
 * Groups count from 0 and hold three missions: group 1 is missions 3 to 5, its first term is
 * MISSION_04, and it is labelled X3.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Screens.Missions;

/// <summary>The missions in the real game: fed by a run, and shown on their tabs, the pause panel and the group panel.</summary>
public sealed class MissionScreensTests
{
    private static GUIController Gui => GUIController.Instance!;

    /// <summary>
    /// The type needs its full name because the enclosing namespace also ends in Missions, and the
    /// short name would bind to that namespace. Inside the tests, the short name means this
    /// property.
    /// </summary>
    private static Scarper.Game.Progress.Missions Missions => Scarper.Game.Progress.Missions.Instance!;

    /// <summary>
    /// Expected texts are looked up by term, so rewording a translation does not break these tests.
    /// </summary>
    private static string English(string term) => TranslationsManager.Instance.GetTranslationWithFullId(term);

    [Fact]
    public void A_run_finishes_the_first_group_and_the_next_run_scores_double()
    {
        using var game = TestGame.Playing();
        // The multiplier is 1 with no group finished, and each finished group adds one.
        Assert.Equal(1, Missions.GetScoreMultiplyReward());
        Assert.Equal("MISSIONS/MISSION_01", Missions.GetKey(0));
        // The finished-group panel is laid out from the run's start with the group the run began with.
        Assert.Equal(English("MISSIONS/MISSION_01"), Gui.infoMissions.labels[0].Text);

        // Points, coins and a ramp, as the run reports them.
        game.State.ScoreAdd(1000f, "");
        // The three reports satisfy missions 0, 1 and 2 in turn, and the frames after them let the
        // game mark the missions and move on to group 1.
        game.State.AddCoins(50f);
        Missions.OnPlayerJumpsRamp();
        game.Frames(3);

        Assert.True(Missions.IsMissionDone(0) && Missions.IsMissionDone(1) && Missions.IsMissionDone(2));
        Assert.Equal(1, Missions.GetMissionGroup());
        Assert.Equal(2, Missions.GetScoreMultiplyReward());
        Assert.Equal(2f, game.Run.DistanceFactor());
        // The group kept for the race must still differ from the current one, since this run began
        // in the old group.
        Assert.NotEqual(Missions.GetMissionGroupRace(), Missions.GetMissionGroup());

        // The pause panel shows the new group, with what is left of a mission counted in this run.
        game.State.ScoreAdd(100f, "");
        Gui.Pause();
        game.Frames(2);
        // The label promises what finishing the shown group will give, so it reads X3 while the
        // multiplier in force is 2.
        Assert.Equal("X3", Gui.missionsGP.reward!.Text);
        Assert.Equal(English("MISSIONS/MISSION_04"), Gui.missionsGP.labels[0].Text);
        // Only the part up to the colon is compared, because what follows it is the amount left in
        // this run.
        Assert.StartsWith(English("MISSIONS/MISSION_05") + ": ", Gui.missionsGP.labels[1].Text);
        // The bar counts finished missions of the group, so the 100 points scored towards a
        // mission leave it at 0.
        Assert.Equal(0f, Gui.missionsGP.progressBar!.Value);
    }

    // "Collect 30 coins in one run: 30 to go" is too long for one line of the pause panel; it must not leave "30" at
    // the end of one line and "to go" on the next.
    [Fact]
    public void A_mission_too_long_for_one_line_keeps_what_is_left_together_on_the_pause_panel()
    {
        using var game = TestGame.Playing();
        Gui.Pause();
        game.Frames(2);

        // Picks the labels that have an amount left and really wrap. The check after it keeps the
        // loop from passing with nothing to look at.
        var wrapped = Gui.missionsGP.labels.Where(static label => label.Text.Contains(": ", StringComparison.Ordinal) && label.LineCount > 1).ToList();
        Assert.NotEmpty(wrapped);
        foreach (var label in wrapped)
        {
            // Takes what follows the first colon, such as "30 to go", and turns its no-break
            // spaces into plain ones, because the label's laid-out lines are searched for plain
            // spaces.
            string left = label.Text[(label.Text.IndexOf(": ", StringComparison.Ordinal) + 2)..].Replace('\u00A0', ' ');
            Assert.Contains(label.Lines, line => line.Contains(left, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_tabs_show_the_progress_of_each_kind_through_real_presses()
    {
        using var game = TestGame.Playing();
        var daily = DailyMission.instance!;
        var weekly = CollectMission.instance!;
        // Each kind gets a different amount of progress before its tab opens: the second mission
        // of the group, the second daily symbol and three weekly tokens.
        GameData.SaveMissionDone(1, 1);
        daily.CompleteSymbol(daily.GetSymbol2());
        for (int token = 0; token < 3; token++)
            weekly.Collect();

        // The home screen's missions button opens the screen on its score tab.
        GUICallbacks.Instance!.OnClickOpenMission();
        game.Frames(2);
        Assert.True(Gui.IsPanelMissionGP());
        var rows = Gui.missionsMM;
        Assert.Equal(English("MISSIONS/MISSION_01"), rows.labels[0].Text);
        Assert.Equal([false, true, false], rows.completes.Select(mark => mark.IsActive));
        // Skip buttons mirror the marks: a finished mission has nothing to skip.
        Assert.Equal([true, false, true], rows.skipButtons.Select(button => button.IsActive));
        // One mission of three is done, compared to three decimals.
        Assert.Equal(1f / 3f, rows.progressBar!.Value, 3);
        Assert.Equal("X2", rows.reward!.Text);

        Press(game, Gui.buyMissionDailyBtt!);
        Assert.True(Gui.IsPanelMissionDaily());
        Assert.Equal([daily.GetSymbol1(), daily.GetSymbol2(), daily.GetSymbol3(), daily.GetSymbol4()], Gui.symbolDMLabels.Select(label => label.Text));
        Assert.True(Gui.symbolDMCompletes[1].IsActive);
        // The expected mark is asked of the daily mission itself, so the check holds whichever
        // state the first symbol is in.
        Assert.Equal(daily.IsSymbolCompleted(daily.GetSymbol1()), Gui.symbolDMCompletes[0].IsActive);
        Assert.Equal(English("TEXTOS/TEXTO_85"), Gui.dayDM[0].Text);
        Assert.True(Gui.currentDM[0].IsActive && !Gui.currentDM[1].IsActive);
        // Only the shape is checked, as the value depends on the time of the run.
        Assert.Matches("^[0-9]{2}:[0-9]{2}:[0-9]{2}$", Gui.timeDM!.Text);

        Press(game, Gui.buyMissionCollectBtt!);
        Assert.True(Gui.IsPanelMissionCollect());
        // The three tokens count towards the first weekly mission alone, so the second still reads
        // 0.
        Assert.Equal("3/" + weekly.GetMissionAmount().Text(), Gui.amountCL[0].Text);
        Assert.Equal("0/" + weekly.missions[1].amount.Text(), Gui.amountCL[1].Text);
        Assert.Equal(Gui.arrowCLgreen, Gui.arrowCL[0].SpriteName);
        Assert.Equal(English("TEXTOS/TEXTO_91") + " 2", Gui.indCL[1].Text);

        Press(game, Gui.buyMissionGpBtt!);
        Assert.True(Gui.IsPanelMissionGP());
        Assert.False(Gui.IsPanelMissionCollect());
    }

    [Fact]
    public void The_group_panel_shows_the_finished_group_then_the_next_and_closes_by_itself()
    {
        using var game = TestGame.Playing();
        var rows = Gui.infoMissions;
        for (int mission = 0; mission < 3; mission++)
            GameData.SaveMissionDone(mission, 1);
        // Missions saved as done do not change the group by themselves; it moves on in the frames
        // that follow.
        game.Frames(3);
        Assert.Equal(1, Missions.GetMissionGroup());

        // As the end of a run does once a group was finished in it.
        Gui.OpenPanelInfoMission();
        // The routine plays out over seconds: after 1 the old group still shows with its marks,
        // after 3 the next one has replaced it, and after 5 the panel has closed.
        Gui.StartRoutine(Gui.ChangeInfoMissionGroup());
        game.Seconds(1f);
        Assert.True(Gui.IsPanelInfoMission());
        Assert.Equal(English("MISSIONS/MISSION_01"), rows.labels[0].Text);
        Assert.All(rows.completes, mark => Assert.True(mark.IsActive));

        game.Seconds(2f);
        Assert.Equal(English("MISSIONS/MISSION_04"), rows.labels[0].Text);
        Assert.All(rows.uncompletes, mark => Assert.True(mark.IsActive));
        Assert.Equal("X3", rows.reward!.Text);
        Assert.All(rows.backs, back => Assert.Equal(1f, back.Node.LocalScale.X, 3));

        game.Seconds(2f);
        Assert.False(Gui.IsPanelInfoMission());
    }

    [Fact]
    public void The_group_panel_opened_before_any_run_shows_the_current_group_rather_than_empty_rows()
    {
        // Boot starts no run, so no run's start has laid the panel out, and opening it has to fill
        // the rows.
        using var game = TestGame.Boot();
        game.Frames(3);

        Gui.OpenPanelInfoMission();
        game.Frames(2);

        var rows = Gui.infoMissions;
        Assert.Equal(English("MISSIONS/MISSION_01"), rows.labels[0].Text);
        Assert.All(rows.labels, label => Assert.NotEqual("", label.Text));
        Assert.Equal("X2", rows.reward!.Text);
    }

    [Fact]
    public void A_group_finished_on_the_missions_tab_shrinks_away_and_the_next_grows_in()
    {
        using var game = TestGame.Playing();
        GUICallbacks.Instance!.OnClickGPHome();
        game.Frames(5);
        GUICallbacks.Instance!.OnClickOpenMission();
        game.Frames(30);
        var rows = Gui.missionsMM;

        for (int mission = 0; mission < 3; mission++)
            GameData.SaveMissionDone(mission, 1);
        // Four frames are few enough to catch the shrinking under way; a second later the new
        // group must be back at full width.
        game.Frames(4);
        Assert.True(rows.backs[0].Node.LocalScale.X < 1f);

        game.Seconds(1f);
        Assert.True(Gui.IsPanelMissionGP());
        Assert.Equal(English("MISSIONS/MISSION_04"), rows.labels[0].Text);
        Assert.Equal("X3", rows.reward!.Text);
        Assert.All(rows.backs, back => Assert.Equal(1f, back.Node.LocalScale.X, 3));
    }

    [Fact]
    public void A_group_finished_away_from_the_missions_tab_leaves_the_screen_shown()
    {
        using var game = TestGame.Playing();
        GUICallbacks.Instance!.OnClickGPHome();
        game.Frames(5);
        // ToList fixes the open panels now. Left lazy, the query would run only at the comparison
        // and match itself whatever had changed.
        var shown = Enum.GetValues<ScreenPanel>().Where(Gui.IsOpen).ToList();

        Gui.ChangeMissionGroup();
        game.Frames(10);

        Assert.Equal(shown, Enum.GetValues<ScreenPanel>().Where(Gui.IsOpen));
        Assert.False(Gui.IsPanelMission());
    }

    [Fact]
    public void With_every_group_done_the_tab_shows_the_last_group_done_and_the_multiplier_reached()
    {
        using var game = TestGame.Playing();
        // Sixty missions make twenty groups, so the multiplier ends at 1 + 20 = 21. The last group
        // is missions 57 to 59, whose first term is MISSION_58.
        for (int mission = 0; mission < 60; mission++)
            GameData.SaveMissionDone(mission, 1);
        game.Until(() => Missions.AllMissionsDone(), seconds: 2f);

        GUICallbacks.Instance!.OnClickOpenMission();
        game.Frames(2);

        var rows = Gui.missionsMM;
        // With no further group to promise, the label shows the multiplier already reached instead
        // of one more.
        Assert.Equal("X21", rows.reward!.Text);
        Assert.Equal(1f, rows.progressBar!.Value);
        Assert.Equal(English("MISSIONS/MISSION_58"), rows.labels[0].Text);
        Assert.All(rows.completes, mark => Assert.True(mark.IsActive));
        Assert.All(rows.skipButtons, button => Assert.False(button.IsActive));
    }

    [Fact]
    public void A_digit_on_the_road_shows_only_while_the_daily_mission_asks_for_it()
    {
        using var game = TestGame.Playing();
        var daily = DailyMission.instance!;
        string[] asked = [daily.GetSymbol1(), daily.GetSymbol2(), daily.GetSymbol3(), daily.GetSymbol4()];
        // At most four of the ten digits are asked for, so an unasked one can always be found.
        int unasked = Enumerable.Range(0, 10).First(digit => !asked.Contains(digit.Text()));
        game.Seconds(6f);

        Assert.False(Laid(unasked).IsItemActive());
        Assert.True(Laid(int.Parse(asked[0], System.Globalization.CultureInfo.InvariantCulture)).IsItemActive());
    }

    /// <summary>The road's own symbol, laid as the road lays its pickups.</summary>
    private static MissionItem Laid(int digit)
    {
        // The digit serves as the index, so the list must stay in digit order from 0 to 9.
        var node = Scarper.Content.Items.Pickups.MissionSymbols.All[digit].Build();
        node.Spawn();
        // Inactive nodes are searched too, so the item is found even when it is not showing, which
        // is the very thing the caller checks.
        var item = node.GetInChildren<MissionItem>(includeInactive: true)!;
        item.Enable();
        return item;
    }

    /// <summary>A tap on the middle of the widget, through the input queue, as a player's finger.</summary>
    private static void Press(TestGame game, Node widget)
    {
        // The widget's centre is in world space and touches are in screen space, so the GUI camera
        // converts between them. Down and up fall in separate frames, and two more let the press
        // take effect.
        var camera = Gui.cameraGUI!.Require<Camera>();
        var point = WidgetProjection.ToScreen(widget.Require<Widget>().WorldCenter, camera);
        game.Input.TouchDown(point);
        game.Frames(1);
        game.Input.TouchUp(point);
        game.Frames(2);
    }
}
