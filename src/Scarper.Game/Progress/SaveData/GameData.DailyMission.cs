/*
 * Keeps each part of the daily mission's state in its own save entry. The numbered symbol methods
 * only pass a slot, 1 to 4, to the private helpers at the end, which build the entry's key from a
 * prefix and that slot. A symbol and its collected flag are therefore tied by slot number alone.
 * No method here calls SaveToDisk itself, so flushing is left to the caller.
 */
namespace Scarper.Game.Progress;

// The daily mission: its deadline, its reward rung and its four digit symbols with their collected flags.
public static partial class GameData
{
    /// <summary>No deadline has been set.</summary>
    public const long NoDeadline = -1;

    /// <summary>
    /// Also a valid symbol, so a caller cannot tell a missing or rejected entry from a real "0".
    /// </summary>
    private const string DefaultSymbol = "0";

    /// <summary>The deadline in local time, as ticks.</summary>
    public static void SaveTimeDailyMission(long ticks) => WriteTime(StoredKeys.DailyMissionTime, ticks);

    /// <summary>
    /// The collect mission's loader falls back to the same NoDeadline, so changing that constant
    /// affects both.
    /// </summary>
    public static long LoadTimeDailyMission() => ReadTime(StoredKeys.DailyMissionTime, NoDeadline);

    /// <summary>The current rung of the reward ladder.</summary>
    public static void SaveDailyMissionReward(int rung) => WriteInt(StoredKeys.DailyMissionReward, rung);

    /// <summary>A rung that the ladder lacks reads as the first.</summary>
    public static int LoadDailyMissionReward() => ReadIndex(StoredKeys.DailyMissionReward, DailyRewardRungCount);

    public static void SaveDailyMissionRewardDone(bool done) => WriteBool(StoredKeys.DailyMissionRewardDone, done);

    public static bool LoadDailyMissionRewardDone() => ReadBool(StoredKeys.DailyMissionRewardDone, false);

    public static void SaveDailyMissionSymbol1(string symbol) => SaveSymbol(1, symbol);
    public static void SaveDailyMissionSymbol2(string symbol) => SaveSymbol(2, symbol);
    public static void SaveDailyMissionSymbol3(string symbol) => SaveSymbol(3, symbol);
    public static void SaveDailyMissionSymbol4(string symbol) => SaveSymbol(4, symbol);

    public static string LoadDailyMissionSymbol1() => LoadSymbol(1);
    public static string LoadDailyMissionSymbol2() => LoadSymbol(2);
    public static string LoadDailyMissionSymbol3() => LoadSymbol(3);
    public static string LoadDailyMissionSymbol4() => LoadSymbol(4);

    public static void SaveDailyMissionSymbolDone1(bool done) => SaveSymbolDone(1, done);
    public static void SaveDailyMissionSymbolDone2(bool done) => SaveSymbolDone(2, done);
    public static void SaveDailyMissionSymbolDone3(bool done) => SaveSymbolDone(3, done);
    public static void SaveDailyMissionSymbolDone4(bool done) => SaveSymbolDone(4, done);

    public static bool LoadDailyMissionSymbolDone1() => LoadSymbolDone(1);
    public static bool LoadDailyMissionSymbolDone2() => LoadSymbolDone(2);
    public static bool LoadDailyMissionSymbolDone3() => LoadSymbolDone(3);
    public static bool LoadDailyMissionSymbolDone4() => LoadSymbolDone(4);

    /// <summary>
    /// Writes the text unchecked; the one-digit rule is applied only on loading, so a saved "12"
    /// comes back as "0".
    /// </summary>
    private static void SaveSymbol(int slot, string symbol) =>
        WriteString(Indexed(StoredKeys.DailyMissionSymbolPrefix, slot), symbol);

    /// <summary>A symbol is one digit; anything else reads as "0".</summary>
    private static string LoadSymbol(int slot)
    {
        string symbol = ReadString(Indexed(StoredKeys.DailyMissionSymbolPrefix, slot), DefaultSymbol);
        // The pattern needs exactly one character from '0' to '9': "7" is kept, while "x" and "12"
        // give "0". The stored entry is not rewritten.
        return symbol is [>= '0' and <= '9'] ? symbol : DefaultSymbol;
    }

    /// <summary>
    /// Independent of SaveSymbol: storing a new symbol leaves the slot's old flag in place until
    /// this is called.
    /// </summary>
    private static void SaveSymbolDone(int slot, bool done) =>
        WriteBool(Indexed(StoredKeys.DailyMissionSymbolDonePrefix, slot), done);

    private static bool LoadSymbolDone(int slot) => ReadBool(Indexed(StoredKeys.DailyMissionSymbolDonePrefix, slot), false);
}
