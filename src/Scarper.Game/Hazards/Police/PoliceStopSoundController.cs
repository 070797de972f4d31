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

        if (CarsNear(game, player.Node.Position.Z) < minimunNumberOfEnemiesForReproducingSound)
            return;

        if (GameData.LoadSound())
            SoundManager.Instance?.Play(SoundNames.PoliceStopAdvice);
        timeSinceLastStopSound = 0f;
    }

    // The active cars as the run lists them, the running random cars and the running XL car, counted in place: once the
    // gap has passed this runs every step until the call sounds.
    private int CarsNear(GameController game, float playerZ)
    {
        int near = 0;
        foreach (var car in game.GetEnemyRandomController())
        {
            if (car.running && car.Node.Position.Z - playerZ <= maximunDistanceToPlayer)
                near++;
        }

        if (game.GetEnemyRandomControllerXL() is { running: true } xl && xl.Node.Position.Z - playerZ <= maximunDistanceToPlayer)
            near++;
        return near;
    }
}
