using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>A warning call when enough police cars are close around the player, never more often than the scene allows.</summary>
public sealed class PoliceStopSoundController : Component
{
    /// <summary>Seconds that must pass between two warnings.</summary>
    public float minimunTimeBetweenStopSounds;

    public int minimunNumberOfEnemiesForReproducingSound;

    /// <summary>How far ahead of the player a car still counts; cars behind the player always count.</summary>
    public float maximunDistanceToPlayer;

    public float timeSinceLastStopSound;

    protected override void OnStarted() => timeSinceLastStopSound = 0f;

    protected override void Step()
    {
        if (GameController.Instance is not { } game || !game.PlayerIsRunning())
            return;

        timeSinceLastStopSound += Time.Delta;
        if (timeSinceLastStopSound < minimunTimeBetweenStopSounds || Controller.Player is not { } player)
            return;

        float playerZ = player.Node.Position.Z;
        int near = game.GetActiveEnemies().Count(car => car.Node.Position.Z - playerZ <= maximunDistanceToPlayer);
        if (near < minimunNumberOfEnemiesForReproducingSound)
            return;

        if (GameData.LoadSound())
            SoundManager.Instance?.Play(SoundNames.PoliceStopAdvice);
        timeSinceLastStopSound = 0f;
    }
}
