using Scarper.Game.Run;

namespace Scarper.Playtest;

/// <summary>
/// Plays the guided first run as a new player who follows each lesson's line: over to the left, twice to the right,
/// into the police car, a jump, a nitro and a shield, by the keys and, for the shield, the power-up button.
/// </summary>
public sealed class TutorialPilot(InputQueue input)
{
    /// <summary>Game time between two tries at the same lesson, so that each press has had its effect first.</summary>
    private const float RetrySeconds = 0.7f;

    /// <summary>Frames a key is held or a finger stays down.</summary>
    private const int HoldFrames = 2;

    private Key? heldKey;
    private Vector2? finger;
    private int heldFor;
    private float nextTryAt = float.NegativeInfinity;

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
            case TutorialStep.Shield:
                if (Fingers.Find("Shield") is { } button)
                    (finger, heldFor) = (Fingers.PutDown(input, button), 0);
                break;
        }
    }

    // The lesson is to ram the police car: steer into its lane.
    private void TowardsPolice(GameController game, Controller car)
    {
        var police = game.GetEnemyRandomController().FirstOrDefault(static police => police.IsRunning());
        if (police is null)
            return;
        float across = police.Node.Position.X - car.Node.Position.X;
        if (MathF.Abs(across) > 0.9f)
            Press(across < 0f ? Key.A : Key.D);
    }

    private void Press(Key key)
    {
        input.KeyDown(key);
        (heldKey, heldFor) = (key, 0);
    }

    // Lets go of a key or a finger a couple of frames after it went down; true while something is still held.
    private bool Release()
    {
        if (heldKey is null && finger is null)
            return false;
        if (++heldFor < HoldFrames)
            return true;
        if (heldKey is { } key)
            input.KeyUp(key);
        if (finger is { } point)
            Fingers.Lift(input, point);
        (heldKey, finger) = (null, null);
        return true;
    }
}
