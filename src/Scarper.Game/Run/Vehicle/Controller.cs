namespace Scarper.Game.Run;

/// <summary>
/// Drives one vehicle on the three-lane road: the player's car and, as their base, the police cars. The player is the
/// vehicle whose exact class is this one; every player-only branch tests <see cref="IsPlayer"/>. The jobs live in one
/// file each: input, lanes, the side-hit bounce, the ground, the forward move, ramps, falls, boosts, shields, hits,
/// crash physics, death, lights, contacts and the life cycle.
/// </summary>
public partial class Controller : Component
{
    /// <summary>A lane of the road.</summary>
    public enum Position { Middle = 0, Left = 1, Right = 2, Null = 3 }

    /// <summary>One step's steering: a lane to either side, a jump, or a quick drop.</summary>
    public enum DirectionInput { Null = 0, Left = 1, Right = 2, Up = 3, Down = 4 }

    public delegate void PlayerDeadEventHandler();

    public delegate void EnterTunnelEventHandler();

    public delegate void FinishCoinMultiplyEventHandler();

    /// <summary>The vehicle has crashed; the first thing its death does.</summary>
    public event PlayerDeadEventHandler OnPlayerDead = static () => { };

    /// <summary>Every step in which the vehicle overlaps a tunnel's entry.</summary>
    public event EnterTunnelEventHandler OnEnterTunnel = static () => { };

    /// <summary>The coin multiplier of any vehicle ended; coins take their plain look again.</summary>
    public static event FinishCoinMultiplyEventHandler OnCoinMultiplierFinish = static () => { };

    /// <summary>The per-step driving runs.</summary>
    public bool updateAction;

    /// <summary>Forward speed, units a second, taken from the run every step.</summary>
    public float speedMove = 5f;

    /// <summary>Downward acceleration in the air, units a second squared.</summary>
    public float gravity = 25f;

    /// <summary>Upward speed that a jump gives, units a second. With the gravity above, a jump lasts 0.8 s and rises 2 units.</summary>
    public float jumpValue = 10f;

    /// <summary>What the ground probe hits.</summary>
    public LayerMask groundMask = LayerMask.Of(Layers.Ground);

    /// <summary>Set by the hazard rules when something strikes the vehicle from the side; the bounce consumes it.</summary>
    public bool sideHit;

    /// <summary>Where the last hit came from, set by the hazard rules, used by the crash physics.</summary>
    public Vector3 hitDir;

    /// <summary>Own velocity: the vertical part and the forward speed, units a second.</summary>
    public Vector3 moveDir;

    /// <summary>The lane the vehicle stands in or is moving to.</summary>
    public Position positionStand = Position.Middle;

    /// <summary>This step's steering.</summary>
    public DirectionInput directInput = DirectionInput.Null;

    public bool isTunnel;

    /// <summary>The kind of the last tunnel entrance entered; two-lane ones lock a lane.</summary>
    public Item.TypeItem tunnelType = Item.TypeItem.Null;

    /// <summary>Name and game time of the last vehicle touched, so that the two volumes of one car count once.</summary>
    public string? enemyHit;

    public float enemyHitTime;

    /// <summary>The last road item the vehicle entered.</summary>
    public Node? obstacleHit;

    /// <summary>Only the player's own car is of exactly this class; police cars derive from it.</summary>
    public bool IsPlayer => GetType() == typeof(Controller);

    public static Controller? Player => GameController.Instance?.Player;

    internal static void ResetEvents() => OnCoinMultiplierFinish = static () => { };

    private static GameController? Game => GameController.Instance;

    private static GameAttribute? Run => GameAttribute.Instance;

    /// <summary>A sound the vehicle causes: the player's always, a police car's only near the player.</summary>
    protected void PlayAudible(string sound)
    {
        if (SoundManager.Instance is not { } sounds)
            return;

        if (IsPlayer || (Player is { } player
            && Vector3.Distance(player.Node.Position, Node.Position) < sounds.MaxAudibleEnemyDistance))
        {
            sounds.Play(sound);
        }
    }
}
