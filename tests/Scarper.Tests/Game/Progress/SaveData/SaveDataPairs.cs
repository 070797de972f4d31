/*
 * Ties each saved property to its default, a sample value and its save and load methods, so that
 * one test body can cover ints, flags, texts and times alike. The helpers Int, Flag, Text, Time
 * and Now build the rows and wrap the typed GameData methods in delegates that take or return
 * object. Tests get at a row by its name: SaveDataTests runs through all the names, and
 * DamagedSaveTests looks up single pairs. The delegates work on the static GameData, so a saved
 * game must be open before one is called.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress;

/// <summary>Every load and save pair of the save data: what a fresh install reads, and a value to save.</summary>
internal sealed record SaveDataPair(string Name, object Default, object Saved, Action<object> Save, Func<object> Load)
{
    /// <summary>
    /// Far larger than an int can hold, so a save or load that narrowed the time would fail the
    /// round trip.
    /// </summary>
    private const long Ticks = 639_090_000_000_000_000;

    /// <summary>
    /// A row added here is covered by the restart test without further code. Properties with an
    /// index fix one in their lambdas, such as level 3, car 2 or mission 7, and save and load must
    /// use the same one. MultipleRacesMissionProgress is saved under USE_SHIELD and read with
    /// LoadTotalShields, which shows that both work on one counter. A time that was never saved
    /// reads as -1, except the two free box times, which read as 0.
    /// </summary>
    public static readonly IReadOnlyList<SaveDataPair> All =
    [
        Int("Coin", GameData.SaveCoin, GameData.LoadCoin),
        Int("Bill", GameData.SaveBill, GameData.LoadBill),
        Int("HighScore", GameData.SaveHighScore, GameData.LoadHighScore),
        Int("NitroLevel", value => GameData.SaveNitroLevel(value, 3), () => GameData.LoadNitroLevel(3)),
        Int("ShieldLevel", value => GameData.SaveShieldLevel(value, 3), () => GameData.LoadShieldLevel(3)),
        Int("MultScoreLevel", value => GameData.SaveMultScoreLevel(value, 3), () => GameData.LoadMultScoreLevel(3)),
        Int("Shields", GameData.SaveShields, GameData.LoadShields),
        Int("FullMultiplys", GameData.SaveFullMultiplys, GameData.LoadFullMultiplys),
        Int("Impulses", GameData.SaveImpulses, GameData.LoadImpulses),
        Flag("Sound", true, GameData.SaveSound, GameData.LoadSound),
        Int("SelectPlayer", GameData.SaveSelectPlayer, GameData.LoadSelectPlayer),
        Int("SelectSkin", GameData.SaveSelectSkin, GameData.LoadSelectSkin),
        Flag("UnlockCar", false, flag => GameData.SaveUnlockCar(flag, 2), () => GameData.LoadUnlockCar(2)),
        Flag("UnlockSkin", false, flag => GameData.SaveUnlockSkin(flag, 2), () => GameData.LoadUnlockSkin(2)),
        Flag("UnlockCarBox", false, flag => GameData.SaveUnlockCarBox(flag, 2), () => GameData.LoadUnlockCarBox(2)),
        Flag("UnlockSkinBox", false, flag => GameData.SaveUnlockSkinBox(flag, 2), () => GameData.LoadUnlockSkinBox(2)),
        Flag("Tutorial", true, GameData.SaveTutorial, GameData.LoadTutorial),
        Flag("FirstPlay", true, GameData.SaveFirstPlay, GameData.LoadFirstPlay),
        Flag("UsedSaveMe", false, GameData.SaveUsedSaveMe, GameData.LoadUsedSaveMe),
        Text("BundleVersion", "", "1.2.0", GameData.SaveBundleVersion, GameData.LoadBundleVersion),
        Flag("PlayerConnected", false, GameData.SavePlayerConnected, GameData.LoadPlayerConnected),
        Int("PlayerConnectionAttemps", GameData.SavePlayerConnectionAttemps, GameData.LoadPlayerConnectionAttemps),
        Int("PlayerAchievements", GameData.SavePlayerAchievements, GameData.LoadPlayerAchievements),
        Flag("MissionDone", false, flag => GameData.SaveMissionDone(7, flag ? 1 : 0), () => GameData.LoadMissionDone(7)),
        Int("TotalDistance", GameData.SaveTotalDistance, GameData.LoadTotalDistance),
        Int("TotalPoliceHits", GameData.SaveTotalPoliceHits, GameData.LoadTotalPoliceHits),
        Int("TotalFullMultiplys", GameData.SaveTotalFullMultiplys, GameData.LoadTotalFullMultiplys),
        Int("TotalImpulses", GameData.SaveTotalImpulses, GameData.LoadTotalImpulses),
        Int("TotalShields", GameData.SaveTotalShields, GameData.LoadTotalShields),
        Int("TotalMagicBoxes", GameData.SaveTotalMagicBoxes, GameData.LoadTotalMagicBoxes),
        Int("MultipleRacesMissionProgress", value => GameData.SaveMultipleRacesMissionProgress("USE_SHIELD", value),
            GameData.LoadTotalShields),
        Time("TimeDailyMission", -1, GameData.SaveTimeDailyMission, GameData.LoadTimeDailyMission),
        Int("DailyMissionReward", GameData.SaveDailyMissionReward, GameData.LoadDailyMissionReward),
        Flag("DailyMissionRewardDone", false, GameData.SaveDailyMissionRewardDone, GameData.LoadDailyMissionRewardDone),
        Text("DailyMissionSymbol1", "0", "7", GameData.SaveDailyMissionSymbol1, GameData.LoadDailyMissionSymbol1),
        Text("DailyMissionSymbol2", "0", "8", GameData.SaveDailyMissionSymbol2, GameData.LoadDailyMissionSymbol2),
        Text("DailyMissionSymbol3", "0", "9", GameData.SaveDailyMissionSymbol3, GameData.LoadDailyMissionSymbol3),
        Text("DailyMissionSymbol4", "0", "1", GameData.SaveDailyMissionSymbol4, GameData.LoadDailyMissionSymbol4),
        Flag("DailyMissionSymbolDone1", false, GameData.SaveDailyMissionSymbolDone1, GameData.LoadDailyMissionSymbolDone1),
        Flag("DailyMissionSymbolDone2", false, GameData.SaveDailyMissionSymbolDone2, GameData.LoadDailyMissionSymbolDone2),
        Flag("DailyMissionSymbolDone3", false, GameData.SaveDailyMissionSymbolDone3, GameData.LoadDailyMissionSymbolDone3),
        Flag("DailyMissionSymbolDone4", false, GameData.SaveDailyMissionSymbolDone4, GameData.LoadDailyMissionSymbolDone4),
        Int("CollectMission", GameData.SaveCollectMission, GameData.LoadCollectMission),
        Int("CollectAmount", GameData.SaveCollectAmount, GameData.LoadCollectAmount),
        Time("TimeCollectMission", -1, GameData.SaveTimeCollectMission, GameData.LoadTimeCollectMission),
        Flag("CollectMissionRewardDone", false, GameData.SaveCollectMissionRewardDone,
            GameData.LoadCollectMissionRewardDone),
        Flag("CollectMissionSucceed", false, flag => GameData.SaveCollectMissionSucceed(2, flag),
            () => GameData.LoadCollectMissionSucceed(2)),
        Flag("SocialNetworkReward", false, flag => GameData.SocialNetworkRewardClaimed("Twitter", flag),
            () => GameData.IsSocialNetworkRewardClaimed("Twitter")),
        Flag("SocialRewardUnpaid", false, flag => GameData.SaveSocialRewardUnpaid("Twitter", flag),
            () => GameData.IsSocialRewardUnpaid("Twitter")),
        Int("UnopenedBoxes", GameData.SaveUnopenedBoxes, GameData.LoadUnopenedBoxes),
        Int("FreeBoxCount", GameData.SaveFreeBoxCount, GameData.LoadFreeBoxCount),
        Now("FreeBoxUsedTime", 0, GameData.SaveFreeBoxUsedTime, GameData.LoadFreeBoxUsedTime),
        Now("FreeBoxResetTime", 0, GameData.SaveFreeBoxResetTime, GameData.LoadFreeBoxResetTime),
        Now("TimeDailyReward", -1, GameData.SaveTimeDailyReward, GameData.LoadTimeDailyReward),
        Now("TimeCrossPromotion", -1, GameData.SaveTimeCrossPromotion, GameData.LoadTimeCrossPromotion),
        Int("NumReward", GameData.SaveNumReward, GameData.LoadNumReward),
    ];

    /// <summary>
    /// Theories get the names and not the pairs: a string can be serialised and shown as a test
    /// case of its own, which a record full of delegates cannot.
    /// </summary>
    public static TheoryData<string> Names => [.. All.Select(pair => pair.Name)];

    /// <summary>
    /// Single throws when the name is missing or used twice, so a misspelt name in a test's data
    /// fails loudly, and two rows must not share a name.
    /// </summary>
    public static SaveDataPair Named(string name) => All.Single(pair => pair.Name == name);

    // A saved int is 2, an index that every table of a test has room for.
    private static SaveDataPair Int(string name, Action<int> save, Func<int> load) =>
        new(name, 0, 2, value => save((int)value), () => load());

    // A saved flag is the opposite of the default.
    private static SaveDataPair Flag(string name, bool fallback, Action<bool> save, Func<bool> load) =>
        new(name, fallback, !fallback, value => save((bool)value), () => load());

    /// <summary>
    /// The loader is passed on as it is, because a Func of string converts to a Func of object.
    /// That conversion does not exist for value types, so the other helpers wrap their loaders in a
    /// lambda that boxes the result. Saving needs the cast in every case, as an action on string
    /// cannot accept just any object.
    /// </summary>
    private static SaveDataPair Text(string name, string fallback, string saved, Action<string> save, Func<string> load) =>
        new(name, fallback, saved, value => save((string)value), load);

    /// <summary>
    /// The parameter is a long although the rows write -1 as an int literal, so the default is
    /// boxed as a long like the loader's result. A boxed int and a boxed long are not equal even
    /// when their numbers are.
    /// </summary>
    private static SaveDataPair Time(string name, long never, Action<long> save, Func<long> load) =>
        new(name, never, Ticks, value => save((long)value), () => load());

    // Saved without an argument: the clock's UTC time now.
    private static SaveDataPair Now(string name, long never, Action save, Func<long> load) =>
        new(name, never, SavedGame.Now.UtcTicks, _ => save(), () => load());
}
