using System.Text.Json;

namespace Scarper.Desktop;

/// <summary>
/// The game services of a desktop: one local player who is signed in on asking, with the best score of each
/// leaderboard and the achievements unlocked, kept in <see cref="FileName"/> in the data folder. Answers come a moment
/// later, as a real service's would; an unlocked achievement is announced with a note, and the leaderboard and the
/// achievements show on a plain screen of their own. Nothing is sent anywhere.
/// </summary>
public sealed class LocalProfile(IFolder folder, IToast toast) : IGameServices
{
    public const string FileName = "profile.json";

    /// <summary>Game seconds from a request to its answer.</summary>
    public const float AnswerSeconds = 0.3f;

    private Record? record;

    public GameServicesState State { get; private set; } = GameServicesState.Disconnected;

    public event Action<bool>? SignInFinished;

    public event Action? Disconnected;

    public event Action<PlayerScore>? ScoreLoaded;

    /// <summary>The best score kept for the leaderboard; null when none was ever submitted.</summary>
    public long? BestScore(string leaderboardId) => Profile.Scores.TryGetValue(leaderboardId, out long score) ? score : null;

    public IReadOnlyCollection<string> UnlockedAchievements => Profile.Achievements;

    /// <summary>What a screen of the stand-in shows now; null when none is open.</summary>
    internal ProfileScreen? OpenScreen { get; private set; }

    private Record Profile => record ??= Read();

    public void SignIn()
    {
        if (State == GameServicesState.Connected)
        {
            Later(() => SignInFinished?.Invoke(true));
            return;
        }
        State = GameServicesState.Connecting;
        Later(() =>
        {
            State = GameServicesState.Connected;
            SignInFinished?.Invoke(true);
        });
    }

    /// <summary>Signs the player out, as a service that lost the player would report.</summary>
    public void SignOut()
    {
        State = GameServicesState.Disconnected;
        Disconnected?.Invoke();
    }

    public void SubmitScore(string leaderboardId, long score)
    {
        if (BestScore(leaderboardId) >= score)
            return;
        Profile.Scores[leaderboardId] = score;
        Write();
    }

    public void LoadPlayerScore(string leaderboardId)
    {
        if (State != GameServicesState.Connected)
            return;
        Later(() => ScoreLoaded?.Invoke(new PlayerScore(true, leaderboardId, BestScore(leaderboardId))));
    }

    public void UnlockAchievement(string achievementId)
    {
        if (!Profile.Achievements.Add(achievementId))
            return;
        Write();
        toast.Show("Achievement unlocked: " + ProfileScreen.Describe(achievementId));
    }

    public void ShowLeaderboard(string leaderboardId) => Open(ProfileScreen.Leaderboard(BestScore(leaderboardId)));

    public void ShowLeaderboards() => Open(ProfileScreen.Leaderboards(Profile.Scores));

    public void ShowAchievements() => Open(ProfileScreen.AchievementList(Profile.Achievements));

    /// <summary>Closes the open screen, as its button does.</summary>
    internal void CloseScreen()
    {
        OpenScreen?.Root.Destroy();
        OpenScreen = null;
    }

    private void Open(Func<Node, Action, ProfileScreen> show)
    {
        if (State != GameServicesState.Connected)
            return;
        CloseScreen();
        OpenScreen = show(DeviceStage.Current.Root, CloseScreen);
    }

    private static void Later(Action answer) => DeviceStage.Current.After(AnswerSeconds, answer);

    private Record Read()
    {
        try
        {
            if (folder.Exists(FileName) && JsonSerializer.Deserialize<Stored>(folder.ReadText(FileName)) is { } stored)
                return new Record(new Dictionary<string, long>(stored.Scores ?? [], StringComparer.Ordinal),
                    new HashSet<string>(stored.Achievements ?? [], StringComparer.Ordinal));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The local game profile could not be read ({error.Message}); it starts afresh.");
        }
        return new Record(new Dictionary<string, long>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
    }

    private void Write()
    {
        try
        {
            folder.WriteText(FileName, JsonSerializer.Serialize(new Stored(Profile.Scores, [.. Profile.Achievements.Order(StringComparer.Ordinal)]),
                new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The local game profile could not be written ({error.Message}).");
        }
    }

    private sealed record Record(Dictionary<string, long> Scores, HashSet<string> Achievements);

    private sealed record Stored(Dictionary<string, long>? Scores, string[]? Achievements);
}
