/*
 * Checks the hints that go with the driving lessons, on a TutorialRoad that wraps a police
 * RunWorld as Police, takes key presses and records what the screen shows. Lessons fall due in
 * order, so a test that needs a later one first passes those before it with Tap and UntilPassed.
 * The other tests cover the closing after the last lesson and a start without any tutorial.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run.Tutorial;

public sealed class TutorialHintTests
{
    private static Widget Hint(TutorialRoad road, string id) => road.Game.tutorialSteps[road.Game.GetTutorialStepInd(id)].gui!;

    [Fact]
    public void The_hint_of_the_lesson_due_slides_with_its_line_over_the_backdrop_after_a_moment_and_hides_once_done()
    {
        using var road = new TutorialRoad().Started();
        var left = Hint(road, TutorialStep.Left);
        Assert.False(left.Node.ActiveSelf);

        road.Police.Seconds(0.6f);
        Assert.True(left.Node.ActiveSelf);
        Assert.Equal((true, TutorialTerms.Left), (road.Screen.Back, road.Screen.Line));
        float from = left.LeftAnchor.Absolute;
        road.Police.Frames(3);
        Assert.True(left.LeftAnchor.Absolute < from, "The left hint slides left.");
        // Both anchors have to move together, or the hint would stretch as it slides.
        Assert.Equal(left.RightAnchor.Absolute - left.LeftAnchor.Absolute, left.Width);
        // Left is the first step, so every other hint must still be hidden.
        Assert.All(road.Game.tutorialSteps.Skip(1), step => Assert.False(step.gui!.Node.ActiveSelf));

        road.Tap(Key.A);
        road.UntilPassed(TutorialStep.Left);
        road.Police.Frames(1);
        Assert.False(left.Node.ActiveSelf);
        Assert.Equal((false, null), (road.Screen.Back, road.Screen.Line));
    }

    [Fact]
    public void The_police_hint_points_to_the_car_beside_the_player()
    {
        using var road = new TutorialRoad().Started();
        road.Tap(Key.A);
        road.UntilPassed(TutorialStep.Left);
        road.Tap(Key.D);
        road.UntilPassed(TutorialStep.Right);
        var hint = Hint(road, TutorialStep.Enemy);
        // The lesson is due by now, but its hint waits until a police car is beside the player.
        Assert.False(hint.Node.ActiveSelf);

        road.UntilPoliceBeside();
        road.Police.Frames(1);

        Assert.True(hint.Node.ActiveSelf);
        Assert.Equal(TutorialTerms.Enemy, road.Screen.Line);
        Assert.True(hint.Node.LocalScale.X < 0f, "The car is on the right, so the hint is mirrored to point right.");
    }

    [Fact]
    public void The_closing_waits_out_a_pause_and_the_steps_start_again_from_home()
    {
        using var road = new TutorialRoad().Started();
        var game = road.Game;
        game.inStep1 = game.inStep2 = true;
        foreach (var step in game.tutorialSteps)
            game.TutorialStepDone(step.GetId(), "Test");
        // An index equal to the length means that every lesson is done, and only the closing
        // remains.
        Assert.Equal(game.tutorialSteps.Length, game.tutorialStep);

        road.Police.State.Pause();
        // Seven seconds would be enough for the closing if the pause did not hold it; neither the
        // flag nor the saved setting has changed.
        road.Police.Seconds(7f);
        Assert.True(game.Tutorial);
        Assert.True(GameData.LoadTutorial());

        // Going home during the pause also cancels the pending closing, so another seven seconds
        // of driving leave the tutorial on, with its first lesson due.
        game.TutorialHome();
        road.Police.State.Resume();
        road.Police.Seconds(7f);
        Assert.True(game.Tutorial);
        Assert.Equal(TutorialStep.Left, road.Due);
    }

    [Fact]
    public void A_run_after_the_tutorial_has_no_lessons_and_reports_an_ordinary_start()
    {
        using var road = new TutorialRoad();
        GameData.SaveTutorial(false);
        // The setting is saved after the road was built, so the flags have to be loaded again
        // before the run starts.
        road.Game.LoadTutorialFlags();
        road.Started();

        Assert.Equal(GameController.TutorialOff, road.Game.tutorialStep);
        Assert.False(road.Screen.Layer);
        Assert.All(road.Triggers.Node.Children, trigger => Assert.False(trigger.ActiveSelf));
        Assert.Contains("Game Level1 Start", road.Reports);
        road.Tap(Key.W);
        road.Police.Frames(2);
        Assert.True(road.Player.isJump);
    }
}
