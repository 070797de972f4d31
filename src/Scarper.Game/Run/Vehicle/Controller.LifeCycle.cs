namespace Scarper.Game.Run;

// Creation, the run start, the per-step order and the reset after a revive or at a run's end.
public partial class Controller
{
    /// <summary>Height at which a vehicle is put on the road.</summary>
    private const float StartHeight = 0.1f;

    /// <summary>Below this the vehicle has fallen off the world.</summary>
    private const float FallenOffWorld = -5f;

    public const string DeadRoutine = "Dead";

    protected override void OnCreated()
    {
        InitModel();
        magnet?.SetActive(false);
        currentGroundOffset = defaultGroundOffset;
        particles = Node.GetInChildren<CharacterParticlesController>();
        enemyParticles = Node.Get<EnemyParticlesController>();
        TurnPoliceLightsOff();
        TurnHeadLightsOn();
        renderers = model is null ? [] : [.. model.GetAllInChildren<Renderer>(includeInactive: true)];
        animatorController = Node.Get<AnimatorController>();
        keyInput = false;
        touchInput = true;
    }

    /// <summary>The run flow hands the selected car over; police cars have start-ups of their own.</summary>
    public void InitPlayer()
    {
        if (!IsPlayer)
            return;

        Enabled = true;
        Node.SetActive(true);
        particles ??= Node.GetInChildren<CharacterParticlesController>();
        StartRace();
        positionStand = Position.Middle;
        isJump = false;
        SetCharacterToGround();

        // The key reader is on from the first step; only the tutorial switches it off.
        EnableInput();
    }

    public void StartRace()
    {
        if (animatorController is { } animator)
        {
            animator.Resume();
            animator.CharacterRun();
        }

        DisablePhysics();
        ResetShadow();
        UpdateSpeed();
        magnet?.SetActive(false);
        Node.Get<SoundSource>()?.Enabled = true;
        TurnPoliceLightsOff();
        TurnHeadLightsOn();
        directInput = DirectionInput.Null;
        StartRoutine(WaitStart());
    }

    /// <summary>Driving begins once the run is set up.</summary>
    public IEnumerable<Wait> WaitStart()
    {
        while (Game is not { } game || !game.IsInitialized())
            yield return Wait.Frame;
        EnableUpdateAction();
    }

    public virtual void EnableUpdateAction()
    {
        updateAction = true;
        Node.Position = Node.Position with { Y = StartHeight };
    }

    public void DisableUpdateAction() => updateAction = false;

    protected override void Step()
    {
        if (Game?.PlayerIsRunning() == true)
            UpdateGroundInfo();
        if (updateAction)
            UpdateAction();
    }

    public virtual void UpdateAction()
    {
        if ((Run?.Life ?? 1f) <= 0f || Node.Position.Y <= FallenOffWorld)
        {
            StopRoutines(DeadRoutine);
            StartRoutine(Dead(), DeadRoutine);
            updateAction = false;
            return;
        }

        if (Game?.PlayerIsOnGameplay() != true)
            return;

        UpdateHeadLights();
        if (keyInput)
            KeyInput();
        if (touchInput)
            TouchInput();
        CheckLane();
        UpdateRamp();
        UpdateObstacleFall();
        MoveForward();
    }
}
