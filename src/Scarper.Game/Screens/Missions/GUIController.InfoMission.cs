using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The mission-group panel at the end of a run: the group the run began with, all done, gives way to the next group,
// then the panel closes by itself.
public sealed partial class GUIController
{
    /// <summary>Seconds the finished group stays before it shrinks away, and from then until the panel closes.</summary>
    private const float InfoMissionChangeDelay = 2f, InfoMissionCloseDelay = 4.5f;

    public MissionRowViews infoMissions = new();

    /// <summary>When the panel began its change of group, in game seconds.</summary>
    public float changeInfoMissionGroupTime;

    public bool closingPanelInfoMission;

    /// <summary>The rows have been drawn once; until then the panel has nothing to show.</summary>
    private bool infoMissionsDrawn;

    /// <summary>
    /// Draws the group on the panel without prices. Until <paramref name="missionGroupDone"/> every row shows as done:
    /// at a run's start that is the group the run begins with, as the end of the run will first show it.
    /// </summary>
    public void UpdateInfoMissions(bool missionGroupDone)
    {
        if (PermanentMissions is not { } missions)
            return;
        ShowGroup(infoMissions, missions, isDone: index => !missionGroupDone || missions.IsMissionDone(index), prices: false);
        infoMissionsDrawn = true;
    }

    /// <summary>
    /// Shown over the other panels; opened afresh, it stays for its full time even without a change of group. Every
    /// run's start draws its rows; opened before any run, it draws the current group as a run's start would, rather
    /// than show empty rows.
    /// </summary>
    public void OpenPanelInfoMission()
    {
        if (!infoMissionsDrawn)
            UpdateInfoMissions(false);
        if (!IsPanelInfoMission())
            changeInfoMissionGroupTime = Time.Now;
        panelInfoMission?.SetActive(true);
        GrowIn(infoMissions.entrance);
        Bridge.logScreenGoogleAnalytics(PanelTable.Of(ScreenPanel.InfoMission).Screen!);
    }

    partial void StartInfoMissionGroupChange() => StartRoutine(ChangeInfoMissionGroup());

    /// <summary>After a moment the done group shrinks away, and the new one grows in with its real states.</summary>
    public IEnumerable<Wait> ChangeInfoMissionGroup()
    {
        changeInfoMissionGroupTime = Time.Now;
        foreach (var wait in WaitGameSeconds(InfoMissionChangeDelay))
            yield return wait;
        foreach (var wait in ShrinkRowsThen(infoMissions, () => { }))
            yield return wait;
        UpdateInfoMissions(true);
        OpenPanelInfoMission();
    }

    public void CheckCloseInfoMissionScreen()
    {
        if (Time.Now - changeInfoMissionGroupTime > InfoMissionCloseDelay && !closingPanelInfoMission)
            StartRoutine(ClosePanelInfoMission());
    }

    public IEnumerable<Wait> ClosePanelInfoMission()
    {
        closingPanelInfoMission = true;
        foreach (var wait in ShrinkRowsThen(infoMissions, () => { }))
            yield return wait;
        panelInfoMission?.SetActive(false);
        closingPanelInfoMission = false;
    }

    public void UpdateInfoMissionScreen()
    {
        if (IsPanelInfoMission())
            CheckCloseInfoMissionScreen();
    }

    partial void CheckInfoMissionClosed() => UpdateInfoMissionScreen();
}
