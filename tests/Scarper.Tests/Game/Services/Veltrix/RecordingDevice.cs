/*
 * Plays the whole device in tests: AsDevice hands out this one object for the services it
 * implements. Calls that act append a line to Calls, so a test can compare what was done and in
 * what order. The game services report nothing by themselves; the test sets State and raises the
 * events through FinishSignIn, Disconnect and LoadScore. Dialogs reply through their callbacks, at
 * once or later depending on NextAnswer.
 */
namespace Scarper.Tests.Game.Services;

/// <summary>
/// Every device service at once, writing down each call it gets as one line. Game-service answers are sent by the
/// test, when it chooses.
/// </summary>
internal sealed class RecordingDevice
    : IGameServices, IUrlOpener, IMail, IShare, IInstalledApps, IToast, INativeDialogs, IImmersiveMode
{
    /// <summary>
    /// Holds the callback of the last box left unanswered; a second such box replaces it.
    /// </summary>
    private Action<bool>? pendingAnswer;

    public List<string> Calls { get; } = [];

    public HashSet<string> Installed { get; } = [];

    public GameServicesState State { get; set; } = GameServicesState.Disconnected;

    /// <summary>The answer of the next two-button box; null leaves it unanswered until <see cref="Answer"/>.</summary>
    public bool? NextAnswer { get; set; }

    public event Action<bool>? SignInFinished;

    public event Action? Disconnected;

    public event Action<PlayerScore>? ScoreLoaded;

    public Device AsDevice() => new()
    {
        GameServices = this,
        Urls = this,
        Mail = this,
        Share = this,
        InstalledApps = this,
        Toast = this,
        Dialogs = this,
        ImmersiveMode = this,
    };

    public void FinishSignIn(bool success) => SignInFinished?.Invoke(success);

    public void Disconnect() => Disconnected?.Invoke();

    public void LoadScore(PlayerScore score) => ScoreLoaded?.Invoke(score);

    public void Answer(bool yes) => pendingAnswer?.Invoke(yes);

    /// <summary>
    /// Leaves State as it is and raises nothing; the test does both when it wants a sign-in to
    /// succeed or fail.
    /// </summary>
    public void SignIn() => Calls.Add("sign in");

    public void SubmitScore(string leaderboardId, long score) => Calls.Add($"submit {score.Text()} to {leaderboardId}");

    public void LoadPlayerScore(string leaderboardId) => Calls.Add($"load score of {leaderboardId}");

    public void ShowLeaderboard(string leaderboardId) => Calls.Add($"show leaderboard {leaderboardId}");

    public void ShowLeaderboards() => Calls.Add("show leaderboards");

    public void UnlockAchievement(string achievementId) => Calls.Add($"unlock {achievementId}");

    public void ShowAchievements() => Calls.Add("show achievements");

    public bool Open(string address)
    {
        Calls.Add($"open {address}");
        return true;
    }

    public void Compose(string address, string subject, string body = "") =>
        Calls.Add($"mail {address} about {subject} saying '{body}'");

    public void Share(string caption, string message) => Calls.Add($"share {caption}: {message}");

    /// <summary>
    /// Answers from the set the test fills, and adds no line to Calls.
    /// </summary>
    public bool IsInstalled(string packageId) => Installed.Contains(packageId);

    public void Show(string text, bool longer = false) => Calls.Add($"toast {text}{(longer ? " long" : "")}");

    public void ShowMessage(string title, string message, string button, Action? closed = null)
    {
        Calls.Add($"message {title}: {message} [{button}]");
        // Closes the box within the call, after its line is written, so whatever the callback
        // records comes after it.
        closed?.Invoke();
    }

    public void Ask(string title, string message, string yes, string no, Action<bool> answered)
    {
        Calls.Add($"ask {title}: {message} [{yes}|{no}]");
        // False is an answer too; only null puts the callback aside for Answer. The value is not
        // used up, so it holds for later boxes until the test changes it.
        if (NextAnswer is { } answer)
            answered(answer);
        else
            pendingAnswer = answered;
    }

    public void Enable() => Calls.Add("immersive");
}
