namespace Scarper.Platform;

public enum GameServicesState { Disconnected, Connecting, Connected }

/// <summary>The answer to a request for the player's own score.</summary>
/// <param name="LeaderboardId">Null when the service knows no such leaderboard.</param>
/// <param name="Score">The player's all-time score on it; null when the player has none.</param>
public sealed record PlayerScore(bool Success, string? LeaderboardId, long? Score);

/// <summary>The platform's game services: sign-in, leaderboards and achievements. Answers come as events.</summary>
public interface IGameServices
{
    GameServicesState State { get; }

    /// <summary>The result of <see cref="SignIn"/>: true when the player is now signed in.</summary>
    event Action<bool>? SignInFinished;

    event Action? Disconnected;

    /// <summary>The answer to <see cref="LoadPlayerScore"/>.</summary>
    event Action<PlayerScore>? ScoreLoaded;

    void SignIn();

    void SubmitScore(string leaderboardId, long score);

    void LoadPlayerScore(string leaderboardId);

    void ShowLeaderboard(string leaderboardId);

    void ShowLeaderboards();

    void UnlockAchievement(string achievementId);

    void ShowAchievements();
}

/// <summary>Game services that are never reachable: every sign-in fails at once and nothing is shown.</summary>
public sealed class OfflineGameServices : IGameServices
{
    public GameServicesState State => GameServicesState.Disconnected;

    public event Action<bool>? SignInFinished;

    public event Action? Disconnected { add { } remove { } }

    public event Action<PlayerScore>? ScoreLoaded { add { } remove { } }

    public void SignIn() => SignInFinished?.Invoke(false);

    public void SubmitScore(string leaderboardId, long score) { }

    public void LoadPlayerScore(string leaderboardId) { }

    public void ShowLeaderboard(string leaderboardId) { }

    public void ShowLeaderboards() { }

    public void UnlockAchievement(string achievementId) { }

    public void ShowAchievements() { }
}
