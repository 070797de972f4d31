using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// How a revive and leaving the run put the police cars away.
public sealed partial class GameController
{
    /// <summary>Where the follower waits, out of sight, after a revive.</summary>
    private static readonly Vector3 FollowerAside = new(100f, 1000f, 100f);

    public void StopRandomEnemies()
    {
        foreach (var car in enemyRandom)
            car.Stop(Vector3.Zero);
        EnemyRandomXL?.Stop(Vector3.Zero);
    }

    /// <summary>After a revive: the follower goes aside and every random car back to the parking spot.</summary>
    public void ResetEnemies()
    {
        if (GetEnemyFollowController() is { } follower)
            follower.Node.Position = FollowerAside;

        enemyRandom.Clear();
        foreach (var node in Police?.GetAllRandomEnemies() ?? [])
        {
            node.Position = PosStartEnemies;
            if (node.Get<ControllerEnemyRandom>() is { } car)
                enemyRandom.Add(car);
        }

        EnemyRandomXL = Police?.specialEnemy;
        EnemyRandomXL?.Node.Position = PosStartEnemies;
    }

    public void DisableRandomEnemies()
    {
        foreach (var car in enemyRandom)
            car.Disable();
        EnemyRandomXL?.Disable();
    }

    /// <summary>Leaving the run: the follower, then every random car and the XL car.</summary>
    public void DisableEnemies()
    {
        GetEnemyFollowController()?.Disable();
        DisableRandomEnemies();
    }

    // A revive: the cars on the road stop and park, and the follower drives again.
    private void ReviveEnemies()
    {
        StopRandomEnemies();
        ResetEnemies();
    }
}
