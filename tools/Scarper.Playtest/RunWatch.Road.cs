using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Playtest;

// What the road lays: each item, police car and crossroad counts once each time it is placed.
public sealed partial class RunWatch
{
    private void LookAtTheRoad()
    {
        var items = new HashSet<Item>(Scene.FindAll<Item>().Where(static item => item.IsItemActive()));
        foreach (var item in items)
        {
            if (activeItems.Add(item))
                Count($"item.{item.itemType}");
        }

        activeItems.IntersectWith(items);

        var nodes = new HashSet<Node>();
        foreach (var police in Scene.FindAll<IRandomPolice>().OfType<Component>())
            Placed(nodes, police.Node, "police");
        // A crossroad is the building that marks where its crossing begins and ends.
        foreach (var building in PatternSystem.Instance?.Buildings ?? [])
        {
            if (building.IsActive && building.FindChild(Building.MinMarker) is not null && building.FindChild(Building.MaxMarker) is not null)
                Placed(nodes, building, "crossroad");
        }

        foreach (var node in Scene.AllNodes().Where(static node => node.IsActive && node.Name.StartsWith("Boss", StringComparison.Ordinal)))
            Placed(nodes, node, "boss");
        activeNodes.IntersectWith(nodes);
    }

    private void Placed(HashSet<Node> now, Node node, string kind)
    {
        now.Add(node);
        if (activeNodes.Add(node))
            Count(kind);
    }
}
