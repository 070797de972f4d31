/*
 * Plays the guided run and checks that hints, the lesson line and the floating texts come in turn
 * and do not cover one another. The tests that play start with the tutorial not done and use Until
 * to reach a lesson before they read the screen. The layout tests turn widgets and printed text
 * into world rectangles, through Box and Printed, and test them with Overlap on frame after frame.
 * The last test only boots the game, to read the lesson texts in each language.
 */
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
        // The rest of the test addresses these two lessons by index, 0 for left and 1 for right,
        // so their order is settled first.
        Assert.Equal([TutorialStep.Left, TutorialStep.Right], steps.Take(2).Select(step => step.GetId()));

        game.Until(() => steps[0].HintShown, seconds: 5f);
        game.Frames(1);
        Assert.Equal(steps[0].gui!.Height, steps[0].gui!.Width, 0.5f);
        Assert.True(Gui.tutorialText!.Node.IsActive);
        Assert.Contains("Swipe left", Gui.tutorialText.Text);
        // The word boundaries make the key stand alone; an A inside another word does not match.
        Assert.Matches(@"\bA\b", Gui.tutorialText.Text);
        Assert.True(Gui.tutorialBack!.Node.IsActive);

        game.Tap(Key.A);
        // Waits for both the step and its hint, because the line is read for the new lesson
        // straight afterwards.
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

        // The lane lessons' floors still lie ahead, with a barrier in the middle lane: the car is held before it,
        // with its hands free, until the player steers round it.
        game.Until(() => game.State.Speed < game.State.StarterSpeed, seconds: 10f);
        game.Tap(Key.A);
        game.Until(() => game.Run.GetEnemyRandomController().Any(static car => car.running), seconds: 10f);
        // Then the player steers towards the car, as the line says, until it is rammed.
        game.Until(() =>
        {
            // Steers only when a car is running and not yet reaching the player, the keys are
            // accepted and no lane change is under way, so one move ends before the next is
            // chosen. A police car at X 2 with the player at 0 gives D; at equal X it gives A.
            if (game.Run.GetEnemyRandomController().FirstOrDefault(static car => car is { running: true, reachingPlayer: false }) is { } police
                && game.Player is { keyInput: true } car && !car.IsChangingLane())
                game.Tap(police.Node.Position.X > car.Node.Position.X ? Key.D : Key.A);
            // The condition steers as well as tests, so it acts each time Until evaluates it, up
            // to the step after the enemy lesson.
            return game.Run.tutorialStep > enemy;
        }, seconds: 30f);
        game.Until(() => jump.HintShown, seconds: 10f);

        Assert.Matches(@"\bW\b", Gui.tutorialText!.Text);
        Assert.True(Gui.tutorialText.Node.IsActive);
    }

    [Fact]
    public void A_floating_text_rises_and_fades_clear_of_the_lesson_line_and_of_the_counters()
    {
        using var game = TestGame.Playing(tutorialDone: false);
        var steps = game.Run.tutorialSteps;
        game.Until(() => steps[0].HintShown, seconds: 5f);
        game.Frames(1);
        var band = Gui.tutorialBack!;
        // Takes the widget of each label's parent, so the text must clear the whole counter and
        // not just its digits.
        var counters = new[] { Gui.score!, Gui.coins!, Gui.bills!, Gui.collects! }.Select(static label => label.Node.Parent!.Require<Widget>()).ToList();
        Assert.True(band.Node.IsActive);

        // With the band up, then with it gone (the counters are then what lies above), two texts rise one after the other.
        foreach (bool withBand in (bool[])[true, false])
        {
            band.Node.SetActive(withBand);
            Gui.TextAdd("COINS +20", true);
            int frames = 0;
            game.Until(() =>
            {
                var text = Gui.textAdd!;
                // A hidden or empty label means two things: before any frame was counted the text
                // has yet to appear, afterwards it has finished.
                if (!text.Node.IsActive || text.Text.Length == 0)
                    return frames > 0;
                frames++;
                var printed = Printed(text);
                foreach (var other in counters.Append(band).Where(static widget => widget.Node.IsActive))
                    Assert.False(Overlap(printed, Box(other)), $"the floating text runs into {other.Node.Name} after {frames} frames");
                return false;
            }, seconds: 3f);
            // The overlap is tested only while the text shows, so a text that flashed by would
            // prove little.
            Assert.True(frames > 30, "the text hardly showed");
        }
    }

    [Fact]
    public void A_floating_text_rises_beside_the_jump_arrow_and_stays_on_the_screen()
    {
        using var game = TestGame.Playing(tutorialDone: false);
        var run = game.Run;
        game.Until(() => run.tutorialSteps[0].HintShown, seconds: 5f);
        // Passes the lane lessons and the enemy lesson by direct calls, which brings up the jump
        // arrow without steering through them.
        run.PassFirstStep();
        run.PassSecondStep();
        run.TutorialStepDone(TutorialStep.Enemy, "SlideHit");
        var arrow = run.tutorialSteps[run.GetTutorialStepInd(TutorialStep.Jump)].gui!;
        game.Until(() => arrow.Node.ActiveSelf, seconds: 5f);
        var screen = Box(Gui.textAdd!.Node.Parent!.Require<Widget>());

        // The reward for the rammed police car floats up while the arrow rises and jumps back, and a second text
        // waits behind it.
        Gui.TextAdd("+500", false);
        game.Frames(1);
        Gui.TextAdd("COINS +20", true);
        int frames = 0;
        string seen = "";
        game.Until(() =>
        {
            var text = Gui.textAdd!;
            // The wait ends only once the second text has been seen, so a gap after "+500" does
            // not cut it short.
            if (!text.Node.IsActive || text.Text.Length == 0)
                return seen == "COINS +20";
            frames++;
            seen = text.Text;
            var printed = Printed(text);
            Assert.False(Overlap(printed, Box(arrow)), $"'{text.Text}' runs into the jump arrow after {frames} frames");
            Assert.False(Overlap(printed, Box(Gui.tutorialBack!)), $"'{text.Text}' runs into the lesson line after {frames} frames");
            Assert.True(printed.X >= screen.X && printed.XMax <= screen.XMax, $"'{text.Text}' leaves the screen after {frames} frames");
            return false;
        }, seconds: 4f);
        Assert.True(arrow.Node.ActiveSelf && frames > 30, "the texts hardly showed beside the arrow");
    }

    private static Rect Box(Widget widget) => WorldRect(widget.Node, widget.LocalRect);

    /// <summary>
    /// Measures the printed text rather than the label's box, taking the text to be centred in it.
    /// A print of 100 by 40 in a box centred on 0, 0 runs from -50, -20 to 50, 20.
    /// </summary>
    private static Rect Printed(Label label)
    {
        var size = label.PrintedSize;
        var centre = label.LocalRect.Center;
        return WorldRect(label.Node, new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y));
    }

    /// <summary>
    /// Transforms two opposite corners and sorts their edges, so a flipped axis still gives a
    /// proper rectangle. The result is exact for nodes that are moved or scaled but not rotated.
    /// </summary>
    private static Rect WorldRect(Node node, Rect local)
    {
        var a = node.TransformPoint(new Vector3(local.X, local.Y, 0f));
        var b = node.TransformPoint(new Vector3(local.XMax, local.YMax, 0f));
        return Rect.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: spans 0 to 10 and
    /// 10 to 20 are clear of each other.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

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
                // One pattern holds the English and the Spanish words, ignoring case, so the same
                // check serves each language.
                Assert.Matches("(?i)swipe|tap|desliza|toca", term.Translations[language]);
            }
        }
    }
}
