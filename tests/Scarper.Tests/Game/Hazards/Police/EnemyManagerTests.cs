/*
 * Checks how the police pools are built when their manager spawns. A bare engine is booted with a
 * fixed seed, a manager is given marked templates and a pool size, and its node is spawned; the
 * assertions then read the finished pool, the follower and the XL car. Marked adds a child node
 * named after the template to the small car it builds, and that name ties a pooled car to the
 * template it came from.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Police;

public sealed class EnemyManagerTests
{
    /// <summary>
    /// With two templates and three places the turn wraps round to Patrol0. A size of zero gives an
    /// empty pool, while the follower and the XL car are still made.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { "Patrol0", "Patrol1", "Patrol0" })]
    [InlineData(1, 2, new[] { "Patrol0", "Patrol0" })]
    [InlineData(2, 0, new string[0])]
    public void The_random_pool_takes_its_templates_in_turn_and_every_car_waits_parked_and_switched_off(int templates,
        int size, string[] models)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 3 });
        try
        {
            var node = new Node("Police");
            var manager = node.Add(new EnemyManager
            {
                randomEnemyPrefabs = [.. Enumerable.Range(0, templates).Select(i => Marked($"Patrol{i}"))],
                followerEnemyPrefab = PoliceRoad.FollowerTemplate(),
                specialEnemyPrefab = PoliceRoad.CarTemplate("PatrolXL", xl: true),
                maxRandomEnemies = size,
            });
            node.Spawn();

            var pool = manager.GetAllRandomEnemies();
            Assert.Equal([.. Enumerable.Range(0, size).Select(i => $"EnemyRandom[{i}]")], pool.Select(static car => car.Name));
            Assert.Equal(models, pool.Select(static car => car.FindChild("Mark")!.Children[0].Name));
            Assert.All(pool, car => Assert.Equal(EnemyManager.enemyDisabledPosition, car.Position));
            Assert.Equal(EnemyManager.FollowerName, manager.FollowerEnemy!.Node.Name);
            Assert.False(manager.FollowerEnemy.Enabled);
            Assert.True(manager.SpecialEnemy!.isEnemyRandomXL);
            Assert.All([.. pool, manager.FollowerEnemy.Node, manager.SpecialEnemyObject!], car => Assert.False(car.ActiveSelf));
        }
        finally
        {
            Engine.Shutdown();
            StaticState.Reset();
        }
    }

    // A car template whose copies tell which template made them.
    private static Template Marked(string name) => new(name, () =>
    {
        var car = PoliceRoad.CarTemplate(name).Build();
        car.AddChild("Mark").AddChild(name);
        return car;
    });
}
