/*
 * Builds the road, boss manager, bomber and bombs that the boss tests run against. The constructor
 * sets up the road, spawns the manager and steps one frame; a test then calls Started and advances
 * time through Road. Boss, Launcher and DroppedBombs look up the live objects on each read, so
 * they follow the current state. Failures logged along the way are collected and make Dispose fail
 * the test.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Bosses;

/// <summary>
/// A run with the real player car and the boss schedule holding one helicopter bomber: a lane mover, random lane
/// changes, perception and a vertical bomb bay with a pool of real bombs, each a trigger box with its effects.
/// The tutorial is done, so the schedule runs; with <c>firstAfter</c> 0 the first boss comes in the first step.
/// </summary>
internal sealed class BossRoad : IDisposable
{
    public const float Speed = 10f;
    /// <summary>
    /// Lies between AttackDistance and FleeDistance, so the boss begins outside attack range and
    /// has to close in first.
    /// </summary>
    public const float StartAhead = 40f;
    public const float AttackDistance = 15f;
    public const float FleeDistance = 60f;
    public const float AttackSeconds = 4f;
    public const float BombSeconds = 1f;

    public static readonly Template BombTemplate = new("Bomb", BuildBomb);
    /// <summary>
    /// Its node name is what a test searches for among all nodes to prove that no reward was paid.
    /// </summary>
    public static readonly Template RewardTemplate = new("Reward", () => new Node("Reward"));

    /// <summary>
    /// Filled by the log handler and checked in Dispose, so a failure logged in any frame fails a
    /// test whose own asserts all pass.
    /// </summary>
    private readonly List<LogEntry> failures = [];

    /// <summary>
    /// The defaults bring bosses as early and as surely as possible: no waits and a probability of
    /// 100. Pass firstAfter to get time to act before the first boss, or probability 0 for a run
    /// without any.
    /// </summary>
    public BossRoad(float firstAfter = 0f, float between = 0f, float probability = 100f, float onPlayersLane = 1f)
    {
        Road = new RunRoad(Speed);
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                failures.Add(entry);
        };
        GameData.SaveTutorial(false);
        RunRoad.ActiveHazards();
        // Made per rig rather than static like the other templates, because its builder captures
        // onPlayersLane.
        BossTemplate = new Template("Bomber", () => BuildBoss(onPlayersLane));
        var node = new Node("Bosses");
        // The schedule's fields are filled in before the node is spawned, so the manager has them
        // from its first frame.
        Manager = node.Add(new BossManager
        {
            minimunTimeUntilFirstTimeBossAppears = firstAfter,
            minimunTimeBetweenBossAppearances = between,
            bossAppearanceProbability = probability,
            bossPrefabs = [BossTemplate],
        });
        node.Spawn();
        BossBindings.Bind();
        Road.Frames(1);
    }

    public RunRoad Road { get; }

    public Template BossTemplate { get; }

    public BossManager Manager { get; }

    public RunWorld World => Road.World;

    /// <summary>
    /// The instance exists before the boss appears, so a test can tune it ahead of its entry.
    /// </summary>
    public HelicopterBomberBossBehaviour Boss => (HelicopterBomberBossBehaviour)Manager.BossInstances[0];

    /// <summary>
    /// Searches inactive nodes as well, so the bay is found while the boss is switched off.
    /// </summary>
    public VerticalBombLauncher Launcher => Boss.Node.GetInChildren<VerticalBombLauncher>(includeInactive: true)!;

    public PatternSystem Patterns => PatternSystem.Instance!;

    /// <summary>Bombs of the pool that have left the bay.</summary>
    public IEnumerable<Bomb> DroppedBombs => Launcher.Node.Get<Pull>()!.pull.Select(copy => copy.Node.Get<Bomb>()!)
        .Where(bomb => bomb.Node.ActiveSelf && bomb.Node.Parent is null);

    /// <summary>
    /// Returns the rig so that building and starting chain in one using declaration. Calling it
    /// again after EndPlaying starts another run with the same manager.
    /// </summary>
    public BossRoad Started()
    {
        Road.Started();
        return this;
    }

    private static Node BuildBoss(float onPlayersLane)
    {
        var node = new Node("Bomber");
        node.Add(new HelicopterMovementController());
        // Equal minimum and maximum turn the random wait between lane changes into a fixed half
        // second.
        node.Add(new RandomMovementBehaviour
        {
            minimunTimeBetweenLaneChanges = 0.5f,
            maximunTimeBetweenLaneChanges = 0.5f,
            changeLaneProbabilityOnPlayersLane = onPlayersLane,
        });
        node.Add(new EnemyPerception { minimunDistanceToPlayer = AttackDistance, maximunDistanceToPlayer = FleeDistance });
        var bay = node.AddChild("Bay", new Vector3(0f, -0.5f, 0f));
        // The pool has to sit on the launcher's own node, because DroppedBombs reaches it through
        // Launcher.Node.
        bay.Add(new Pull { template = BombTemplate, pullInitialSize = 2 });
        bay.Add(new VerticalBombLauncher { launchPosition = bay, avoidObjects = LayerMask.Of(Layers.Item) });
        // Both curves are flat from level 1 to level 2, so the second boss keeps the timing of the
        // first and one set of time limits fits both.
        node.Add(new HelicopterBomberBossBehaviour
        {
            initialDistanceToPlayer = StartAhead,
            initialHeight = 3f,
            bossDurationOverDifficultyLevel = Curve.Linear((1f, AttackSeconds), (2f, AttackSeconds)),
            timeBetweenBombLaunchesOverDifficultyLevel = Curve.Linear((1f, BombSeconds), (2f, BombSeconds)),
            rewardPrefab = RewardTemplate,
        });
        return node;
    }

    private static Node BuildBomb()
    {
        var node = new Node("Bomb") { Layer = Layers.Item };
        node.Add(new BoxCollider(Vector3.Zero, new Vector3(1f, 1f, 1f)) { IsTrigger = true });
        var model = node.AddChild("Model");
        var blast = node.AddChild("Blast");
        var ground = node.AddChild("GroundBlast");
        var shadow = node.AddChild("Shadow");
        node.Add(new Bomb
        {
            itemType = Item.TypeItem.Obstacle,
            decreaseLife = 1,
            model = model,
            explossionParticles = blast,
            groundExplossion = ground,
            shadow = shadow,
        });
        // Built inactive, so a bomb resting in the pool is not counted by DroppedBombs, which
        // wants active bombs without a parent.
        node.SetActive(false);
        return node;
    }

    public void Dispose()
    {
        // The road goes first, so failures logged while it is torn down are still caught by the
        // assert.
        Road.Dispose();
        Assert.Empty(failures);
    }
}
