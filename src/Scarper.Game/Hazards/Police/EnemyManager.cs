using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Makes the police cars once, when the scene starts, and keeps them for its lifetime: a pool of random cars, the
/// follower and the special XL car. They wait parked off the road until the run sends them.
/// </summary>
public sealed class EnemyManager : Component
{
    public const string FollowerName = "EnemyFollow";

    /// <summary>Where idle police cars wait.</summary>
    public static readonly Vector3 enemyDisabledPosition = new(-100f, -100f, -100f);

    /// <summary>The random cars' templates, used in turn.</summary>
    public Template[] randomEnemyPrefabs = [];

    public Template? followerEnemyPrefab;
    public Template? specialEnemyPrefab;
    public int maxRandomEnemies = 3;

    public readonly List<ControllerEnemyRandom> randomEnemies = [];
    public ControllerEnemyRandom? specialEnemy;
    public ControllerEnemyFollow? followerEnemy;

    public static EnemyManager? instance;

    public static EnemyManager? Instance => instance;

    public int MaxRandomEnemies => maxRandomEnemies;

    public ControllerEnemyRandom? SpecialEnemy => specialEnemy;

    public Node? SpecialEnemyObject => specialEnemy?.Node;

    public ControllerEnemyFollow? FollowerEnemy => followerEnemy;

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated()
    {
        instance = this;
        BuildPools();

        // The intro rolls this follower up behind the player.
        if (GameController.Instance is { } game)
            game.Follower = () => followerEnemy?.Node;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private void BuildPools()
    {
        if (followerEnemyPrefab?.Spawn() is { } follower)
        {
            follower.Name = FollowerName;
            followerEnemy = follower.Get<ControllerEnemyFollow>();
            followerEnemy?.Enabled = false;
        }

        for (int i = 0; i < maxRandomEnemies && randomEnemyPrefabs.Length > 0; i++)
        {
            var car = randomEnemyPrefabs[i % randomEnemyPrefabs.Length].Spawn(enemyDisabledPosition, Quaternion.Identity);
            car.Name = $"EnemyRandom[{i.ToString(System.Globalization.CultureInfo.InvariantCulture)}]";
            if (car.Get<ControllerEnemyRandom>() is { } random)
                randomEnemies.Add(random);
        }

        specialEnemy = specialEnemyPrefab?.Spawn(enemyDisabledPosition, Quaternion.Identity).Get<ControllerEnemyRandom>();

        foreach (var car in randomEnemies)
            car.Node.SetActive(false);
        followerEnemy?.Node.SetActive(false);
        specialEnemy?.Node.SetActive(false);
    }

    /// <summary>The random pool's cars in pool order, without the XL car.</summary>
    public List<Node> GetAllRandomEnemies() => [.. randomEnemies.Select(static car => car.Node)];

    public void DisableEnemies()
    {
        followerEnemy?.Disable();
        DisableRandomEnemies();
    }

    public void DisableRandomEnemies()
    {
        foreach (var car in randomEnemies)
            car.Disable();
        specialEnemy?.Disable();
    }
}
