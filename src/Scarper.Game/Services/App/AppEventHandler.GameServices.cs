using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Services;

// Signing in, the best score kept in step with the leaderboard, and the score achievements.
public sealed partial class AppEventHandler
{
    private static string LeaderboardId => appData.leaderboardIdAndroid;

    public void OnGameCenterAuth(bool resultIsSucceeded)
    {
        if (resultIsSucceeded)
            SignedIn();
    }

    /// <summary>The higher of the stored best score and the leaderboard's ends up in both.</summary>
    public void OnScoreLoaded(bool resultIsSucceeded, int loadedScore)
    {
        if (!resultIsSucceeded)
            return;

        if (GameData.LoadHighScore() < loadedScore)
        {
            GameData.SaveHighScore(loadedScore);
            GUIController.Instance?.SetHighScore(GameData.LoadHighScore());
        }

        int stored = GameData.LoadHighScore();
        if (stored > 0 && loadedScore < stored)
            Bridge.reportScore(stored, LeaderboardId);
    }

    public void OnPlayerDisconnected() => GameData.SavePlayerConnected(false);

    private static void SignedIn()
    {
        GameData.SavePlayerConnected(true);
        if (GameData.LoadShowingLeaderboard())
        {
            GameData.SaveShowingLeaderboard(false);
            Bridge.showLeaderboard(LeaderboardId);
        }

        Bridge.loadCurrentPlayerScore(LeaderboardId);

        // Achievements passed while signed out are unlocked now, from the best score.
        for (int i = 0; i < Achievements.Length; i++)
        {
            if (GameData.LoadHighScore() >= AchievementPoints[i])
                Bridge.UnlockAchievement(Achievements[i]);
        }
    }
}
