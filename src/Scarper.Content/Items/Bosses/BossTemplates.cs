using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Bosses;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Bosses;

/// <summary>
/// The two bosses as the boss schedule sends them: the police helicopter that drops bombs from its hatch, and the
/// striped truck that rolls barrels off its tail. Each carries its bombs in a pool under the launcher and leaves a
/// reward of coins on the road when it gives up.
/// </summary>
public static class BossTemplates
{
    public const string HelicopterName = "HelicopterBoss", TruckName = "BarrelTruckBoss";

    private const float HelicopterHeight = 5f;

    /// <summary>Bombs made up front for each launcher's pool.</summary>
    private const int PoolSize = 3;

    private static readonly Vector3 HelicopterBody = new(2.2f, 2f, 4.4f);
    private static readonly Vector3 TruckBody = new(2.4f, 2.6f, 7.2f);

    public static Template Helicopter { get; } = new(HelicopterName, () =>
    {
        var root = VehicleCatalogue.Helicopter.Build();
        Movement(root, HelicopterBody);
        var bay = root.AddChild("Bay", new Vector3(0f, -0.2f, -0.1f));
        bay.Add(new Pull { template = Bombs.Bomb, pullInitialSize = PoolSize });
        bay.Add(new VerticalBombLauncher { launchPosition = bay });
        root.Add(new HelicopterBomberBossBehaviour { initialHeight = HelicopterHeight, rewardPrefab = Reward.Coins });
        return root;
    });

    public static Template Truck { get; } = new(TruckName, () =>
    {
        var root = VehicleCatalogue.BarrelTruck.Build();
        Movement(root, TruckBody);
        var tail = root.AddChild("Launcher", new Vector3(0f, 1.2f, -TruckBody.Z / 2f - 0.4f));
        tail.Add(new Pull { template = Bombs.Barrel, pullInitialSize = PoolSize });
        // The barrels carry no body of their own: they drop off the tail straight onto the road, as the bombs do, and
        // the ramp at the tail dips as each one goes.
        var ramp = root.GetAllInChildren<Animator>(includeInactive: true).Where(animator => animator.Node.Name == BossModels.LauncherName);
        tail.Add(new VerticalBombLauncher { launchPosition = tail, bombAnimations = [.. ramp] });
        root.Add(new BomberBossBehaviour { initialHeight = 0f, rewardPrefab = Reward.Coins });
        return root;
    });

    private static void Movement(Node root, Vector3 body)
    {
        root.Add(new BoxCollider(new Vector3(0f, body.Y / 2f, 0f), body) { IsTrigger = true });
        var movement = root.Add(new HelicopterMovementController());
        root.Add(new RandomMovementBehaviour { movementController = movement });
        root.Add(new EnemyPerception());
    }
}
