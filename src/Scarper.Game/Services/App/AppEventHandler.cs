using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Services;

/// <summary>
/// The app's hub in the play scene: going to the background and back, quitting, the back key's quit question, the
/// sign-in to the game services with the best score kept in step with the leaderboard and the score achievements
/// unlocked, and whether the app was updated since it last ran.
/// </summary>
public sealed partial class AppEventHandler : Component
{
    public const string NodeName = "AppEventHandler";

    private static AppEventHandler? instance;

    /// <summary>Start-up sign-in attempts while the player has never been signed in.</summary>
    public int maxConnectionAttemps = 3;

    /// <summary>The game runs on a phone, where each start signs in once more, without the cap.</summary>
    public bool isiOSorAndroid;

    /// <summary>Raised each time the app comes back from the background, after the run has been resumed.</summary>
    public event Action OnApplicationDidBecameActive = static () => { };

    public static AppEventHandlerData appData = new();

    /// <summary>The score achievements, with the score that unlocks each, index by index.</summary>
    public static readonly string[] Achievements =
    [
        "achievement_slow_robber", "achievement_regular_robber", "achievement_fast_robber",
        "achievement_faster_robber", "achievement_the_fastest_robber",
    ];

    public static readonly int[] AchievementPoints = [2500, 10000, 100000, 1000000, 2000000];

    /// <summary>Interstitial pacing counters; nothing in this game shows an interstitial by them.</summary>
    public static int RacesBetweenAds = 2;
    public static int addRaces = 1;
    public static float menuTime;

    public static AppEventHandler? Instance => instance;

    public static bool IsPlayerGameCenterAuthenticated() => GameData.LoadPlayerConnected();

    /// <summary>The app was updated since the version stored last; a fresh install is not an update.</summary>
    public static bool FirstTimeNewVersion()
    {
        string stored = GameData.LoadBundleVersion();
        return stored.Length > 0 && stored != AppEventHandlerData.Instance.bundleVersionAndroid;
    }

    public static void UpdateToNewVersion() => GameData.SaveBundleVersion(AppEventHandlerData.Instance.bundleVersionAndroid);

    /// <summary>
    /// For the news: true once after an update, storing the new version as it answers, so that a game closed on the news
    /// does not show it again. A first launch, with no version stored yet, only stores it, so that the next update is
    /// told from it.
    /// </summary>
    public static bool TakeNewVersion()
    {
        bool updated = FirstTimeNewVersion();
        if (updated || GameData.LoadBundleVersion().Length == 0)
        {
            UpdateToNewVersion();
            GameData.SaveToDisk();
        }

        return updated;
    }

    public static void UpdateAddRaces() => addRaces++;

    public static void RasetAddRaces() => addRaces = 1;

    public static void ResetAdvertisingTimer() => menuTime = 0f;

    protected override void OnCreated()
    {
        instance = this;
        appData = AppEventHandlerData.Instance;

        Bridge.addEventListener(Bridge.GameCenterPlayerAuthenticated);
        Bridge.addEventListener(Bridge.GameCenterLeaderboardScoreLoaded);
        Bridge.addEventListener(Bridge.PlayerDisconnected);
        Bridge.OnGameCenterAuth += OnGameCenterAuth;
        Bridge.OnScoreLoaded += OnScoreLoaded;
        Bridge.OnPlayerDisconnected += OnPlayerDisconnected;

        if (Bridge.IsPlayerConnected)
            SignedIn();

        int attempts = GameData.LoadPlayerConnectionAttemps();
        if (GameData.LoadPlayerConnected() || attempts < maxConnectionAttemps)
        {
            GameData.SavePlayerConnectionAttemps(attempts + 1);
            Bridge.initGameCenterManager();
        }

        isiOSorAndroid = Bridge.isiOSOrAndroid;
    }

    protected override void OnStarted()
    {
        if (isiOSorAndroid)
            Bridge.initGameCenterManager();
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }

    protected override void OnDestroyed()
    {
        Bridge.OnGameCenterAuth -= OnGameCenterAuth;
        Bridge.OnScoreLoaded -= OnScoreLoaded;
        Bridge.OnPlayerDisconnected -= OnPlayerDisconnected;
        Bridge.removeEventListener(Bridge.GameCenterPlayerAuthenticated);
        Bridge.removeEventListener(Bridge.GameCenterLeaderboardScoreLoaded);
        Bridge.removeEventListener(Bridge.PlayerDisconnected);
        if (instance == this)
            instance = null;
    }

    internal static void ResetStatics()
    {
        instance = null;
        appData = new();
        (RacesBetweenAds, addRaces, menuTime) = (2, 1, 0f);
        AppEventHandlerData.Reset();
    }
}
