namespace Scarper.Game.Progress;

// What the screens, the shop and the police schedule read of the permanent missions.
public sealed partial class Missions
{
    public bool AllMissionsDone() => missionGroup >= maxMissionGroup;

    public int GetFirstMissionInGroup() => missionGroup * nMissionsInGroup;

    public int GetMissionGroup() => missionGroup;

    public int GetNumMissionsInGroup() => nMissionsInGroup;

    public int GetScoreMultiplyReward() => scoreMultiply;

    public int GetMissionObjective(int index) => Mission(index)?.amount ?? 0;

    public float GetMissionProgress(int index) => Mission(index) is { } mission ? getProgressOf(mission.key) : 0f;

    /// <summary>The run's counter of the key, else the cumulative one, else 0, cut to a whole number.</summary>
    public int getProgressOf(string key)
    {
        if (oneRaceMissionsProgress.TryGetValue(key, out float race))
            return (int)race;
        return missionsProgress.TryGetValue(key, out float total) ? (int)total : 0;
    }

    public float GetMultipleRacesMissionProgress(string key) => missionsProgress.GetValueOrDefault(key);

    // Without a list every mission reads as one of a run and of a moment, which the screens show the plainest way.
    public bool IsOneRaceMission(int index) => Mission(index) is not { } mission || OneRaceKeys.Contains(mission.key);

    public bool IsOneActionMission(int index) =>
        Mission(index) is not { } mission || oneActionMissions.Contains(mission.key);

    public bool IsMissionDone(int index) => GameData.LoadMissionDone(index);

    /// <summary>A mission of the current group watches this key and is not done yet.</summary>
    public bool IsMissionKeyActive(string key)
    {
        var (first, end) = CurrentGroup();
        for (int index = first; index < end; index++)
            if (missions[index].key == key && !IsMissionDone(index))
                return true;
        return false;
    }

    /// <summary>Police cars knocked out since the last mission on them was done; the police come on harder with it.</summary>
    public float PoliceHits => missionsProgress.GetValueOrDefault(totalPoliceHitsKey);

    public int TotalMagicBoxesObtained => (int)missionsProgress.GetValueOrDefault(totalMagicBoxKey);

    private MissionData? Mission(int index) => index >= 0 && index < missions.Count ? missions[index] : null;

    /// <summary>The indices of the current group's missions, cut at the end of the list.</summary>
    private (int First, int End) CurrentGroup()
    {
        int first = GetFirstMissionInGroup();
        return (first, Math.Min(first + nMissionsInGroup, missions.Count));
    }
}
