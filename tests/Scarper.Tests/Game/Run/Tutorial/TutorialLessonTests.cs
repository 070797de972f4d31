/*
 * Plays the six tutorial lessons in order on one TutorialRoad, once by keys and once by mouse, and
 * checks that the run then becomes an ordinary one. Do turns a gesture into the input of the
 * chosen hands, and UntilPassed then drives the road until that step is behind the player. The
 * lessons share one road, so each gesture must wait for the lesson before it to pass.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run.Tutorial;

public sealed class TutorialLessonTests
{
    public enum Hands { Keys, Mouse }

    private enum Gesture { Left, Right, Up, Nitro }

    private static void Do(TutorialRoad road, Hands hands, Gesture gesture)
    {
        if (hands == Hands.Keys)
        {
            road.Tap(gesture switch { Gesture.Left => Key.A, Gesture.Right => Key.D, Gesture.Up => Key.W, _ => Key.Q });
            return;
        }

        switch (gesture)
        {
            case Gesture.Left: road.Swipe(new Vector2(-100f, 0f)); break;
            case Gesture.Right: road.Swipe(new Vector2(100f, 0f)); break;
            case Gesture.Up: road.Swipe(new Vector2(0f, 100f)); break;
            default: road.DoubleTap(); break;
        }
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Mouse)]
    public void Every_lesson_advances_by_its_gesture_and_the_end_makes_the_run_an_ordinary_one(Hands hands)
    {
        using var road = new TutorialRoad().Started();
        Assert.True(road.Screen.Layer);

        Do(road, hands, Gesture.Left);
        road.UntilPassed(TutorialStep.Left);
        Do(road, hands, Gesture.Right);
        road.UntilPassed(TutorialStep.Right);

        var police = road.UntilPoliceBeside();
        // The ram has to steer toward the car: police at a larger X than the player means Right,
        // otherwise Left.
        Do(road, hands, police.Node.Position.X > road.Player.Node.Position.X ? Gesture.Right : Gesture.Left);
        road.UntilPassed(TutorialStep.Enemy);

        // The ram throws the car back to its lane; steering waits until it is there.
        road.Police.Seconds(1f);
        Do(road, hands, Gesture.Up);
        road.UntilPassed(TutorialStep.Jump);
        Do(road, hands, Gesture.Nitro);
        road.UntilPassed(TutorialStep.Nitro);

        road.Police.Seconds(0.5f);
        float laneX = road.Player.GetCurrentLaneX();
        // The pickup goes one lane width to the left of the lane the car is in now, so the Left
        // gesture that follows leads into it.
        road.PlaceShield(laneX - GameController.LaneWidth, ahead: 12f);
        Do(road, hands, Gesture.Left);
        road.UntilPassed(TutorialStep.Shield);

        road.Police.Until(() => !road.Game.Tutorial, seconds: 7f);
        Assert.False(GameData.LoadTutorial());
        Assert.False(GameData.LoadFirstPlay());
        Assert.True(road.Screen.Finished);
        Assert.Equal(["Step1", "Step2", "Step3", "Step4", "Step5", "Step6"],
            road.Reports.Where(r => r.StartsWith("Tutorial", StringComparison.Ordinal)).Select(r => r.Split(' ')[1]));
        Assert.Contains("Game Level1 Start_ftue", road.Reports);

        // Read only once the tutorial flag has dropped, so the gain over the next second belongs
        // to the ordinary run.
        float distance = road.Police.State.Distance;
        road.Police.Seconds(1f);
        Assert.True(road.Police.State.Distance > distance, "The score counts again.");
    }
}
