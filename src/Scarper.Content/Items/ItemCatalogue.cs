using Scarper.Content.Items.Bosses;
using Scarper.Content.Items.Hazards;
using Scarper.Content.Items.Pickups;
using Scarper.Content.Items.Police;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items;

/// <summary>
/// Every template that the road lays and the run sends: pickups, hazards, the police cars and the bosses, by name.
/// <see cref="RoadItems"/> goes to the road generator beside the world's tunnel pieces; the pattern file's legend
/// names these templates. The tunnel wall here carries its rule and stands in for the world's plain one of the same
/// name, so the world's must not be passed beside it.
/// </summary>
public static class ItemCatalogue
{
    public static IReadOnlyList<Template> Pickups { get; } =
    [
        Coins.Coin, Coins.Bag, Money.Bucks, Money.MysteryBox, Money.CollectToken,
        .. Boosters.All.Select(booster => booster.Template), Boosters.Container, .. MissionSymbols.All,
    ];

    public static IReadOnlyList<Template> Hazards { get; } =
    [
        Barriers.LowBarrier, Barriers.Barricade, Knockables.Cone, Knockables.Bin,
        .. TrafficCars.Parked, .. TrafficCars.Driving, .. TrafficCars.Crossing, Bus.Template,
        Container.Template, Ramps.Plain, Ramps.WithPlatform, FallingCrate.Template, TunnelWalls.Template,
    ];

    /// <summary>What the road generator places from its patterns.</summary>
    public static IReadOnlyList<Template> RoadItems { get; } = [.. Pickups, .. Hazards];

    /// <summary>The random police cars, used in turn by the police pool.</summary>
    public static IReadOnlyList<Template> PatrolCars => PoliceTemplates.Patrol;

    public static Template FollowerCar => PoliceTemplates.Follower;

    public static Template PoliceXlCar => PoliceTemplates.Xl;

    /// <summary>The bosses in the order the boss schedule takes them: the helicopter, then the truck.</summary>
    public static IReadOnlyList<Template> Bosses { get; } = [BossTemplates.Helicopter, BossTemplates.Truck];

    /// <summary>Every template here, for checks that go through them all.</summary>
    public static IEnumerable<Template> All => [.. RoadItems, .. PatrolCars, FollowerCar, PoliceXlCar, .. Bosses];

    /// <summary>Materials of their own that the world must give its day or night brightness and its bend.</summary>
    public static IEnumerable<Material> Materials => [Coins.Material];

    public static Template? Find(string name) => All.FirstOrDefault(template => template.Name == name);

    /// <summary>Gives the police pool its cars; call it before the manager's node is spawned.</summary>
    public static EnemyManager Configure(EnemyManager police)
    {
        police.randomEnemyPrefabs = [.. PatrolCars];
        police.followerEnemyPrefab = FollowerCar;
        police.specialEnemyPrefab = PoliceXlCar;
        return police;
    }

    /// <summary>Gives the boss schedule its bosses; call it before the manager's node is spawned.</summary>
    public static BossManager Configure(BossManager bosses)
    {
        bosses.bossPrefabs = [.. Bosses];
        return bosses;
    }
}
