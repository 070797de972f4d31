namespace Scarper.Game.Progress;

// What the save data asks of the rest of the game. Each answer has a neutral default, so that progress can be saved and
// read back before the catalogue, the missions or the app settings exist; whoever owns an answer sets it when it loads.
public static partial class GameData
{
    /// <summary>How many vehicles the catalogue holds; null while it is not loaded, when any index is taken.</summary>
    public static Func<int?> VehicleCount { get; set; } = static () => null;

    /// <summary>How many characters the catalogue holds; null while it is not loaded.</summary>
    public static Func<int?> CharacterCount { get; set; } = static () => null;

    /// <summary>How many rungs the daily mission's reward ladder has; null while it is not loaded.</summary>
    public static Func<int?> DailyRewardRungCount { get; set; } = static () => null;

    /// <summary>How many weekly collect missions there are; null while they are not loaded.</summary>
    public static Func<int?> CollectMissionCount { get; set; } = static () => null;

    /// <summary>
    /// The permanent missions' in-memory counter of a cumulative mission key, such as "TOTAL_DISTANCE"; null while
    /// no permanent missions are running, when there is nothing to store.
    /// </summary>
    public static Func<string, float>? MissionCounter { get; set; }

    /// <summary>The id of the game's one leaderboard, from the build's settings.</summary>
    public static Func<string> LeaderboardId { get; set; } = static () => "";

    internal static void Reset()
    {
        VehicleCount = CharacterCount = DailyRewardRungCount = CollectMissionCount = static () => null;
        MissionCounter = null;
        LeaderboardId = static () => "";
        showingLeaderboard = false;
    }
}
