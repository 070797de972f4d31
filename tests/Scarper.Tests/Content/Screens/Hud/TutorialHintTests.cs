using Scarper.Game.Progress;
using Scarper.Game.Run;
using static Scarper.Tests.Content.Screens.Hud.HudPlay;

namespace Scarper.Tests.Content.Screens.Hud;

public sealed class TutorialHintTests
{
    [Fact]
    public void Each_lane_lesson_shows_its_hint_and_a_line_naming_the_swipe_and_the_key()
    {
        using var game = TestGame.Playing(tutorialDone: false);
        var steps = game.Run.tutorialSteps;
        Assert.Equal([TutorialStep.Left, TutorialStep.Right], steps.Take(2).Select(step => step.GetId()));

        game.Until(() => steps[0].HintShown, seconds: 5f);
        game.Frames(1);
        Assert.Equal(steps[0].gui!.Height, steps[0].gui!.Width, 0.5f);
        Assert.True(Gui.tutorialText!.Node.IsActive);
        Assert.Contains("Swipe left", Gui.tutorialText.Text);
        Assert.Matches(@"\bA\b", Gui.tutorialText.Text);
        Assert.True(Gui.tutorialBack!.Node.IsActive);

        game.Tap(Key.A);
        game.Until(() => game.Run.tutorialStep == 1 && steps[1].HintShown, seconds: 5f);
        Assert.False(steps[0].HintShown);
        Assert.Contains("Swipe right", Gui.tutorialText.Text);
        Assert.Matches(@"\bD\b", Gui.tutorialText.Text);
    }

    [Fact]
    public void After_the_lane_lessons_the_road_moves_on_a_police_car_comes_and_then_the_jump_is_shown()
    {
        using var game = TestGame.Playing(tutorialDone: false);
        int enemy = game.Run.GetTutorialStepInd(TutorialStep.Enemy);
        var jump = game.Run.tutorialSteps[game.Run.GetTutorialStepInd(TutorialStep.Jump)];
        game.Seconds(1.5f);
        game.Tap(Key.A);
        game.Seconds(1.5f);
        game.Tap(Key.D);

        game.Until(() => game.Run.GetEnemyRandomController().Any(static car => car.running), seconds: 10f);
        // The lesson is to ram the car once it drives alongside and the hint points to it.
        var police = game.Run.GetEnemyRandomController().First(static car => car.running);
        game.Until(() => game.Run.tutorialSteps[enemy].HintShown, seconds: 30f);
        game.Tap(police.Node.Position.X > game.Player!.Node.Position.X ? Key.D : Key.A);
        game.Until(() => game.Run.tutorialStep > enemy, seconds: 5f);
        game.Until(() => jump.HintShown, seconds: 10f);

        Assert.Matches(@"\bW\b", Gui.tutorialText!.Text);
        Assert.True(Gui.tutorialText.Node.IsActive);
    }

    [Fact]
    public void Every_lesson_line_names_a_gesture_and_a_key_in_both_languages()
    {
        using var game = TestGame.Boot();
        var texts = TranslationsManager.Instance.localizationSource;
        foreach (var step in TutorialStep.Lessons())
        {
            Assert.True(texts.TryGetTerm(step.text, out var term), step.text);
            foreach (var language in texts.Languages)
            {
                Assert.Matches(@"\b[ADQW]\b", term.Translations[language]);
                Assert.Matches("(?i)swipe|tap|desliza|toca", term.Translations[language]);
            }
        }
    }
}
