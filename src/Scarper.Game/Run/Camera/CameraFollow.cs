namespace Scarper.Game.Run;

/// <summary>
/// The run camera. At the end of the intro it glides from wherever the intro left it to its place behind and above the
/// vehicle, then follows the vehicle after all movement, and shakes briefly on hits.
/// </summary>
public sealed partial class CameraFollow : Component
{
    public const string IntroClip = "Ini";

    private const float LookingForwardDot = 0.85f;
    private const float FollowRate = 5f;
    private const float TurnRate = 3f;

    private Vector3 targetPosAnt;
    private Vector3 posCamera;

    public static CameraFollow? Instance { get; internal set; }

    public Node? Target { get; private set; }

    /// <summary>Pitch in degrees that the camera turns to.</summary>
    public float Angle { get; set; } = 15f;

    /// <summary>Offset along the road from the vehicle; negative is behind it.</summary>
    public float DistanceDefault { get; set; }

    /// <summary>The offset for vehicles that want the camera nearer.</summary>
    public float DistanceSmall { get; set; }

    /// <summary>The offset in use this run.</summary>
    public float TargetDistance { get; set; }

    public float Height { get; set; } = 2.5f;

    public float SprintFOV { get; set; } = 70f;

    public float NormalFOV { get; set; } = 60f;

    /// <summary>The glide from the intro is under way.</summary>
    public bool Start { get; private set; } = true;

    public Camera? View => Node.Get<Camera>();

    /// <summary>Seconds of the intro camera move, which paces the intro; none without the clip.</summary>
    public float IntroLength => Node.Get<ClipPlayer>()?.State(IntroClip)?.Clip.Length ?? 0f;

    /// <summary>Starts the glide toward the vehicle from where the camera is now.</summary>
    public void Init(Node player)
    {
        tx = ty = 0f;
        Start = true;
        Target = player;
        targetPosAnt = player.Position;
        posCamera = Node.Position;
        NormalFOV = 60f;
        View?.FieldOfView = NormalFOV;
    }

    public bool IsLookingForward() => Vector3.Dot(Node.Forward, Vector3.UnitZ) >= LookingForwardDot;

    public void Reset()
    {
        Start = false;
        shake = false;
        View?.FieldOfView = NormalFOV;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        NormalFOV = 60f;
        View?.FieldOfView = NormalFOV;
        TargetDistance = DistanceDefault;
        Node.Get<ClipPlayer>()?.Stop();
    }

    protected override void LateFrame()
    {
        if (Target is null)
            return;

        var run = GameAttribute.Instance;
        if (run is { IsPaused: false } && (run.IsPlaying || Start))
        {
            if (Start)
                Glide();
            else
                Follow(run.Speed);

            Node.Position = posCamera;
            var goal = Rotations.Euler(Angle, 0f, 0f);
            Node.Rotation = Rotations.Slerp(Node.Rotation, goal, TurnRate * Time.Delta);
        }

        targetPosAnt = Target.Position;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
