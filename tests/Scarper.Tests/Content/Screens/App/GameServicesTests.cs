/*
 * Plays the platform's game services by hand: a recording device logs each call the game makes,
 * and the test decides when a sign-in or a score answers. Values are put in the store before the
 * game boots, since the game starts from what it finds there. Disposing the game also fails the
 * test if any failure was logged.
 */
using Scarper.Content.Scenes;
using Scarper.Game.Progress;
using Scarper.Game.Services;
using Scarper.Tests.Game.Services;

namespace Scarper.Tests.Content.Screens.App;

public sealed class GameServicesTests
{
    private const string Leaderboard = LoadingScene.LeaderboardId;

    /// <summary>
    /// The higher score is kept, and it is submitted only if the stored one is higher: 3000 loaded
    /// against 5000 stored sends 5000, while equal scores send nothing.
    /// </summary>
    [Theory]
    [InlineData(5000, 3000, 5000, false)]
    [InlineData(3000, 5000, 5000, true)]
    [InlineData(4000, 4000, 4000, false)]
    public void The_best_score_ends_up_both_stored_and_on_the_leaderboard(int loaded, int stored, int kept, bool submitted)
    {
        var services = new RecordingDevice();
        var store = HeadlessGame.Store(tutorialDone: true);
        store.SetInt(StoredKeys.Highscore, stored);
        using var game = new AppGame(services.AsDevice(), store);
        game.UntilPlayScene();

        // The score is asked for only after the sign-in succeeds, so this must come before the
        // load call is checked and answered.
        services.FinishSignIn(true);
        Assert.Contains($"load score of {Leaderboard}", services.Calls);
        services.LoadScore(new PlayerScore(true, Leaderboard, loaded));

        Assert.Equal(kept, GameData.LoadHighScore());
        Assert.Equal(submitted, services.Calls.Contains($"submit {kept.Text()} to {Leaderboard}"));
    }

    [Fact]
    public void A_sign_in_unlocks_the_achievements_the_best_score_has_passed()
    {
        var services = new RecordingDevice();
        var store = HeadlessGame.Store(tutorialDone: true);
        store.SetInt(StoredKeys.Highscore, 12000);
        using var game = new AppGame(services.AsDevice(), store);
        game.UntilPlayScene();

        // A failed sign-in comes first, to show that the stored 12000 unlocks nothing by itself;
        // the successful one then unlocks both achievements in order.
        services.FinishSignIn(false);
        Assert.DoesNotContain(services.Calls, call => call.StartsWith("unlock", StringComparison.Ordinal));
        Assert.False(AppEventHandler.IsPlayerGameCenterAuthenticated());

        services.FinishSignIn(true);
        Assert.Equal(["unlock achievement_slow_robber", "unlock achievement_regular_robber"],
            services.Calls.Where(call => call.StartsWith("unlock", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_player_who_never_signs_in_is_asked_on_three_starts_and_then_left_alone()
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        var attempts = new List<int>();
        // All four starts share one store, which carries the memory of earlier attempts, while
        // each has its own device so that its calls are counted apart. The game is disposed at the
        // end of each pass, before the next one boots.
        for (int start = 0; start < 4; start++)
        {
            var services = new RecordingDevice();
            using var game = new AppGame(services.AsDevice(), store);
            game.UntilPlayScene();
            attempts.Add(services.Calls.Count(call => call == "sign in"));
        }

        Assert.Equal([1, 1, 1, 0], attempts);
    }

    [Fact]
    public void A_score_passed_in_a_run_unlocks_its_achievement_once()
    {
        var services = new RecordingDevice();
        using var game = new AppGame(services.AsDevice());
        game.UntilPlayScene();
        services.FinishSignIn(true);
        var run = game.UntilRunning();

        // One unit beyond the second threshold passes the first as well, so two unlocks are due
        // from a single jump.
        run.Distance = AppEventHandler.AchievementPoints[1] + 1f;
        game.Seconds(0.5f);

        // The whole list is compared, so an unlock repeated in any frame of that half second would
        // fail.
        Assert.Equal(["unlock achievement_slow_robber", "unlock achievement_regular_robber"],
            services.Calls.Where(call => call.StartsWith("unlock", StringComparison.Ordinal)));
        Assert.Equal(2, GameData.LoadPlayerAchievements());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("0.9.0", true)]
    [InlineData("1.0.0", false)]
    public void An_update_is_told_by_the_version_stored_last_until_the_news_take_the_new_one(string stored, bool updated)
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        // An empty string stands for no stored version: the key is left unset, as on a first
        // start, and that does not count as an update.
        if (stored.Length > 0)
            store.SetString(StoredKeys.BundleVersion, stored);
        using var game = new AppGame(new Device { Build = new BuildInfo("1.0.0") }, store);
        game.UntilPlayScene();

        Assert.Equal(updated, AppEventHandler.FirstTimeNewVersion());
        Assert.Equal(updated, ShopHooks.FirstTimeNewVersion());
        // Taking the new version ends the news, so the same question must now answer false in all
        // three cases.
        AppEventHandler.UpdateToNewVersion();
        Assert.False(AppEventHandler.FirstTimeNewVersion());
    }
}
