namespace Scarper.Game.Services.Veltrix;

/// <summary>
/// The game's one door to the device's own services: game services, mail, share, addresses, other apps, native
/// boxes and the analytics sink. Each operation is one call into the host's device. Answers that come later arrive
/// through the static events below, but only for the ids that <see cref="addEventListener"/> was called with.
/// </summary>
public static partial class Bridge
{
    // Event ids. Only the first four are ever fed on this platform.
    public const string GameCenterPlayerAuthenticated = "GAME_CENTER_PLAYER_AUTHENTICATED";
    public const string GameCenterLeaderboardScoreLoaded = "GAME_CENTER_LEADERBOARD_SCORE_LOADED";
    public const string PlayerDisconnected = "PLAYER_DISCONNECTED";
    public const string PackageInstalled = "PACKAGE_INSTALLED";
    public const string AchievementsLoaded = "GAME_CENTER_ACHIEVEMENTS_LOADED";
    public const string LocalNotificationReceived = "LOCAL_NOTIFICATION_RECEIVED";
    public const string ApplicationDidBecomeActive = "APPLICATION_DID_BECOME_ACTIVE";
    public const string ApplicationDidEnterBackground = "APPLICATION_DID_ENTER_BACKGROUND";
    public const string ApplicationWillResignActive = "APPLICATION_WILL_RESIGN_ACTIVE";
    public const string DeviceTokenRecieved = "DEVICE_TOKEN_RECEIVED";
    public const string RemoteNotificationReceived = "REMOTE_NOTIFICATION_RECEIVED";

    /// <summary>A sign-in finished: true when the player is now signed in.</summary>
    public static event Action<bool> OnGameCenterAuth = static _ => { };

    /// <summary>The signed-in player's all-time score on a leaderboard.</summary>
    public static event Action<bool, int> OnScoreLoaded = static (_, _) => { };

    public static event Action OnPlayerDisconnected = static () => { };

    /// <summary>The answer to <see cref="CheckIsPackageInstalled"/>: the package id and whether it is installed.</summary>
    public static event Action<string, bool> OnPackageInstalled = static (_, _) => { };

    // Never raised on a desktop: the window's focus events reach the game through the engine instead.
    public static event Action OnApplicationDidBecomeActive = static () => { };
    public static event Action OnApplicationDidEnterBackground = static () => { };
    public static event Action OnApplicationWillResignActive = static () => { };
    public static event Action<int> OnLocalNotificationReceived = static _ => { };
    public static event Action<IReadOnlyList<AchievementInfo>> OnAchievementsLoaded = static _ => { };
    public static event Action<byte[], string> OnTokenReceived = static (_, _) => { };

    private static Device Device => Engine.Host.Device;

    /// <summary>Drops every forwarder and every handler, before a fresh boot.</summary>
    internal static void Reset()
    {
        RemoveAllForwarders();
        OnGameCenterAuth = static _ => { };
        OnScoreLoaded = static (_, _) => { };
        OnPlayerDisconnected = static () => { };
        OnPackageInstalled = static (_, _) => { };
        OnApplicationDidBecomeActive = OnApplicationDidEnterBackground = OnApplicationWillResignActive = static () => { };
        OnLocalNotificationReceived = static _ => { };
        OnAchievementsLoaded = static _ => { };
        OnTokenReceived = static (_, _) => { };
    }
}
