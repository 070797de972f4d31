namespace Scarper.Game.Progress;

// The permanent missions: which are done, and the counters that add up over several runs.
public static partial class GameData
{
    private const int MissionDone = 1;

    /// <summary>The cumulative counters that the permanent missions keep in memory and store in this order.</summary>
    private static readonly string[] StoredMissionCounters =
    [
        StoredKeys.TotalDistance, StoredKeys.TotalPoliceHit, StoredKeys.UseFullMultiply, StoredKeys.UseImpulse,
        StoredKeys.UseShield,
    ];

    /// <summary>1 marks the mission done, 0 open.</summary>
    public static void SaveMissionDone(int index, int value) => WriteInt(Indexed(StoredKeys.MissionPrefix, index), value);

    /// <summary>True only for a stored 1.</summary>
    public static bool LoadMissionDone(int index) => ReadInt(Indexed(StoredKeys.MissionPrefix, index)) == MissionDone;

    /// <summary>Stores a counter under the mission key given, such as "TOTAL_DISTANCE".</summary>
    public static void SaveMultipleRacesMissionProgress(string key, int value) => WriteInt(key, value);

    /// <summary>
    /// Stores the permanent missions' cumulative counters, truncated, when the missions are running. The mystery-box
    /// counter is not among them: it is stored when a box is opened. No flush.
    /// </summary>
    public static void SaveMissionsAttributes()
    {
        if (MissionCounter is not { } counter)
            return;
        foreach (string key in StoredMissionCounters)
            WriteInt(key, (int)counter(key));
    }

    public static void SaveTotalDistance(int distance) => WriteInt(StoredKeys.TotalDistance, distance);

    public static int LoadTotalDistance() => ReadInt(StoredKeys.TotalDistance);

    public static void SaveTotalPoliceHits(int hits) => WriteInt(StoredKeys.TotalPoliceHit, hits);

    public static int LoadTotalPoliceHits() => ReadInt(StoredKeys.TotalPoliceHit);

    public static void SaveTotalFullMultiplys(int used) => WriteInt(StoredKeys.UseFullMultiply, used);

    public static int LoadTotalFullMultiplys() => ReadInt(StoredKeys.UseFullMultiply);

    public static void SaveTotalImpulses(int used) => WriteInt(StoredKeys.UseImpulse, used);

    public static int LoadTotalImpulses() => ReadInt(StoredKeys.UseImpulse);

    public static void SaveTotalShields(int used) => WriteInt(StoredKeys.UseShield, used);

    public static int LoadTotalShields() => ReadInt(StoredKeys.UseShield);

    public static void SaveTotalMagicBoxes(int opened) => WriteInt(StoredKeys.UseMagicBox, opened);

    public static int LoadTotalMagicBoxes() => ReadInt(StoredKeys.UseMagicBox);
}
