/*
 * Drives the tutorial off its intended path, through wrong inputs, a lost police car, revives and
 * a barrier steered around, and checks which lesson is due afterwards. Each test starts its own
 * TutorialRoad, reaches the disturbed state through input or direct calls on the game, and then
 * shows that the lesson can still be passed or that the run closes properly. UntilPassed compares
 * step indexes, so the lessons have to be completed in their list order.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run.Tutorial;

/// <summary>Whatever the player does or fails to do, the lesson due comes again and can still be done.</summary>
public sealed class TutorialRecoveryTests
{
    [Fact]
    public void Actions_out_of_order_change_nothing_and_the_lane_lessons_wait_for_the_lanes_wherever_the_player_wanders()
    {
        using var road = new TutorialRoad().Started();
        // Left is due, so neither a report for a later step nor the jump key may move the tutorial
        // on.
        road.Game.TutorialStepDone(TutorialStep.Jump, "SlideJump");
        road.Game.TutorialStepDone(TutorialStep.Right, "SlideRightx2");
        road.Tap(Key.W);
        road.Police.Seconds(0.5f);
        Assert.False(road.Player.isJump);

        // Right first: the right lane is not the lesson due.
        road.Tap(Key.D);
        road.Police.Seconds(1f);
        Assert.Equal(TutorialStep.Left, road.Due);

        // From the right lane the first press only reaches the middle, which leaves Left due; the
        // second press reaches the left lane and passes it.
        road.Tap(Key.A);
        road.Police.Seconds(0.5f);
        Assert.Equal(TutorialStep.Left, road.Due);
        road.Tap(Key.A);
        road.UntilPassed(TutorialStep.Left);

        // Turning back halfway into the middle lane still counts as reaching it.
        road.Tap(Key.D);
        road.UntilPassed(TutorialStep.Right);
        Assert.Equal(TutorialStep.Enemy, road.Due);
    }

    [Fact]
    public void A_police_car_lost_before_the_ram_is_followed_by_another_that_can_be_rammed()
    {
        using var road = new TutorialRoad().Started();
        road.Swipe(new Vector2(-100f, 0f));
        road.UntilPassed(TutorialStep.Left);
        road.Swipe(new Vector2(100f, 0f));
        road.UntilPassed(TutorialStep.Right);

        var first = road.UntilPoliceBeside();
        Assert.False(road.Screen.Line is null, "The line tells the player to ram the car.");
        // Stopping the car before the ram takes it out of play, so the next UntilPoliceBeside can
        // only return once a running car is beside the player again.
        first.Stop(Vector3.Zero);
        first.DisablePhysics();
        road.Police.Frames(2);
        Assert.False(road.Player.keyInput, "While no car is beside the player the lesson holds the car in its lane.");

        var second = road.UntilPoliceBeside();
        road.Swipe(new Vector2(second.Node.Position.X > road.Player.Node.Position.X ? 100f : -100f, 0f));
        road.UntilPassed(TutorialStep.Enemy);
    }

    [Fact]
    public void A_revive_starts_every_lesson_again_with_the_players_hands_free_and_the_lessons_can_still_be_done()
    {
        using var road = new TutorialRoad().Started();
        road.Tap(Key.A);
        road.UntilPassed(TutorialStep.Left);
        road.Tap(Key.D);
        road.UntilPassed(TutorialStep.Right);
        // The Enemy lesson has taken the keys away by now. Checking that first gives the check
        // after the revive something to prove.
        road.Police.Frames(2);
        Assert.False(road.Player.keyInput);

        road.Game.SaveMe();
        road.Police.Frames(2);

        Assert.Equal(TutorialStep.Left, road.Due);
        Assert.All(road.Game.tutorialSteps, step => Assert.False(step.IsDone()));
        Assert.True(road.Player.keyInput);
        road.Tap(Key.A);
        road.UntilPassed(TutorialStep.Left);
        road.Tap(Key.D);
        road.UntilPassed(TutorialStep.Right);
    }

    [Fact]
    public void A_jump_away_from_the_obstacle_still_completes_the_jump_lesson()
    {
        using var road = new TutorialRoad().Started();
        // Without the police lesson, Jump comes straight after Right. UntilPassed still works on
        // the shorter list because it looks the index up by id.
        road.Game.tutorialSteps = [.. road.Game.tutorialSteps.Where(step => step.GetId() != TutorialStep.Enemy)];
        road.Tap(Key.A);
        road.UntilPassed(TutorialStep.Left);
        road.Tap(Key.D);
        road.UntilPassed(TutorialStep.Right);

        // The car is held in front of the obstacle; the player steers round it instead, then jumps on the open road.
        road.Police.Hazard(road.Player.Node.Position + new Vector3(0f, 0.3f, 8f), new Vector3(1.6f, 0.6f, 0.3f));
        // A speed below the starter speed is the sign that the car is being held at the obstacle.
        road.Police.Until(() => road.Police.State.Speed < road.Police.State.StarterSpeed, seconds: 3f);
        road.Tap(Key.A);
        // Three seconds take the car past the obstacle, and Jump must still be due: steering
        // around does not count as jumping.
        road.Police.Seconds(3f);
        Assert.Equal(TutorialStep.Jump, road.Due);

        road.Tap(Key.W);
        road.UntilPassed(TutorialStep.Jump);
    }

    [Fact]
    public void A_revive_while_the_tutorial_closes_leaves_an_ordinary_run_with_no_lesson_showing()
    {
        using var road = new TutorialRoad().Started();
        // All six steps are completed by direct calls, in lesson order because a report for a step
        // that is not due is ignored. The revive therefore lands while the tutorial is closing.
        road.Game.PassFirstStep();
        road.Game.PassSecondStep();
        foreach (string id in (string[])[TutorialStep.Enemy, TutorialStep.Jump, TutorialStep.Nitro, TutorialStep.Shield])
            road.Game.TutorialStepDone(id, id);

        road.Game.SaveMe();
        road.Police.Until(() => !road.Game.Tutorial, seconds: 7f);
        road.Police.Seconds(1f);

        Assert.All(road.Game.tutorialSteps, static step => Assert.False(step.HintShown));
        Assert.Null(road.Screen.Line);
        Assert.Equal("", road.Game.CurrentTutorialStepId());
    }
}
