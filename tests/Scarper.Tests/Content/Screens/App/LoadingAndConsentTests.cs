/*
 * Follows a start of the game from its first frames to the play scene: the consent question on a
 * phone, the progress bar, the frame rate and the curtain that fades at the end. Each test boots
 * an AppGame and steps it by frames or until a condition holds. The answer to the question lives
 * in the store, so a second game on the same store shows what is remembered. Two tests sample the
 * screen inside the condition they pass to Until, so their checks cover the way there as well as
 * the end state.
 */
using Scarper.Content.Scenes;
using Scarper.Game.Screens;
using Scarper.Content.Screens;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Ads;
using Scarper.Game.Services.Debug;
using Scarper.Tests.Game.Services.Ads;

namespace Scarper.Tests.Content.Screens.App;

public sealed class LoadingAndConsentTests
{
    /// <summary>
    /// OnPhone is what brings up the consent question. The fake network records the calls it
    /// receives, so a test can read back the consent it was given.
    /// </summary>
    private static Device Phone(FakeAdNetwork ads) => new() { Ads = ads, Build = new BuildInfo(OnPhone: true) };

    [Theory]
    [InlineData("Accept", "OK", true)]
    [InlineData("Decline", "KO", false)]
    public void A_first_start_on_a_phone_asks_once_and_either_answer_reaches_the_game(string button, string stored, bool consent)
    {
        var ads = new FakeAdNetwork();
        var store = HeadlessGame.Store(tutorialDone: true);
        // The block ends the first game before the second starts, so the second is a fresh start
        // with the saved answer to go by.
        using (var game = new AppGame(Phone(ads), store))
        {
            game.Frames(10);
            var panel = Scene.Find<ConsentDialog>();
            Assert.NotNull(panel);
            Assert.Equal(LoadingScene.Name, Scene.Name);
            // Ten frames in, the bar still stands at zero: loading waits for the answer instead of
            // going on behind the question.
            Assert.Equal(0.0f, Scene.Find<GameLoader>()!.Progress);

            game.Tap(panel.Node.SelfAndDescendants().First(node => node.Name == button));

            Assert.Equal(stored, store.GetString(StoredKeys.UserConsent));
            game.UntilPlayScene();
            // A bool is formatted as True or False, so accepting looks for "consent True" among
            // the recorded calls.
            Assert.Contains($"consent {consent}", ads.Calls);
        }

        // The answer is remembered: the next start goes straight through.
        using var again = new AppGame(Phone(new FakeAdNetwork()), store);
        again.Frames(2);
        Assert.Null(Scene.Find<ConsentDialog>());
        again.UntilPlayScene();
    }

    // The question wraps in its box with no word left alone on a line, in either language.
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void The_consent_question_leaves_no_word_alone_on_a_line(string language)
    {
        using var game = new AppGame(Phone(new FakeAdNetwork()), HeadlessGame.Store(tutorialDone: true));
        game.Frames(10);
        // The language changes while the dialog is already open, so the labels are refreshed and a
        // frame is run before the wrapped lines are read.
        TranslationsManager.Instance.localizationSource.CurrentLanguage = language;
        LocalizedLabel.RefreshAll();
        game.Frames(1);

        var message = Scene.Find<ConsentDialog>()!.Node.SelfAndDescendants().First(static node => node.Name == "Message").Require<Label>();
        var lines = message.Lines.ToList();
        Assert.True(lines.Count > 3, "the question is shown whole");
        // Empty parts are dropped, so a word followed by a space still counts as one and fails,
        // while "a word" counts as two.
        Assert.All(lines, line => Assert.True(line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length > 1, $"\"{line}\" stands alone: {string.Join(" / ", lines)}"));
        // Shrinking the text would also get rid of lone words, so the scale is held to at least
        // 0.9.
        Assert.True(message.FittedScale >= 0.9f, $"the question is shrunk to {message.FittedScale:0.00}");
    }

    [Fact]
    public void Off_a_phone_nobody_is_asked_and_the_bar_only_ever_fills_on_the_way_to_the_play_scene()
    {
        using var game = new AppGame();
        var shown = new List<float>();
        game.Frames(1);
        var loader = Scene.Find<GameLoader>()!;
        // The condition doubles as the sampler: it records the bar while the loading scene is
        // current and ends the wait once the play scene is there.
        game.Until(() =>
        {
            if (Scene.Name == LoadingScene.Name)
                shown.Add(loader.Progress);
            return AppGame.InPlayScene;
        });

        Assert.Null(Scene.Find<ConsentDialog>());
        Assert.False(Engine.Host.Store.Has(StoredKeys.UserConsent));
        // Sorting leaves the list as it was only if no sample is below the one before. Equal
        // neighbours pass: 0, 0.4, 0.4, 0.9 is fine, 0, 0.4, 0.3 is not.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[^1], 0.5f, 1f);

        // The screen stays over the play scene until its road has loaded, full by then, and then fades away.
        var bar = Scene.Find(LoadingScreen.NodeName)!.GetInChildren<ProgressBar>()!;
        game.Until(() => PatternSystem.Instance is { loadingComplete: true });
        game.Frames(1);
        Assert.Equal(1f, bar.Value);
        game.Seconds(LoadingCurtain.FadeSeconds + 0.1f);
        Assert.Null(Scene.Find(LoadingScreen.NodeName));
    }

    [Fact]
    public void The_loading_scene_aims_the_loop_at_sixty_frames_and_its_frame_rate_meter_goes_on_measuring_in_the_play_scene()
    {
        using var game = new AppGame();
        // Set to another value first, so that a match with MaxFrameRate one frame later has to
        // come from the loading scene.
        Engine.TargetFrameRate = 20;
        game.Frames(1);
        Assert.Equal(Engine.MaxFrameRate, Engine.TargetFrameRate);
        var meter = FrameRateController.Instance!;
        Assert.Equal(LoadingScene.FrameRateNodeName, meter.Node.Name);

        game.Until(() => AppGame.InPlayScene);
        game.Seconds(1.2f);
        // The same meter, not destroyed, must have outlived the change of scene; a new one in its
        // place would fail here.
        Assert.Same(meter, FrameRateController.Instance);
        Assert.False(meter.Node.IsDestroyed);
        Assert.Equal(60f, meter.CurrentFrameRate, 0.5f);
    }

    [Fact]
    public void On_a_phone_the_first_start_lifts_the_curtain_only_over_the_guided_run_s_screens()
    {
        using var game = new AppGame(Phone(new FakeAdNetwork()), HeadlessGame.Store(tutorialDone: false));
        game.Frames(10);
        game.Tap(Scene.Find<ConsentDialog>()!.Node.SelfAndDescendants().First(static node => node.Name == "Accept"));
        game.Until(() => AppGame.InPlayScene && GUIController.Instance is not null);

        var root = Scene.Find(LoadingScreen.NodeName)!;
        var curtain = root.FindChild("Curtain")!.Require<Widget>();
        int faded = 0;
        game.Until(() =>
        {
            // Below full alpha the play scene shows through, so the screens behind are checked in
            // each such sample; an opaque curtain hides whatever is not ready yet.
            if (curtain.Alpha < 1f)
            {
                faded++;
                var gui = GUIController.Instance!;
                Assert.True(gui.IsPanelPlay(), "the curtain fades over no screen at all");
                Assert.False(gui.tutorialBack!.Node.IsActive, "an empty tutorial band shows through");
                Assert.Equal($"0/{CollectMission.instance!.GetMissionAmount()}", gui.collects!.Text);
            }

            return Scene.Find(LoadingScreen.NodeName) is null;
        });

        // At least two faded samples show that the curtain does not vanish at once. The upper
        // bound is the whole frames that fit in the fade, plus one: a 0.5 s fade at 0.125 s a
        // frame would allow 5.
        Assert.InRange(faded, 2, (int)(LoadingCurtain.FadeSeconds / AppGame.Frame) + 1);
    }
}
