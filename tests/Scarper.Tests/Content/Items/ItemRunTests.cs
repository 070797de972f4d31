/*
 * Lets the catalogue's templates run in a started world and fails if a failure is logged
 * meanwhile. The test framework creates a new instance for each test, so the constructor and
 * Dispose bracket every test with its own world, log handler and failure list.
 */
using Scarper.Content.Items;
using Scarper.Game.Hazards;
using Scarper.Tests.Game.Hazards;

namespace Scarper.Tests.Content.Items;

/// <summary>Every template alive in a started run, placed out of the car's way, as the road and the police pool place them.</summary>
public sealed class ItemRunTests : IDisposable
{
    private readonly List<LogEntry> failures = [];
    private readonly HazardWorld world;

    public ItemRunTests()
    {
        // The world comes first, so only failures logged after its construction are collected; the
        // booster manager is in place before the run starts.
        world = new HazardWorld();
        Log.Written += OnLog;
        new Node("Boosters").Spawn().Add(new BoosterManager());
        world.Started();
    }

    [Fact]
    public void Every_road_item_is_placed_and_runs_beside_the_road_without_a_fault()
    {
        var placed = ItemCatalogue.RoadItems.Select((template, i) =>
        {
            var node = template.Build();
            // Lays the items out four to a row, clear of the road: item 5 goes to X 46 and Z 42.
            node.Position = new Vector3(40f + i % 4 * 6f, 0f, 30f + i / 4 * 12f);
            node.Spawn();
            var item = node.Require<Item>();
            item.Enable();
            return item;
        }).ToList();

        world.Seconds(2f);

        Assert.Empty(failures);
        // Guards against an empty pass, where no fault is logged because nothing is active.
        Assert.Contains(placed, item => item is Coin && item.IsItemActive());
    }

    [Fact]
    public void The_police_pool_and_the_bosses_are_built_from_the_catalogue_without_a_fault()
    {
        var pool = new Node("Police");
        var police = pool.Add(ItemCatalogue.Configure(new EnemyManager()));
        pool.Spawn();
        foreach (var boss in ItemCatalogue.Bosses)
            boss.Spawn(new Vector3(60f, 0f, 60f), Quaternion.Identity).SetActive(false);

        world.Seconds(1f);

        Assert.Empty(failures);
        Assert.Equal(police.MaxRandomEnemies, police.randomEnemies.Count);
        Assert.NotNull(police.FollowerEnemy);
        Assert.True(police.SpecialEnemy is { isEnemyRandomXL: true });
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Add(entry);
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep calling this instance in later tests.
        Log.Written -= OnLog;
        world.Dispose();
    }
}
