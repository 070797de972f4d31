using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The base of every road hazard: how a vehicle that touches it fares. The player's contact is resolved in
/// <see cref="HitObstaclePlayer"/>; police cars ride its ramp or crash into it. The jobs live in one file each: the
/// player's hit, its geometry, police contacts, the flung clone, lamps and animation, and the death report.
/// </summary>
public partial class ObstacleType : Item
{
    /// <summary>Damage: taken from life on a front hit, from the side-hit reserve on a side hit.</summary>
    public int decreaseLife;

    /// <summary>Own speed of moving kinds, units a second; its sign also turns the wheels backwards.</summary>
    public float speedMove;

    /// <summary>Speed of the hazard's clip and of its wheels' spin.</summary>
    public float speedMoveAnim = 1f;

    /// <summary>A smash or a shield-absorbed hit flings a clone and hides the hazard; when false it only bumps.</summary>
    public bool hitObstacleHide = true;

    /// <summary>Lamps shown at night.</summary>
    public Node[] lights = [];

    /// <summary>The hazard's name in death reports; the kind's name when left empty.</summary>
    public string analyticsName = "";

    /// <summary>A random police car crashes into this only while less than this far ahead of the player.</summary>
    public float distEnemyCrash = 40f;

    /// <summary>Game time at which the last clone was flung.</summary>
    public float throwTime;

    public WheelRotation[] wheels = [];
    public ClipPlayer? anim;

    private bool isRamp;
    private Ramp? ramp;

    public bool IsRamp => isRamp;

    /// <summary>The ramp child found by <see cref="SetIsRamp"/>.</summary>
    public Ramp? RampPart
    {
        get => ramp;
        protected set => ramp = value;
    }

    /// <summary>Wraps the damage of a hit, so that the shield can decide whether it runs.</summary>
    public delegate void PlayerDamagedCallback();

    protected static GameAttribute? Run => GameAttribute.Instance;

    protected static GameController? Game => GameController.Instance;

    protected override void OnStarted()
    {
        StartItem();
        anim = Node.GetInChildren<ClipPlayer>(includeInactive: true);
        wheels = [.. Node.GetAllInChildren<WheelRotation>(includeInactive: true)];
        SetIsRamp();
        SetAnalyticsName();
        SetItemType();
    }

    private void SetAnalyticsName()
    {
        if (string.IsNullOrEmpty(analyticsName))
            analyticsName = itemType.ToString();
    }

    public override void Enable()
    {
        base.Enable();
        LightsOff();
    }

    /// <summary>A vehicle touched the hazard: the player, the follower or a random police car each meet their own rule.</summary>
    public override void ItemGet(Controller controller)
    {
        if (controller is not Controller car)
            return;

        if (car.IsPlayer)
            HitObstaclePlayer(car);
        else if (car is ControllerEnemyFollow follower)
            HitObstacleEnemyF(follower);
        else if (car is ControllerEnemyRandom police)
            HitObstacleEnemyR(police);
    }

    /// <summary>Whether the hazard carries a ramp that vehicles ride; the base kinds carry none.</summary>
    public virtual bool SetIsRamp() => false;

    protected bool SetRampFlag(bool value) => isRamp = value;

    public virtual void EnableRampGround() { }

    public virtual void DisableRampGround() { }

    protected override void Frame()
    {
        ThrowingClon();
        UpdateLights();
    }

    protected void RegisterActive() => PatternSystem.Instance?.AddActiveObstacle(Node);

    protected void UnregisterActive() => PatternSystem.Instance?.RemoveActiveObstacle(Node);

    /// <summary>Blocking kinds stop moving and crossing traffic, and police cars steer round them.</summary>
    public static bool IsBlocking(TypeItem kind) => kind is TypeItem.Obstacle or TypeItem.Moving_Obstacle
        or TypeItem.Obstacle_Barricade or TypeItem.Cross_Moving_Obstacle or TypeItem.Vertical_Obstacle
        or TypeItem.TunnelWall;
}
