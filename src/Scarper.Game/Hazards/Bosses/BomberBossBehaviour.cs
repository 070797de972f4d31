using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A boss that enters ahead of the player in the middle lane at half the run's pace, waits for the player to close
/// in, then weaves between the lanes at the player's pace dropping bombs until its time is up; then it speeds away,
/// leaves a reward and, once far enough ahead, is defeated. The attack and the flight live in their own file.
/// </summary>
public partial class BomberBossBehaviour : BossBehaviour
{
    /// <summary>Pace of the entrance, as a share of the run's speed: the player closes in.</summary>
    private const float EntranceSpeed = 0.5f;

    /// <summary>Units before the attack distance at which the boss music begins.</summary>
    private const float EntranceMusicLead = 5f;

    private const float MusicFade = 1f;

    /// <summary>Boss difficulty to attack length, in seconds.</summary>
    public Curve bossDurationOverDifficultyLevel = Curve.Linear((1f, 20f), (5f, 40f));

    /// <summary>Boss difficulty to seconds between bomb orders.</summary>
    public Curve timeBetweenBombLaunchesOverDifficultyLevel = Curve.Linear((1f, 2.5f), (5f, 1.2f));

    public float copyMovementDelay;

    public Template? rewardPrefab;

    /// <summary>Effects shown while the boss flees.</summary>
    public Node[] fleeFromPlayerParticles = [];

    protected RandomMovementBehaviour? randomMovementBehaviour;
    protected HelicopterMovementController? movementController;
    protected EnemyPerception? perception;
    protected BombLauncher? bombLauncher;
    protected TimerManager? timerManager;
    protected Controller? player;

    protected bool shouldLaunchBomb;
    protected bool bombArmed;
    protected bool bossDefeated;
    private bool bossStarted;

    public bool BossStarted => bossStarted;

    public bool BossDefeatedFlag => bossDefeated;

    public override void OnStart()
    {
        randomMovementBehaviour = Node.Get<RandomMovementBehaviour>();
        movementController = Node.Get<HelicopterMovementController>();
        bombLauncher = Node.GetInChildren<BombLauncher>(includeInactive: true);
        perception = Node.Get<EnemyPerception>();
        timerManager = TimerManager.Instance;
    }

    protected override void activateBoss()
    {
        behaviourFinished();
        perception?.StopBehaviour();
        (bossDefeated, bossStarted) = (false, false);
        ShowFleeEffects(false);

        player = GameController.Instance?.Player;
        float playerZ = player?.Node.Position.Z ?? 0f;
        Node.Position = new Vector3(GameController.GetMiddleLaneX(), initialHeight, playerZ + initialDistanceToPlayer);

        if (movementController is { } mover)
        {
            mover.IsRunning = true;
            mover.SpeedMultiplier = EntranceSpeed;
        }

        if (perception is { } eyes)
        {
            eyes.OnEnemyReachedMinimunDistanceToPlayer -= StartBehaviour;
            eyes.OnEnemyReachedMinimunDistanceToPlayer += StartBehaviour;
            eyes.StartBehaviour();
            eyes.setCustomRange(eyes.MinimunDistanceToPlayer, eyes.MinimunDistanceToPlayer + EntranceMusicLead);
            eyes.OnEnemyIsInCustomRange -= playBossEntrance;
            eyes.OnEnemyIsInCustomRange += playBossEntrance;
        }
    }

    protected override void updateAction() { }

    private void ShowFleeEffects(bool show)
    {
        foreach (var effect in fleeFromPlayerParticles)
            effect.SetActive(show);
    }
}
