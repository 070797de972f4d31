namespace Scarper.Game.Services.Veltrix;

// Sign-in, the leaderboard and the achievements.
public static partial class Bridge
{
    private static IGameServices GameServices => Device.GameServices;

    /// <summary>Starts a sign-in; the result comes as <see cref="OnGameCenterAuth"/>.</summary>
    public static void initGameCenterManager()
    {
        Log.Info("Bridge.InitGameCenter");
        GameServices.SignIn();
    }

    public static bool IsPlayerConnected => GameServices.State == GameServicesState.Connected;

    /// <summary>Asks for the player's all-time score; it comes as <see cref="OnScoreLoaded"/> if there is one.</summary>
    public static void loadCurrentPlayerScore(string leaderboardId) => GameServices.LoadPlayerScore(leaderboardId);

    public static void reportScore(long score, string leaderboardId) => GameServices.SubmitScore(leaderboardId, score);

    public static void showLeaderboard(string leaderboardId) => GameServices.ShowLeaderboard(leaderboardId);

    public static void showLeaderboards() => GameServices.ShowLeaderboards();

    public static void UnlockAchievement(string id) => GameServices.UnlockAchievement(id);

    public static void ShowAchievements() => GameServices.ShowAchievements();

    // The game keeps no achievement list of its own, so these have nothing to do.
    public static void LoadAchievements() { }

    public static void RegisterAchievement(string id) { }

    public static void ResetAchievements() { }
}
