namespace Scarper.Game.Run;

// The player's vehicle of the run: found when the run starts, put back after a revive, stopped when the run ends.
public sealed partial class GameController
{
    /// <summary>The player's vehicle of this run; null before the first run starts.</summary>
    public Controller? Player { get; private set; }

    public Controller? GetPlayerController() => Player;

    private void InitPlayer()
    {
        Player = PlayerNode?.Get<Controller>();
        ColliderSpawnCheck.Instance?.SetPlayer(PlayerNode);
        Player?.InitPlayer();
    }

    // The wreck stops being a wreck, and drives again, blinking for a moment.
    private void RevivePlayer()
    {
        if (Player is not { } player)
            return;

        player.UpdateAnimationSpeed(1f);
        player.EnableUpdateAction();
        player.StartRoutine(player.Flashing(), Controller.FlashingRoutine);
        player.GetAnimatorController()?.CharacterRun();
    }

    private void StopPlayerDeath() => Player?.StopRoutines(Controller.DeadRoutine);

    // After the offer ran out the car stops.
    private void StopPlayer()
    {
        if (Player is not { } player)
            return;

        player.StopAllRoutines();
        player.Enabled = false;
    }
}
