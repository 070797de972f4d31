using Scarper.Game.Road;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Game.Progress;

// Every physics step the missions of the current group are checked; when none was open, the group is finished.
public sealed partial class Missions
{
    private static GameController? Game => GameController.Instance;

    /// <summary>A game without a road (a test of the menus) counts as loaded.</summary>
    private static bool RoadLoaded => PatternSystem.Instance is not { } road || road.loadingComplete;

    protected override void Step()
    {
        if (!RoadLoaded || AllMissionsDone() || Game is { Tutorial: true })
            return;

        bool anyOpen = false;
        var (first, end) = CurrentGroup();
        for (int index = first; index < end; index++)
        {
            if (IsMissionDone(index))
            {
                OnMissionCompleted?.Invoke(index);
                continue;
            }

            // A mission done now still counts as open in this step, so a group never ends in the step of its last mission.
            anyOpen = true;
            if (Reached(missions[index]))
                GameData.SaveMissionDone(index, 1);
            else
                CheckCumulative(index);
        }

        if (!anyOpen)
            GroupCompleted();
    }

    private bool Reached(MissionData mission)
    {
        if (Game?.IsPlaying() == true)
        {
            if (oneRaceMissionsProgress.TryGetValue(mission.key, out float race) && race >= mission.amount)
                return true;
            return mission.key == useCarKey && MissionHooks.SelectedVehicle() == mission.amount;
        }

        return UpgradeKeys.Contains(mission.key) && MissionHooks.BestUpgradeLevel(mission.key) >= mission.amount;
    }

    /// <summary>A cumulative counter that reached its amount is used up: the next mission on its key counts from 0.</summary>
    private void CheckCumulative(int index)
    {
        var mission = missions[index];
        if (!missionsProgress.TryGetValue(mission.key, out float total) || total < mission.amount)
            return;

        GameData.SaveMissionDone(index, 1);
        missionsProgress[mission.key] = 0f;
        GameData.SaveMultipleRacesMissionProgress(mission.key, 0);
        GameData.SaveToDisk();
    }

    private void GroupCompleted()
    {
        missionGroup++;
        scoreMultiply++;
        if (Game?.IsPlaying() == true)
        {
            MissionHooks.UpdateMissions();
            SoundManager.Instance?.Play(SoundNames.BuyClick);
        }
        else
            MissionHooks.ChangeMissionGroup();

        MissionHooks.ShowRewardHud(false, true, false);
        GUIController.Instance?.ShowScoreReward();
        ResetMissionAttributes();
        OnMissionGroupCompleted?.Invoke();
    }
}
