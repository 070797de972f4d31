namespace Scarper.Game.Progress;

// Upgrade levels, unlocks and the selected vehicle and character. Levels are kept as given: the catalogue clamps them.
public static partial class GameData
{
    public static void SaveNitroLevel(int level, int vehicle) => WriteInt(Indexed(StoredKeys.NitroLevelPrefix, vehicle), level);

    public static int LoadNitroLevel(int vehicle) => ReadInt(Indexed(StoredKeys.NitroLevelPrefix, vehicle));

    public static void SaveShieldLevel(int level, int vehicle) =>
        WriteInt(Indexed(StoredKeys.ShieldLevelPrefix, vehicle), level);

    public static int LoadShieldLevel(int vehicle) => ReadInt(Indexed(StoredKeys.ShieldLevelPrefix, vehicle));

    public static void SaveMultScoreLevel(int level, int vehicle) =>
        WriteInt(Indexed(StoredKeys.MultScoreLevelPrefix, vehicle), level);

    public static int LoadMultScoreLevel(int vehicle) => ReadInt(Indexed(StoredKeys.MultScoreLevelPrefix, vehicle));

    public static void SaveSelectPlayer(int vehicle) => WriteInt(StoredKeys.SelectPlayer, vehicle);

    /// <summary>The selected vehicle; one that the catalogue lacks reads as the first.</summary>
    public static int LoadSelectPlayer() => ReadIndex(StoredKeys.SelectPlayer, VehicleCount);

    public static void SaveSelectSkin(int character) => WriteInt(StoredKeys.SelectSkin, character);

    /// <summary>The selected character; one that the catalogue lacks reads as the first.</summary>
    public static int LoadSelectSkin() => ReadIndex(StoredKeys.SelectSkin, CharacterCount);

    public static void SaveUnlockCar(bool unlocked, int vehicle) =>
        WriteBool(Indexed(StoredKeys.UnlockCarPrefix, vehicle), unlocked);

    public static bool LoadUnlockCar(int vehicle) => ReadBool(Indexed(StoredKeys.UnlockCarPrefix, vehicle), false);

    public static void SaveUnlockSkin(bool unlocked, int character) =>
        WriteBool(Indexed(StoredKeys.UnlockSkinPrefix, character), unlocked);

    public static bool LoadUnlockSkin(int character) => ReadBool(Indexed(StoredKeys.UnlockSkinPrefix, character), false);

    /// <summary>The vehicle was won from a mystery box.</summary>
    public static void SaveUnlockCarBox(bool won, int vehicle) => WriteBool(Indexed(StoredKeys.UnlockCarBoxPrefix, vehicle), won);

    public static bool LoadUnlockCarBox(int vehicle) => ReadBool(Indexed(StoredKeys.UnlockCarBoxPrefix, vehicle), false);

    /// <summary>The character was won from a mystery box.</summary>
    public static void SaveUnlockSkinBox(bool won, int character) =>
        WriteBool(Indexed(StoredKeys.UnlockSkinBoxPrefix, character), won);

    public static bool LoadUnlockSkinBox(int character) => ReadBool(Indexed(StoredKeys.UnlockSkinBoxPrefix, character), false);
}
