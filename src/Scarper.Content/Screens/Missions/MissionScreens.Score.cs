using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

// The score-multiplier tab: the three missions of the current group, what finishing them brings, and their skips.
public static partial class MissionScreens
{
    private static readonly RowLayout TabRows = new(new Vector2(920f, 240f), ScreenKit.Space.S, ScreenKit.Font.Body, Skip: true, OpenMark: false);

    private static void BuildScoreTab(ScreenBuild build, Node tab)
    {
        var gui = build.Gui;
        var rows = gui.missionsMM;
        var panel = TabPanel(tab).Node;

        var title = TabTitle(panel, "MISSIONS/GP_TITLE", rows.entrance);
        var text = ScreenKit.TextBox(panel, "Text", "MISSIONS/GP_TEXT", ScreenKit.Font.Small, new Vector2(880f, 110f), new Vector2(0f, 480f), maxLines: 2);
        rows.entrance.Add(ScreenKit.GrowTween(text.Node));

        BuildGroupReward(panel, rows, "MISSIONS/GP_NEXT", 345f, 880f, ScreenKit.Font.Heading);
        BuildRows(panel, rows, TabRows, top: 60f, build.Callbacks.OnClickMMBuyMission);
        build.Callbacks.buyMissionButtons.AddRange(rows.skipButtons);

        // On the menu a run's counters belong to the last run, so only missions counted across runs show what is left.
        tab.Add(new MenuGameplayMissionUpdater { missionLabels = rows.labels, showOneRaceMissions = false });
    }
}
