using Scarper.Game.Progress;

namespace Scarper.Game.Run;

// The player's vehicle of the run: found when the run starts, put back after a revive, stopped when the run ends.
public sealed partial class GameController
{
    /// <summary>The player's vehicle of this run; null before the first run starts.</summary>
    public Controller? Player { get; private set; }

    /// <summary>The stored vehicle selection of this run.</summary>
    public int SelectPlayer { get; private set; }

    public Controller? GetPlayerController() => Player;

    private void InitPlayer()
    {
        SelectPlayer = GameData.LoadSelectPlayer();
        Player = PlayerNode?.Get<Controller>();
        ColliderSpawnCheck.Instance?.SetPlayer(PlayerNode);
        Player?.InitPlayer();
    }

    // The wreck drives again, blinking for a moment, and the follower takes up its place behind it.
    private void RevivePlayer()
    {
        if (Player is { } player)
        {
            player.UpdateAnimationSpeed(1f);
            player.EnableUpdateAction();
            player.StartRoutine(player.Flashing(), Controller.FlashingRoutine);
            player.GetAnimatorController()?.CharacterRun();
        }

        if (Follower()?.Get<Controller>() is { } follower)
        {
            follower.TurnPoliceLightsOff();
            follower.EnableUpdateAction();
        }
    }

    private void StopPlayerDeath() => Player?.StopRoutines(Controller.DeadRoutine);

    // After the offer ran out the car stops.
    private void StopPlayer()
    {
        if (Player is not { } player)
            return;

        // Its crash routine goes with the others before it reaches its end, so what that end does is done here: the
        // engine falls silent and the wreck comes to rest.
        player.StopAllRoutines();
        player.Node.Get<SoundSource>()?.Enabled = false;
        player.DisablePhysics();
        player.Enabled = false;
    }
}
