using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Patterns;

/// <summary>
/// The road items the item table names besides the scenery's tunnel pieces: coins, hazards, pickups and the daily
/// mission's digits. Until their catalogue joins the road, a bare template of the same name and kind stands in for
/// each, so that the table is read against every name it uses.
/// </summary>
internal static class ItemStandIns
{
    private static readonly (string Name, Item.TypeItem Kind)[] Named =
    [
        ("Coin", Item.TypeItem.Coin), ("Bucks", Item.TypeItem.Bill), ("MysteryBox", Item.TypeItem.Magic_Box),
        ("CollectToken", Item.TypeItem.Collect), ("CoinBag", Item.TypeItem.Vertical_Coins),
        ("Booster", Item.TypeItem.ItemBooster), ("LowBarrier", Item.TypeItem.Obstacle),
        ("Barricade", Item.TypeItem.Obstacle_Barricade), ("Cone", Item.TypeItem.Throw), ("Bin", Item.TypeItem.Throw),
        ("ParkedCar0", Item.TypeItem.Obstacle), ("ParkedCar1", Item.TypeItem.Obstacle),
        ("DrivingCar0", Item.TypeItem.Moving_Obstacle), ("DrivingCar1", Item.TypeItem.Moving_Obstacle),
        ("Bus", Item.TypeItem.Moving_Obstacle), ("Container", Item.TypeItem.Obstacle), ("Ramp", Item.TypeItem.Obstacle),
        ("RampPlatform", Item.TypeItem.Obstacle), ("FallingCrate", Item.TypeItem.Vertical_Obstacle),
        .. Enumerable.Range(0, 10).Select(d => ($"Digit{d}", Item.TypeItem.Mission)),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Named.Select(n => n.Name)];

    public static IEnumerable<Template> Templates => Named.Select(n => new Template(n.Name, () =>
    {
        var node = new Node(n.Name) { Tag = Tags.Item };
        node.Add(new Item { itemType = n.Kind });
        return node;
    }));

    /// <summary>The scenery's items followed by the stand-ins, in the order the road generator is given them.</summary>
    public static List<ItemTemplateFacts> Facts(SceneryCatalogue catalogue) =>
    [
        .. catalogue.Items.Select(ItemTemplateFacts.Of),
        .. Named.Select(n => new ItemTemplateFacts(n.Name, n.Kind, Footprint.Of(n.Name).Meeting == Meeting.Ramp)),
    ];

    public static PatternBook Book(SceneryCatalogue catalogue)
    {
        RoadHooks.IsCrossroad = SceneryCatalogue.IsCrossroad;
        return PatternBook.Read(Scarper.Content.Patterns.RoadPatterns.Items, Scarper.Content.Patterns.RoadPatterns.Buildings,
            Facts(catalogue), [.. catalogue.Buildings.Select(BuildingTemplateFacts.Of)]);
    }
}
