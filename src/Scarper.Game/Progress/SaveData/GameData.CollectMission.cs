namespace Scarper.Game.Progress;

// The weekly collect mission: which one runs, how far it has got, its deadline and which ones were won.
public static partial class GameData
{
    public static void SaveCollectMission(int index) => WriteInt(StoredKeys.CollectMission, index);

    /// <summary>A mission that the list lacks reads as the first.</summary>
    public static int LoadCollectMission() => ReadIndex(StoredKeys.CollectMission, CollectMissionCount);

    /// <summary>Items collected for the current mission. Flushes by itself.</summary>
    public static void SaveCollectAmount(int amount)
    {
        WriteInt(StoredKeys.CollectAmount, amount);
        SaveToDisk();
    }

    public static int LoadCollectAmount() => ReadCount(StoredKeys.CollectAmount);

    /// <summary>The deadline in local time, as ticks.</summary>
    public static void SaveTimeCollectMission(long ticks) => WriteTime(StoredKeys.CollectMissionTime, ticks);

    public static long LoadTimeCollectMission() => ReadTime(StoredKeys.CollectMissionTime, NoDeadline);

    public static void SaveCollectMissionRewardDone(bool done) => WriteBool(StoredKeys.CollectMissionRewardDone, done);

    public static bool LoadCollectMissionRewardDone() => ReadBool(StoredKeys.CollectMissionRewardDone, false);

    public static void SaveCollectMissionSucceed(int index, bool succeeded) => WriteBool(SucceedKey(index), succeeded);

    public static bool LoadCollectMissionSucceed(int index) => ReadBool(SucceedKey(index), false);

    // The keys count missions from 1.
    private static string SucceedKey(int index) =>
        StoredKeys.CollectMissionSucceedPrefix + (index + 1).Text() + StoredKeys.CollectMissionSucceedSuffix;
}
