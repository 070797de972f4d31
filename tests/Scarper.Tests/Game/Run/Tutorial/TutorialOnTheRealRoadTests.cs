using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run.Tutorial;

/// <summary>
/// The guided first run on the real road of a new player, who reads each lesson's line for a while before doing what it
/// says, by keys alone. However long the player waits, the road keeps to the lesson due and every lesson can be done.
/// </summary>
public sealed class TutorialOnTheRealRoadTests
{
    /// <summary>Game seconds within which a player who acts at once is through all six lessons and the close.</summary>
    private const float PromptSeconds = 90f;

    /// <summary>Tries at rounding a barrier, which alternate between the two sides from the middle lane.</summary>
    private int rounds;

    [Fact]
    public void A_new_players_road_begins_with_the_first_lessons_floors_open_on_the_left_and_barred_elsewhere()
    {
        using var game = TestGame.Playing(tutorialDone: false);
        var lanes = game.Road.GetActiveObstacles().Select(static node => node.Position.X).ToList();

        Assert.NotEmpty(lanes);
        Assert.DoesNotContain(lanes, static x => x < -GameController.LaneWidth / 2f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    [InlineData(20f)]
    public void A_player_who_waits_before_each_lesson_can_still_do_every_one_and_finish(float wait)
    {
        using var game = TestGame.Playing(tutorialDone: false);
        var run = game.Run;
        var player = game.Player!;
        float limit = PromptSeconds + wait * run.tutorialSteps.Length;
        int seen = -1;
        float dueSince = 0f, nextTry = 0f;
        game.Until(() =>
        {
            if (!run.Tutorial)
                return true;
            if (run.tutorialStep != seen)
                (seen, dueSince) = (run.tutorialStep, run.RaceTime);
            if (run.RaceTime - dueSince >= wait)
                Act(game, run, player, ref nextTry);
            return false;
        }, limit);

        Assert.False(GameData.LoadTutorial());
    }

    // One try at the lesson due, no more than one every 0.7 s of game time, once the car is settled in a lane.
    private void Act(TestGame game, GameController run, Controller player, ref float nextTry)
    {
        if (run.tutorialStep >= run.tutorialSteps.Length || player.IsChangingLane() || !player.IsCenteredOnLane || Time.Now < nextTry)
            return;

        string due = run.tutorialSteps[run.tutorialStep].GetId();
        nextTry = Time.Now + 0.7f;
        switch (due)
        {
            case TutorialStep.Left:
                game.Tap(Key.A);
                break;
            case TutorialStep.Right:
                game.Tap(Key.D);
                break;
            case TutorialStep.Enemy when run.GetEnemyRandomController().FirstOrDefault(static car => car.running) is { } police:
                float across = police.Node.Position.X - player.Node.Position.X;
                if (MathF.Abs(across) > 0.9f)
                    game.Tap(across < 0f ? Key.A : Key.D);
                break;
            case TutorialStep.Enemy when game.State.Speed < game.State.StarterSpeed:
                // Held in front of a barrier with no police car yet: round it, to whichever side is open.
                game.Tap(player.GetPositionStand() == Controller.Position.Left || (player.GetPositionStand() == Controller.Position.Middle && rounds++ % 2 == 1) ? Key.D : Key.A);
                break;
            case TutorialStep.Jump:
                game.Tap(Key.W);
                break;
            case TutorialStep.Nitro:
                game.Tap(Key.Q);
                break;
            case TutorialStep.Shield when player.GetPositionStand() != Controller.Position.Middle:
                game.Tap(player.GetPositionStand() == Controller.Position.Left ? Key.D : Key.A);
                break;
        }
    }
}
