using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A police car driven by the game, and the special XL car too. It enters the road far ahead of the player, lets the
/// player catch up, then keeps alongside, dodging hazards and making way, until something knocks it out. Its face as a
/// road hazard is the item on the same node, through which the player's contact rules run. Sending, driving, the lane
/// choice and the reward coins live in one file each.
/// </summary>
public sealed partial class ControllerEnemyRandom : Controller, IRandomPolice
{
    /// <summary>How far ahead of the player a car enters the road.</summary>
    private const float EnterAhead = 55f;

    /// <summary>The reward coins' magnet shows once the car is this close ahead of the player.</summary>
    private const float MagnetShowDistance = 30f;

    /// <summary>A car this far behind the camera is out of the race.</summary>
    private const float LeftBehindCamera = 5f;

    public bool isEnemyRandomXL;

    /// <summary>Allows random lane changes while the car waits for the player.</summary>
    public bool randomMoves;

    /// <summary>Reward coins carried by the car and flown to the player when it is rammed.</summary>
    public Node[] giveCoin = [];

    public bool midCheckLeft;
    public DirectionInput directInputNext = DirectionInput.Null;

    /// <summary>Look-ahead for hazards in the car's own lane, and where it starts beyond the car's front.</summary>
    public float visibleDist = 5f;

    public float minDist;

    /// <summary>Look-ahead in a neighbouring lane; 1.5 times <see cref="visibleDist"/> once enabled.</summary>
    public float visibleDistDual;

    public bool running;
    public float reachedPlayerTime;
    public bool reachingPlayer = true;
    public bool reachingPlayerBlocked;

    /// <summary>The z that the car must fall back to for the player to have caught up; it moves with the player.</summary>
    public float zReach;

    public float zPlayer;

    /// <summary>Speed step per physics step: four times the run's ramp step once enabled.</summary>
    public float speedAdd;

    /// <summary>Gap along the road within which a vehicle in a target lane blocks a lane change.</summary>
    public float distCheckCharacter = 1f;

    /// <summary>Gap within which a vehicle behind counts as blocked by this car.</summary>
    public float distCheckBackCharacter = 5f;

    /// <summary>The next knock-out throws the car; a smash by the sprinting player flings it instead.</summary>
    public bool deadPhysics = true;

    public bool forceChangeLayer;

    // The death skid: the speed it began at, its yaw in degrees, when the player's death was seen and the delay.
    public float speedEnd = -1f;
    public float angleSkid;
    public float skidTime = -1f;
    public float skidWait;

    public bool stopByPlayer;

    /// <summary>The crossroad building that a crossing car reported near this car.</summary>
    public Component? crossRoad;

    public bool overContainer;

    private Vector3[] coinPosIni = [];
    private Vector3[] coinScaleIni = [];
    private bool coinInitialized;

    bool IRandomPolice.IsRunning => running;

    bool IRandomPolice.isEnemyRandomXL => isEnemyRandomXL;

    private static GameController? Game => GameController.Instance;

    private static GameAttribute? RunState => GameAttribute.Instance;

    public bool isAvailable() => !running && !PhysicsEnabled();

    public bool IsRunning() => running;

    public bool StopByPlayer() => stopByPlayer;

    public bool IsReachingPlayer() => reachingPlayer;

    public void SetCrossRoad(Component? building) => crossRoad = building;

    /// <summary>Readies the car for a run at <paramref name="position"/>, where it waits, active, until sent.</summary>
    public void EnableAt(Vector3 position)
    {
        if (!coinInitialized)
        {
            coinPosIni = [.. giveCoin.Select(static coin => coin.LocalPosition)];
            coinScaleIni = [.. giveCoin.Select(static coin => coin.LocalScale)];
            coinInitialized = true;
        }

        visibleDistDual = 1.5f * visibleDist;
        speedAdd = 4f * (Game?.SpeedAdd ?? 0.1f);
        Node.Position = position;
        Node.SetActive(true);
    }

    private float GroundY => GetBoxHalfSize().Y - GetBoxCenter().Y;
}
