using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Playtest;

// What the road lays: each item and crossroad counts once each time it is placed.
public sealed partial class RunWatch
{
    // Reused at every look, so that watching allocates next to nothing.
    private readonly List<Item> foundItems = [];
    private readonly HashSet<Controller> policeOnTheRoad = [];
    private BossBehaviour? lastBoss;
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

        // A crossroad is the building that marks where its crossing begins and ends.
        var buildings = PatternSystem.Instance?.Buildings ?? [];
        for (int i = 0; i < buildings.Count; i++)
        {
            var building = buildings[i];
            if (building.IsActive && building.FindChild(Building.MinMarker) is not null && building.FindChild(Building.MaxMarker) is not null)
                Placed(nodesNow, building, "crossroad");
        }

        activeNodes.IntersectWith(nodesNow);
    }

    // Each police car counts each time it takes the road, by its kind, and each boss each time it comes.
    private void LookAtThePoliceAndBosses(GameController game)
    {
        foreach (var patrol in game.GetEnemyRandomController())
            OnTheRoad(patrol, patrol.running, "police.patrol");
        if (game.GetEnemyRandomControllerXL() is { } xl)
            OnTheRoad(xl, xl.running, "police.xl");
        if (game.GetEnemyFollowController() is { } follower)
            OnTheRoad(follower, follower.running, "police.follower");

        var boss = BossManager.Instance?.SelectedBoss;
        if (boss is not null && boss != lastBoss)
            Count($"boss.{boss.Node.Name}");
        lastBoss = boss;
    }

    private void OnTheRoad(Controller car, bool running, string kind)
    {
        if (!running)
            policeOnTheRoad.Remove(car);
        else if (policeOnTheRoad.Add(car))
            Count(kind);
    }

    private void Placed(HashSet<Node> now, Node node, string kind)
    {
        now.Add(node);
        if (activeNodes.Add(node))
            Count(kind);
    }
}
