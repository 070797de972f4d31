using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The boss schedule: when a boss enters a run, which one and how hard; the road lays no item patterns while it is out.
/// A revive brings the boss back, and starting or leaving a run clears everything. Bosses are made once, at start, and
/// wait below the road when idle.
/// </summary>
public sealed partial class BossManager : Component
{
    /// <summary>Where idle bosses wait, out of sight below the road.</summary>
    public static readonly Vector3 ParkingPosition = new(0f, -10f, 0f);

    /// <summary>Running seconds before the first boss since the game started.</summary>
    public float minimunTimeUntilFirstTimeBossAppears = 90f;

    /// <summary>Running seconds before every later boss, also the first of each later run.</summary>
    public float minimunTimeBetweenBossAppearances = 120f;

    /// <summary>Chance in percent, drawn every step once the time is reached.</summary>
    public float bossAppearanceProbability = 2f;

    public Template[] bossPrefabs = [];

    private bool hasFirstBossAppeared;
    private bool showingBoss;
    private float timeSinceLastBossAppearance;
    private BossBehaviour? selectedBoss;
    private BossBehaviour[] bossInstances = [];
    private int bossAppearances;
    private string levelReachedLastGame = "";
    private GameController? gameController;

    public static BossManager? Instance { get; internal set; }

    public float BossAppearanceProbability
    {
        get => bossAppearanceProbability;
        set => bossAppearanceProbability = value;
    }

    public BossBehaviour? SelectedBoss => selectedBoss;

    public IReadOnlyList<BossBehaviour> BossInstances => bossInstances;

    /// <summary>A boss is out, being brought in, or waiting to come back after a revive.</summary>
    public bool BossIsOnScene => selectedBoss is not null || showingBoss;

    public bool BossHasAppeared => selectedBoss is not null;

    /// <summary>Bosses met in the run, plus 1 while none is out: the level the player is playing.</summary>
    public int GameLevel => bossAppearances + (BossIsOnScene ? 0 : 1);

    /// <summary>"Boss" or "Level" and a number, for the last finished run; empty while a run goes on.</summary>
    public string LevelReachedLastGame => levelReachedLastGame;

    /// <summary>The difficulty of the road patterns while a boss that steers them is out; null otherwise.</summary>
    public int? BomberDifficulty => (selectedBoss as HelicopterBomberBossBehaviour)?.EvaluateDifficulty();

    private float Threshold => hasFirstBossAppeared ? minimunTimeBetweenBossAppearances : minimunTimeUntilFirstTimeBossAppears;

    public bool hasPassedEnoughTimeToBossAppearance() => timeSinceLastBossAppearance >= Threshold;

    protected override void OnCreated() => Instance = this;

    /// <summary>The run flow, found once it exists; race time stands still while a boss is out.</summary>
    private GameController? FindRun()
    {
        if (gameController is null && GameController.Instance is { } game)
        {
            gameController = game;
            game.BossHasAppeared = () => BossHasAppeared;
        }

        return gameController;
    }

    protected override void OnStarted()
    {
        FindRun();
        (timeSinceLastBossAppearance, bossAppearances) = (0f, 0);
        (hasFirstBossAppeared, showingBoss, selectedBoss) = (false, false, null);
        levelReachedLastGame = "";
        GameController.OnPlayerUsedSaveMe += OnPlayerUsedSaveMe;
        GameController.OnGameFinished += OnGameFinished;
        GameController.OnPlay += OnPlay;

        bossInstances = new BossBehaviour[bossPrefabs.Length];
        for (int i = 0; i < bossPrefabs.Length; i++)
        {
            var node = bossPrefabs[i].Build();
            node.Position = ParkingPosition;
            node.SetActive(false);
            node.Spawn();
            bossInstances[i] = node.Require<BossBehaviour>();
            bossInstances[i].OnStart();
        }
    }

    protected override void OnDestroyed()
    {
        GameController.OnPlayerUsedSaveMe -= OnPlayerUsedSaveMe;
        GameController.OnGameFinished -= OnGameFinished;
        GameController.OnPlay -= OnPlay;
        if (Instance == this)
            Instance = null;
    }
}
