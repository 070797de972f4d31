using Scarper.Game.Progress;

namespace Scarper.Game.Run;

// What the run asks of the rest of the game. Each answer has a neutral default, so that a run can be played without a
// road, missions or bosses; whoever owns the answer sets it when the scene is put together.
public sealed partial class GameController
{
    /// <summary>The road has finished building its pools.</summary>
    public Func<bool> RoadLoaded { get; set; } = static () => true;

    /// <summary>A boss is on the road; race time stands still meanwhile.</summary>
    public Func<bool> BossHasAppeared { get; set; } = static () => false;

    /// <summary>The permanent missions' score factor, 1 plus the groups done.</summary>
    public Func<int> MissionsScoreMultiply { get; set; } = static () => Missions.Instance?.GetScoreMultiplyReward() ?? 1;

    /// <summary>The score multiplier pickup is working on the player's vehicle.</summary>
    public Func<bool> PlayerIsMultiply { get; set; } = static () => false;

    /// <summary>The full multiply charge is working on the player's vehicle.</summary>
    public Func<bool> PlayerIsFullMultiply { get; set; } = static () => false;

    /// <summary>The player's nitro is running.</summary>
    public Func<bool> PlayerIsSprintActive { get; set; } = static () => false;

    /// <summary>The vehicle chosen in the garage, which the intro drives and the run follows.</summary>
    public Func<Node?> SelectedVehicle { get; set; } = static () => ShopCharacter.Instance?.GetPlayer();

    /// <summary>The chosen vehicle wants the camera nearer.</summary>
    public Func<bool> SelectedVehicleCameraNearer { get; set; } =
        static () => ShopCharacter.Instance?.GetSelectedVehicle()?.CameraNearer ?? false;

    /// <summary>The police car that rolls up behind the player in the intro and chases after side hits.</summary>
    public Func<Node?> Follower { get; set; } = static () => null;
}
