using Scarper.Game.Hazards;
using Scarper.Game.Progress;

namespace Scarper.Game.Run;

// What the run asks of the missions, the bosses, the garage and the police. Each answer has a default that works without
// them, or asks them when they are in the scene; a scene or a test may name other answers.
public sealed partial class GameController
{
    /// <summary>A boss is on the road, as the boss schedule tells; race time stands still meanwhile.</summary>
    public Func<bool> BossHasAppeared { get; set; } = static () => BossManager.Instance?.BossHasAppeared ?? false;

    /// <summary>The permanent missions' score factor, 1 plus the groups done.</summary>
    public Func<int> MissionsScoreMultiply { get; set; } = static () => Missions.Instance?.GetScoreMultiplyReward() ?? 1;

    /// <summary>The vehicle chosen in the garage, which the intro drives and the run follows.</summary>
    public Func<Node?> SelectedVehicle { get; set; } = static () => ShopCharacter.Instance?.GetPlayer();

    /// <summary>The chosen vehicle wants the camera nearer.</summary>
    public Func<bool> SelectedVehicleCameraNearer { get; set; } =
        static () => ShopCharacter.Instance?.GetSelectedVehicle()?.CameraNearer ?? false;

    /// <summary>
    /// The police car that rolls up behind the player in the intro and chases after side hits: the police pool's
    /// follower. A scene without the pool may name a stand-in.
    /// </summary>
    public Func<Node?> Follower { get; set; } = static () => EnemyManager.Instance?.FollowerEnemy?.Node;
}
