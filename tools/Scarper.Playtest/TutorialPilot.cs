using Scarper.Game.Run;

namespace Scarper.Playtest;

/// <summary>
/// Plays the guided first run as a new player who follows each lesson's line: over to the left, twice to the right,
/// into the police car, a jump, a nitro and into the shield, by the keys.
/// </summary>
public sealed class TutorialPilot(InputQueue input)
{
    /// <summary>Game time between two tries at the same lesson, so that each press has had its effect first.</summary>
    private const float RetrySeconds = 0.7f;

    /// <summary>Frames a key is held.</summary>
    private const int HoldFrames = 2;

    private Key? heldKey;
    private int heldFor;
    private float nextTryAt = float.NegativeInfinity;
    private int rounds;

    /// <summary>True while the guided run is on and this pilot is the one driving.</summary>
    public static bool IsNeeded => GameController.Instance is { Tutorial: true } game && game.tutorialStep < game.tutorialSteps.Length;

    public void Drive()
    {
        if (Release())
            return;
        if (!IsNeeded || GameController.Instance is not { } game || game.Player is not { } car || !game.PlayerIsRunning())
            return;
        if (car.IsChangingLane() || !car.IsCenteredOnLane || Time.Now < nextTryAt)
            return;

        nextTryAt = Time.Now + RetrySeconds;
        switch (game.tutorialSteps[game.tutorialStep].GetId())
        {
            case TutorialStep.Left when car.GetPositionStand() != Controller.Position.Left:
                Press(Key.A);
                break;
            case TutorialStep.Right when car.GetPositionStand() != Controller.Position.Right:
                Press(Key.D);
                break;
            case TutorialStep.Enemy:
                TowardsPolice(game, car);
                break;
            case TutorialStep.Jump:
                Press(Key.W);
                break;
            case TutorialStep.Nitro:
                Press(Key.Q);
                break;
            case TutorialStep.Shield when car.GetPositionStand() != Controller.Position.Middle:
                // The lesson's floor lays the shield in the middle lane.
                Press(car.GetPositionStand() == Controller.Position.Left ? Key.D : Key.A);
                break;
        }
    }

    // The lesson is to ram the police car: steer into its lane. Before the car has come, a barrier of the lane lessons
    // may hold the car, which then has its hands free: round it, trying the left first and then the right.
    private void TowardsPolice(GameController game, Controller car)
    {
        var police = game.GetEnemyRandomController().FirstOrDefault(static police => police.IsRunning());
        if (police is null)
        {
            if (car.keyInput && GameAttribute.Instance is { } run && run.Speed < run.StarterSpeed)
                Press(car.GetPositionStand() == Controller.Position.Left || (car.GetPositionStand() == Controller.Position.Middle && rounds++ % 2 == 1) ? Key.D : Key.A);
            return;
        }
        float across = police.Node.Position.X - car.Node.Position.X;
        if (MathF.Abs(across) > 0.9f)
            Press(across < 0f ? Key.A : Key.D);
    }

    private void Press(Key key)
    {
        input.KeyDown(key);
        (heldKey, heldFor) = (key, 0);
    }

    // Lets go of a key a couple of frames after it went down; true while it is still held.
    private bool Release()
    {
        if (heldKey is not { } key)
            return false;
        if (++heldFor < HoldFrames)
            return true;
        input.KeyUp(key);
        heldKey = null;
        return true;
    }
}
