using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Playtest;

// What the road lays: each item, police car and crossroad counts once each time it is placed.
public sealed partial class RunWatch
{
    // Reused at every look, so that watching allocates next to nothing.
    private readonly List<Item> foundItems = [];
    private readonly List<IRandomPolice> foundPolice = [];
    private readonly List<Node> foundNodes = [];
    private readonly HashSet<Item> itemsNow = [];
    private readonly HashSet<Node> nodesNow = [];

    private void LookAtTheRoad()
    {
        foundItems.Clear();
        Scene.FindAll(foundItems);
        itemsNow.Clear();
        foreach (var item in foundItems)
        {
            if (!item.IsItemActive() || !itemsNow.Add(item))
                continue;
            if (activeItems.Add(item))
                Count($"item.{item.itemType}");
        }

        activeItems.IntersectWith(itemsNow);

        nodesNow.Clear();
        foundPolice.Clear();
        Scene.FindAll(foundPolice);
        foreach (var police in foundPolice)
        {
            if (police is Component component)
                Placed(nodesNow, component.Node, "police");
        }

        // A crossroad is the building that marks where its crossing begins and ends.
        var buildings = PatternSystem.Instance?.Buildings ?? [];
        for (int i = 0; i < buildings.Count; i++)
        {
            var building = buildings[i];
            if (building.IsActive && building.FindChild(Building.MinMarker) is not null && building.FindChild(Building.MaxMarker) is not null)
                Placed(nodesNow, building, "crossroad");
        }

        foundNodes.Clear();
        foreach (var root in Scene.Roots)
            root.AddSelfAndDescendants(foundNodes);
        foreach (var node in foundNodes)
        {
            if (node.IsActive && node.Name.StartsWith("Boss", StringComparison.Ordinal))
                Placed(nodesNow, node, "boss");
        }

        activeNodes.IntersectWith(nodesNow);
    }

    private void Placed(HashSet<Node> now, Node node, string kind)
    {
        now.Add(node);
        if (activeNodes.Add(node))
            Count(kind);
    }
}
