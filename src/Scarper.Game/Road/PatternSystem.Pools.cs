namespace Scarper.Game;

// The pools: every copy is made once while loading, parked off the road, and kept for as long as the game runs.
public sealed partial class PatternSystem
{
    private readonly List<Node> building_Obj = [];

    // The template index of each building copy, in the same order.
    private readonly List<int> buildIndex = [];
    private readonly List<Node> item_Obj = [];
    private readonly List<Item_Type> item_Type_Script = [];
    private readonly List<Node> floor_Obj = [];
    private readonly List<QueueFloor> queneFloor = [];
    private readonly List<Node> item_Obstacle_Active = [];
    private Node? spawnObj_Obj;
    private ColliderSpawnCheck? colSpawnCheck;

    /// <summary>Per lane (by <see cref="RoadLane.Index"/>) and item template: how deep placement searches.</summary>
    private readonly List<int>[] amountItemOnPatternByRoadPosition = [.. RoadLane.OrderedPositions.Select(_ => new List<int>())];

    /// <summary>Every item copy, placed or not.</summary>
    public IReadOnlyList<Node> GetItems() => item_Obj;

    /// <summary>The obstacles now on the road, for look-ahead and lane checks.</summary>
    public IReadOnlyList<Node> GetActiveObstacles() => item_Obstacle_Active;

    /// <summary>The floors in queue order, nearest first.</summary>
    public IReadOnlyList<QueueFloor> Floors => queneFloor;

    public IReadOnlyList<Node> Buildings => building_Obj;

    public ColliderSpawnCheck? SpawnCheck => colSpawnCheck;

    /// <summary>The free copies of item template <paramref name="template"/> (counted from 1).</summary>
    public IReadOnlyList<Item> FreeItemsOf(int template) => item_Type_Script[template - 1].itemList;

    public void AddActiveObstacle(Node obstacle) => item_Obstacle_Active.Add(obstacle);

    public void RemoveActiveObstacle(Node obstacle) => item_Obstacle_Active.Remove(obstacle);

    public void EnablePool() => SwitchPool(true);

    public void DisablePool() => SwitchPool(false);

    private static Node MakeCopy(Template template, string name)
    {
        var copy = template.Build();
        copy.Name = name;
        copy.Position = posStart;
        copy.Rotation = Quaternion.Identity;
        copy.OutlivesScene = true;
        return copy.Spawn();
    }

    private void MakeBuildingPools()
    {
        for (int k = 0; k < building_Pref.Count; k++)
        {
            for (int l = 0; l < amountBuildingSpawn[k]; l++)
            {
                building_Obj.Add(MakeCopy(building_Pref[k], $"Building[{k}][{l}]"));
                buildIndex.Add(k);
            }
        }
    }

    private void MakeItemPools()
    {
        for (int k = 0; k < item_Pref.Count; k++)
        {
            var pool = new Item_Type();
            item_Type_Script.Add(pool);
            foreach (var lane in amountItemOnPatternByRoadPosition)
                lane.Add(0);
            for (int l = 0; l < amountItemSpawn[k]; l++)
            {
                var copy = MakeCopy(item_Pref[k], $"Item[{k}][{l}]");
                var item = copy.Require<Item>();
                item.itemID = k + 1;
                item_Obj.Add(copy);
                pool.itemList.Add(item);
            }
        }
    }

    private void MakeFloors()
    {
        var template = floor_Pref ?? throw new InvalidOperationException("The road has no floor template.");
        for (int l = 0; l < amountFloorSpawn; l++)
        {
            var floor = MakeCopy(template, $"Floor[{l}]");
            floor_Obj.Add(floor);
            queneFloor.Add(new QueueFloor
            {
                floorObj = floor,
                floorClass = new Floor(),
                floorItemSlotClass = new FloorItemSlot(),
            });
        }
    }

    private void MakeSpawnTrigger()
    {
        var template = spawnObj_Pref ?? throw new InvalidOperationException("The road has no spawn trigger template.");
        spawnObj_Obj = MakeCopy(template, template.Name);
        colSpawnCheck = spawnObj_Obj.GetInChildren<ColliderSpawnCheck>(includeInactive: true)
            ?? throw new InvalidOperationException($"The spawn trigger \"{template.Name}\" carries no ColliderSpawnCheck.");
        colSpawnCheck.headParent = spawnObj_Obj;
    }

    private void SwitchPool(bool active)
    {
        foreach (var building in building_Obj)
            building.SetActive(active);
        foreach (var item in item_Obj)
            item.SetActive(active);
    }
}
