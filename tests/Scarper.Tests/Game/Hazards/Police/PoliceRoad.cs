using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Police;

/// <summary>
/// A run on a long flat floor with the real player car, the police pools built from small car templates with their
/// hazard faces, a road generator that only keeps the list of active hazards, and the camera following the player.
/// The schedule sends nothing unless a test allows it; tests send cars themselves.
/// </summary>
internal sealed class PoliceRoad : IDisposable
{
    public const int RewardCoins = 3;

    private readonly List<LogEntry> failures = [];

    /// <param name="patrol">The random cars' template, such as a real patrol car's, in place of the small one; likewise
    /// <paramref name="xl"/> for the XL car.</param>
    public PoliceRoad(int randomCars = 2, float speed = 10f, bool schedule = false, Template? patrol = null, Template? xl = null)
    {
        Road = new RunRoad(speed);
        Log.Written += Note;
        Physics.LetMeet(Layers.Player, Layers.Player, Layers.Item, Layers.Ramp, Layers.TunnelEntry, Layers.TunnelExit,
            Layers.Tutorial);
        var generator = new Node("Road generator");
        Generator = generator.Add(new PatternSystem { Enabled = false, loadingComplete = true });
        generator.Spawn();

        var police = new Node("Police");
        Manager = police.Add(new EnemyManager
        {
            randomEnemyPrefabs = [patrol ?? CarTemplate("Patrol")],
            followerEnemyPrefab = FollowerTemplate(),
            specialEnemyPrefab = xl ?? CarTemplate("PatrolXL", xl: true),
            maxRandomEnemies = randomCars,
        });
        police.Spawn();
        Game.Follower = () => Manager.FollowerEnemy?.Node;
        Manager.FollowerEnemy!.Node.Position = new Vector3(0f, 0f, -6f);
        Game.InitEnemyRandomTime = 0f;
        if (!schedule)
            Game.NewEnemyOdds = 0f;
    }

    public RunRoad Road { get; }

    public RunWorld World => Road.World;

    public GameController Game => World.Game;

    public GameAttribute State => World.State;

    public Controller Player => Road.Car;

    public PatternSystem Generator { get; }

    public EnemyManager Manager { get; }

    public ControllerEnemyFollow Follower => Manager.FollowerEnemy!;

    public ControllerEnemyRandom Car(int index) => Manager.randomEnemies[index];

    public ControllerEnemyRandom XL => Manager.specialEnemy!;

    /// <summary>The run starts, the camera settles behind the player, and the random cars wait to be sent.</summary>
    public PoliceRoad Started(bool waitForPolice = true)
    {
        var camera = World.CameraNode;
        camera.Position = Player.Node.Position + new Vector3(0f, World.Camera.Height, World.Camera.DistanceDefault);
        camera.Rotation = Rotations.Euler(World.Camera.Angle, 0f, 0f);
        Road.Started();
        World.Camera.Init(Player.Node);
        if (waitForPolice)
            Until(() => Game.EnemyRandInitialized, seconds: 1f);
        return this;
    }

    /// <summary>Sends a car and moves it to the given lane, as if it had drawn it.</summary>
    public ControllerEnemyRandom Send(ControllerEnemyRandom car, Controller.Position lane, float ahead = 55f)
    {
        Assert.True(car.Run());
        car.positionStand = lane;
        car.Node.Position = new Vector3(Controller.LaneX(lane), car.Node.Position.Y, Player.Node.Position.Z + ahead);
        car.zReach = Player.Node.Position.Z;
        return car;
    }

    /// <summary>
    /// An obstacle of the given kind on the road, in the active list, with its box centred at <paramref name="at"/>; a
    /// ramp is an obstacle with a slope on the ramp layer.
    /// </summary>
    public Item Hazard(Vector3 at, Vector3 size, Item.TypeItem kind = Item.TypeItem.Obstacle, string name = "Barrier",
        bool ramp = false)
    {
        var node = new Node(name) { Tag = Tags.Item, Layer = Layers.Item, Position = at };
        node.Add(new BoxCollider(Vector3.Zero, size) { IsTrigger = true });
        if (ramp)
            node.AddChild(new Node("Slope") { Layer = Layers.Ramp }).Add(new Ramp { groundRamp = true });
        var item = node.Add(ramp ? new Obstacle() : new Item { itemType = kind });
        node.Spawn();
        World.Frames(1);
        item.Enable();
        Generator.AddActiveObstacle(node);
        return item;
    }

    public void Frames(int count) => World.Frames(count);

    public void Seconds(float seconds) => World.Seconds(seconds);

    public int Until(Func<bool> condition, float seconds) => World.Until(condition, seconds);

    public static Template CarTemplate(string name, bool xl = false) => new(name, () =>
    {
        var car = Body(name);
        var coins = Enumerable.Range(0, RewardCoins)
            .Select(i => car.AddChild($"Coin{i}", new Vector3(0f, 1.5f, i * 0.3f))).ToArray();
        var magnet = car.AddChild("Magnet");
        car.Add(new ControllerEnemyRandom { isEnemyRandomXL = xl, giveCoin = coins, magnet = magnet });
        car.Add(new Enemy { decreaseLife = 1 });
        return car;
    });

    public static Template FollowerTemplate() => new("Follower", () =>
    {
        var car = Body("Follower");
        car.Add(new ControllerEnemyFollow());
        return car;
    });

    private static Node Body(string name)
    {
        var car = new Node(name) { Tag = Tags.Enemy, Layer = Layers.Player };
        var model = car.AddChild(new Node("Model") { Tag = Tags.PlayerModel });
        model.AddChild(new Node("Shadow") { Tag = Tags.Shadow });
        car.Add(new BoxCollider(new Vector3(0f, RunRoad.CarSize.Y / 2f, 0f), RunRoad.CarSize) { IsTrigger = true });
        car.Add(new RigidBody());
        return car;
    }

    private void Note(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Add(entry);
    }

    /// <summary>No callback of the run may have thrown.</summary>
    public void Dispose()
    {
        Log.Written -= Note;
        Road.Dispose();
        Assert.Empty(failures);
    }
}
