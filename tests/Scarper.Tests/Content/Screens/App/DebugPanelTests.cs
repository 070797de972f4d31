/*
 * Boots the whole game with the debug option off and then on, and looks at what is left active in
 * the scene. With the option on, the panel's buttons are tapped through the input queue and each
 * effect is read from the log, the run, the translations or the store. The taps share one game,
 * and the reload comes last because it replaces the controller the earlier steps used.
 */
using Scarper.Content.Screens;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Debug;

namespace Scarper.Tests.Content.Screens.App;

public sealed class DebugPanelTests
{
    [Fact]
    public void Without_the_debug_option_the_debug_pieces_switch_themselves_off_before_any_of_them_starts()
    {
        using var game = new AppGame();
        game.UntilPlayScene();
        game.Frames(2);

        // A search without includeInactive returns active nodes only, so these empty results prove
        // the pieces are off; the searches below include inactive ones to prove they exist.
        Assert.Null(Scene.Find(DebugPanel.NodeName));
        Assert.Empty(Scene.FindAll<FPSDisplay>());
        Assert.Empty(Scene.FindAll<ItemPatternDisplay>());
        Assert.Empty(Scene.FindAll<DebugController>());
        // Switched off, not missing: and none has drawn its overlay or written its label.
        Assert.All(Scene.FindAll<FPSDisplay>(includeInactive: true), display => Assert.Null(display.Label));
        var controller = Assert.Single(Scene.FindAll<DebugController>(includeInactive: true));
        Assert.True(string.IsNullOrEmpty(controller.currentLanguageLabel?.Text));
    }

    [Fact]
    public void The_debug_panel_s_buttons_each_do_their_job()
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        using var game = new AppGame(store: store, debug: true);
        var run = game.UntilRunning();
        Assert.NotNull(Scene.FindAll<FPSDisplay>().SingleOrDefault());
        Assert.NotNull(Scene.FindAll<ItemPatternDisplay>().SingleOrDefault());
        var panel = Scene.Find(DebugPanel.NodeName)!;
        game.Tap(Named(panel, "Open"));

        // Lines are collected only from here on, so the message must come from the tap and not
        // from the boot.
        var lines = new List<string>();
        Log.Written += entry => lines.Add(entry.Text);
        game.Tap(Named(panel, "AdTest"));
        Assert.Contains(lines, line => line.Contains("INIT MEDIATION TEST", StringComparison.Ordinal));

        // The count is read before the tap because the run may already hold boxes; only the
        // difference of one matters.
        int boxes = GameController.Instance!.MagicBoxCount;
        game.Tap(Named(panel, "MagicBox"));
        Assert.Equal(boxes + 1, GameController.Instance.MagicBoxCount);

        string language = TranslationsManager.Instance.localizationSource.CurrentLanguage;
        game.Tap(Named(panel, "Language"));
        Assert.NotEqual(language, TranslationsManager.Instance.localizationSource.CurrentLanguage);
        Assert.Equal(TranslationsManager.Instance.localizationSource.CurrentLanguage, Named(panel, "CurrentLanguage").Require<Label>().Text);

        game.Tap(Named(panel, "ResetData"));
        Assert.Empty(store.Keys);

        // The old controller is kept so that the wait below can tell a new one from it; a check
        // for non-null alone could pass at once on the old one.
        var oldRun = GameController.Instance;
        game.Tap(Named(panel, "Reload"));
        game.Until(() => GameController.Instance is { } fresh && fresh != oldRun);
        game.UntilPlayScene();
        Assert.NotSame(oldRun, GameController.Instance);
        // Exactly one of each after the reload shows that the second load left no duplicates
        // behind.
        Assert.Single(Scene.FindAll<FPSDisplay>());
        Assert.Single(Scene.FindAll<FrameRateController>(includeInactive: true));
    }

    private static Node Named(Node root, string name) => root.SelfAndDescendants().First(node => node.Name == name);
}
