using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The missions screen and its three tabs: each refreshes its goals as it opens and grows its parts in, while its
// button in the bar below rises and the other two settle back.
public sealed partial class GUIController
{
    /// <summary>The spark sweeps of the three tab buttons.</summary>
    public Node? gpSpark, dailySpark, weeklySpark;

    /// <summary>The missions screen always opens on its score-multiplier tab.</summary>
    public void OpenPanelMission()
    {
        HideAll();
        panelMission?.SetActive(true);
        OpenPanelMissionGP(logScreen: true);
    }

    /// <summary>The score-multiplier tab; reporting its screen is left out when a new group grows in on it.</summary>
    public void OpenPanelMissionGP(bool logScreen)
    {
        UpdateMissions();
        OpenMissionTab(ScreenPanel.MissionGP, logScreen);
        GrowIn(missionsMM.entrance);
    }

    public void OpenPanelMissionDaily()
    {
        DailyMission.instance?.CheckTimeDailyMission();
        OpenMissionTab(ScreenPanel.MissionDaily, logScreen: false);
        GrowIn(dailyEntrance);
        StartRoutine(EnableDMRewards());
        UpdateDailyMission();
        Bridge.logScreenGoogleAnalytics(PanelTable.Of(ScreenPanel.MissionDaily).Screen!);
    }

    public void OpenPanelMissionCollect()
    {
        CollectMission.instance?.CheckTimeCollectMission();
        OpenMissionTab(ScreenPanel.MissionCollect, logScreen: false);
        GrowIn(collectEntrance);
        UpdateCollectMission();
        StartRoutine(EnableCollectAmounts());
        Bridge.logScreenGoogleAnalytics(PanelTable.Of(ScreenPanel.MissionCollect).Screen!);
    }

    /// <summary>Shows the tab over its screen, hiding the others, and gives the bar its look.</summary>
    private void OpenMissionTab(ScreenPanel tab, bool logScreen)
    {
        HideAll();
        panelMission?.SetActive(true);
        Panel(tab)?.SetActive(true);
        SelectTabButton(tab);

        (ScreenPanel Tab, Node? Spark)[] tabs =
            [(ScreenPanel.MissionGP, gpSpark), (ScreenPanel.MissionDaily, dailySpark), (ScreenPanel.MissionCollect, weeklySpark)];
        foreach (var (other, spark) in tabs)
        {
            foreach (var tween in (PositionTween?[])[TabButton(other)?.Get<PositionTween>(), spark?.Get<PositionTween>()])
            {
                if (other == tab)
                    PlayTween(tween);
                else if (tween is not null)
                {
                    tween.ResetToBeginning();
                    tween.Enabled = false;
                }
            }
        }

        if (logScreen)
            Bridge.logScreenGoogleAnalytics(PanelTable.Of(tab).Screen!);
    }
}
