namespace Scarper.Game.Services.Veltrix;

// Forwarders from the device's notifications to the bridge's events. Each call adds one more: asking twice for the
// same id makes every notification arrive twice, and each removal takes one away again.
public static partial class Bridge
{
    private static readonly List<(string Id, Action Unsubscribe)> Forwarders = [];

    /// <summary>The device's answer to a package check; the package forwarders listen to it.</summary>
    private static event Action<string, bool>? PackageChecked;

    public static void addEventListener(string id)
    {
        var services = Device.GameServices;
        switch (id)
        {
            case GameCenterPlayerAuthenticated:
                Action<bool> signedIn = static success => OnGameCenterAuth(success);
                services.SignInFinished += signedIn;
                Forwarders.Add((id, () => services.SignInFinished -= signedIn));
                break;
            case GameCenterLeaderboardScoreLoaded:
                Action<PlayerScore> loaded = ForwardScore;
                services.ScoreLoaded += loaded;
                Forwarders.Add((id, () => services.ScoreLoaded -= loaded));
                break;
            case PlayerDisconnected:
                Action disconnected = static () => OnPlayerDisconnected();
                services.Disconnected += disconnected;
                Forwarders.Add((id, () => services.Disconnected -= disconnected));
                break;
            case PackageInstalled:
                Action<string, bool> answered = static (package, installed) => OnPackageInstalled(package, installed);
                PackageChecked += answered;
                Forwarders.Add((id, () => PackageChecked -= answered));
                break;
        }
    }

    /// <summary>Takes away one forwarder of the id; an id without one changes nothing.</summary>
    public static void removeEventListener(string id)
    {
        int last = Forwarders.FindLastIndex(forwarder => forwarder.Id == id);
        if (last < 0)
            return;
        Forwarders[last].Unsubscribe();
        Forwarders.RemoveAt(last);
    }

    public static void suscribeToListeners() { }

    /// <summary>
    /// A player without a score on the leaderboard, or a leaderboard the service does not know, gives no event. A score
    /// beyond the range of the event's integer is clamped to it, so a huge score never reads as a small one.
    /// </summary>
    private static void ForwardScore(PlayerScore result)
    {
        if (result.LeaderboardId is null || result.Score is not { } score)
            return;
        OnScoreLoaded(result.Success, (int)Math.Clamp(score, int.MinValue, int.MaxValue));
    }

    private static void RemoveAllForwarders()
    {
        foreach (var (_, unsubscribe) in Forwarders)
            unsubscribe();
        Forwarders.Clear();
        PackageChecked = null;
    }
}
