namespace Scarper.Game.Progress;

// The player's switches and the game's own bookkeeping of the player's history.
public static partial class GameData
{
    // Memory only: the player asked for the leaderboard before being signed in, so it opens once sign-in succeeds.
    private static bool showingLeaderboard;

    public static void SaveSound(bool on) => WriteBool(StoredKeys.Sound, on);

    public static bool LoadSound() => ReadBool(StoredKeys.Sound, true);

    /// <summary>True while the tutorial is still to be played.</summary>
    public static void SaveTutorial(bool pending) => WriteBool(StoredKeys.Tutorial, pending);

    public static bool LoadTutorial() => ReadBool(StoredKeys.Tutorial, true);

    /// <summary>True until the tutorial has been finished; the run flow grants the first-play charges meanwhile.</summary>
    public static void SaveFirstPlay(bool first) => WriteBool(StoredKeys.FirstPlay, first);

    public static bool LoadFirstPlay() => ReadBool(StoredKeys.FirstPlay, true);

    /// <summary>A revive has been used at least once, so the next one is no longer free.</summary>
    public static void SaveUsedSaveMe(bool used) => WriteBool(StoredKeys.UsedSaveMe, used);

    public static bool LoadUsedSaveMe() => ReadBool(StoredKeys.UsedSaveMe, false);

    /// <summary>The app's version when it ran last.</summary>
    public static void SaveBundleVersion(string version) => WriteString(StoredKeys.BundleVersion, version);

    public static string LoadBundleVersion() => ReadString(StoredKeys.BundleVersion);

    /// <summary>Signed in to the platform's game services.</summary>
    public static void SavePlayerConnected(bool connected) => WriteBool(StoredKeys.PlayerConnected, connected);

    public static bool LoadPlayerConnected() => ReadBool(StoredKeys.PlayerConnected, false);

    /// <summary>Sign-in attempts made by themselves at start-up so far.</summary>
    public static void SavePlayerConnectionAttemps(int attempts) => WriteInt(StoredKeys.PlayerConnectionAttemps, attempts);

    public static int LoadPlayerConnectionAttemps() => ReadInt(StoredKeys.PlayerConnectionAttemps);

    /// <summary>How many of the score achievements, in their order, were granted already.</summary>
    public static void SavePlayerAchievements(int granted) => WriteInt(StoredKeys.PlayerAchievements, granted);

    /// <summary>A count below zero, from a damaged save, reads as none granted.</summary>
    public static int LoadPlayerAchievements() => ReadCount(StoredKeys.PlayerAchievements);

    /// <summary>Runs that set a new best score.</summary>
    public static int RecordsDone => ReadInt(StoredKeys.Records);

    /// <summary>Counts one more run that set a new best score, and flushes.</summary>
    public static void OnRecordAchieved()
    {
        WriteInt(StoredKeys.Records, RecordsDone + 1);
        SaveToDisk();
    }

    public static void SaveShowingLeaderboard(bool showing) => showingLeaderboard = showing;

    public static bool LoadShowingLeaderboard() => showingLeaderboard;

    /// <summary>A reward counter that the game keeps a place for but does not use.</summary>
    public static void SaveNumReward(int rewards) => WriteInt(StoredKeys.NumReward, rewards);

    public static int LoadNumReward() => ReadInt(StoredKeys.NumReward);
}
