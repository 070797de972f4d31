/*
 * Exercises LocalProfile on a headless game, with its file kept in a MemoryFolder. The folder
 * outlives each profile, so a second LocalProfile over it acts as a later start and must find what
 * the first one saved. Replies come through events some frames after the call: Listen writes them
 * into heard as text, and Answer runs the game long enough for them to arrive.
 */
using Scarper.Tests.Platform;

namespace Scarper.Tests.Desktop.Device;

public sealed class LocalProfileTests : IDisposable
{
    private const string Board = "best";

    private readonly Headless game = new();
    private readonly MemoryFolder folder = new();
    private readonly ToastBoard toast = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sign_in_answers_a_moment_later_and_the_best_score_comes_back_from_the_file()
    {
        var profile = Listen(new LocalProfile(folder, toast));
        profile.SignIn();
        // The reply must not come from within SignIn itself.
        Assert.Empty(heard);
        Answer();
        Assert.Equal(["signed in True"], heard);

        profile.SubmitScore(Board, 900);
        // The lower score must not replace the better one: 900 then 400 loads as 900.
        profile.SubmitScore(Board, 400);

        var later = Listen(new LocalProfile(folder, toast));
        later.SignIn();
        Answer();
        later.LoadPlayerScore(Board);
        // An unknown board is answered too, with a null Score that Listen writes as "none".
        later.LoadPlayerScore("unknown");
        Answer();
        Assert.Equal(["signed in True", "signed in True", "score best 900", "score unknown none"], heard);
    }

    [Fact]
    public void An_achievement_is_announced_once_and_listed_on_its_screen()
    {
        var profile = new LocalProfile(folder, toast);
        profile.SignIn();
        Answer();

        profile.UnlockAchievement("achievement_the_fastest_robber");
        profile.UnlockAchievement("achievement_the_fastest_robber");
        Assert.Equal("Achievement unlocked: The fastest robber", toast.Latest);
        // A new profile reads the folder, which shows that the unlock was saved and saved once.
        Assert.Single(new LocalProfile(folder, toast).UnlockedAchievements);

        profile.ShowAchievements();
        Assert.Equal(["The fastest robber"], profile.OpenScreen!.Lines.Select(static line => line.Text));
        var close = profile.OpenScreen.Close.Node;
        var at = Content.Screens.App.AppGame.ScreenPoint(close);
        game.Input.TouchDown(at);
        game.Input.TouchUp(at);
        // The touch takes effect only when frames run.
        game.Run(3);
        Assert.Null(profile.OpenScreen);
    }

    private LocalProfile Listen(LocalProfile profile)
    {
        profile.SignInFinished += success => heard.Add($"signed in {success}");
        profile.ScoreLoaded += score => heard.Add($"score {score.LeaderboardId} {score.Score?.Text() ?? "none"}");
        return profile;
    }

    /// <summary>
    /// Rounds up and adds a frame, so a delay of 2.5 frames runs 4 and the reply is surely due.
    /// </summary>
    private void Answer() => game.Run((int)MathF.Ceiling(LocalProfile.AnswerSeconds / Headless.Frame) + 1);
}
