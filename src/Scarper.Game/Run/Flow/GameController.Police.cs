using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// The police cars of the run: the follower, the random cars and the special XL car, and their set-up. When they are
// sent is the schedule's job.
public sealed partial class GameController
{
    private readonly List<ControllerEnemyRandom> enemyRandom = [];
    private ControllerEnemyFollow? enemyFollow;

    /// <summary>The random police cars of this run have been set up.</summary>
    public bool EnemyRandInitialized { get; private set; }

    public ControllerEnemyRandom? EnemyRandomXL { get; private set; }

    private static EnemyManager? Police => EnemyManager.Instance;

    public ControllerEnemyFollow? GetEnemyFollowController() => enemyFollow ?? Follower()?.Get<ControllerEnemyFollow>();

    public List<ControllerEnemyRandom> GetEnemyRandomController() => enemyRandom;

    public ControllerEnemyRandom? GetEnemyRandomControllerXL() => EnemyRandomXL;

    /// <summary>The random cars on the road, then the XL car if it is.</summary>
    public List<ControllerEnemyRandom> GetActiveEnemies()
    {
        List<ControllerEnemyRandom> active = [.. enemyRandom.Where(static car => car.running)];
        if (EnemyRandomXL is { running: true } xl)
            active.Add(xl);
        return active;
    }

    /// <summary>Every police car of the run, for pausing their animations.</summary>
    public IEnumerable<Controller> PoliceCars()
    {
        foreach (var car in enemyRandom)
            yield return car;
        if (EnemyRandomXL is { } xl)
            yield return xl;
    }

    /// <summary>The pool's random cars and the XL car wait, active, at the parking spot until sent.</summary>
    public void InitEnemyRandom()
    {
        enemyRandom.Clear();
        foreach (var node in Police?.GetAllRandomEnemies() ?? [])
        {
            if (node.Get<ControllerEnemyRandom>() is { } car)
            {
                enemyRandom.Add(car);
                car.EnableAt(PosStartEnemies);
            }
        }

        EnemyRandomXL = Police?.specialEnemy;
        EnemyRandomXL?.EnableAt(PosStartEnemies);
        enemyXLtime = Time.Now;
    }

    // At run start: the follower is readied and its intro chase begins from where the intro left it.
    private void InitEnemyFollow()
    {
        enemyFollow = Police?.followerEnemy ?? Follower()?.Get<ControllerEnemyFollow>();
        if (enemyFollow is not { } follower)
            return;

        follower.Enable();
        StartRoutine(follower.Run());
    }

    /// <summary>A side hit, a run start or a revive: the follower chases, run by <paramref name="owner"/>.</summary>
    public void StartFollowerChase(Component owner)
    {
        if (GetEnemyFollowController() is { } follower)
            owner.StartRoutine(follower.Run());
    }

    public void StopFollowerChase() => GetEnemyFollowController()?.Stop();
}
