namespace Scarper.Game;

// Placing copies from the pools onto a floor, and handing them back when the floor is cleared. Nothing is made here:
// a slot whose pool has no free copy left stays empty.
public sealed partial class PatternSystem
{
    private void addBuildingToPattern(QueueFloor floor, bool isInitialFloor)
    {
        randomBuilding = selectNextBuildingPattern(isInitialFloor);
        if (randomBuilding < 0 || randomBuilding >= patternBuilding.Count)
            return;

        foreach (var side in RoadSide.OrderedSides)
        {
            var wanted = patternBuilding[randomBuilding].StateBuildingOn(side);
            var taken = floor.floorClass.OccupiedBuildingFloorSlotsOn(side);
            for (int slot = 0; slot < BuildingSlots; slot++)
            {
                int index = wanted[slot] > 0 ? FreeBuilding(wanted[slot] - 1) : -1;
                if (index < 0 || taken[slot])
                    continue;

                var building = building_Obj[index];
                building.SetParent(floor.floorObj, keepWorldPose: false);
                building.LocalPosition = BuildingSlotPosition(side, slot);
                building.Euler = side.Angle;
                EnableBuilding(building);
                taken[slot] = true;
                floor.getBuilding.Add(building);
            }
        }
    }

    private int FreeBuilding(int template)
    {
        for (int i = 0; i < building_Obj.Count; i++)
        {
            if (buildIndex[i] == template && !IsBuildingActive(building_Obj[i]))
                return i;
        }

        return -1;
    }

    private void checkTypeItemFormAdd(QueueFloor floor, int p, bool showItemsFaster)
    {
        if (showItemsFaster)
            disableItemsAt(floor, disableEnemies: false);
        if (p < 0 || p >= patternItem.Count)
            return;

        var pattern = patternItem[p];
        foreach (var lane in RoadLane.OrderedPositions)
        {
            foreach (var slot in pattern.GetPatternItemTypesOn(lane)!)
            {
                if (TemplateNumber(slot.X, item_Pref.Count) is { } t)
                    amountItemOnPatternByRoadPosition[lane.Index][t - 1]++;
            }
        }

        foreach (var lane in RoadLane.OrderedPositions)
        {
            var slots = pattern.GetPatternItemTypesOn(lane)!;
            for (int s = 0; s < ItemSlots; s++)
            {
                if (TemplateNumber(slots[s].X, item_Pref.Count) is { } t)
                    PlaceItem(floor, lane, s, t, slots[s].Y, p);
            }
        }
    }

    private void PlaceItem(QueueFloor floor, RoadLane lane, int slot, int template, float height, int pattern)
    {
        var free = item_Type_Script[template - 1].itemList;
        var taken = floor.floorItemSlotClass.GetFloorItemSlotOn(lane);
        // The search depth grows with every use and can outrun the copies that are free; it stops at the list's end.
        int depth = Math.Min(amountItemOnPatternByRoadPosition[lane.Index][template - 1], free.Count);
        for (int j = 0; j < depth && !taken[slot]; j++)
        {
            var item = free[j];
            if (item.IsItemActive())
                continue;

            item.Node.SetParent(floor.floorObj, keepWorldPose: false);
            item.Node.LocalPosition = ItemSlotPosition(lane, slot) + new Vector3(0, height, 0);
            item.Enable();
            item.CurrentPatternIndex = pattern;
            taken[slot] = true;
            floor.getItem.Add(item);
            free.RemoveAt(j);
        }
    }

    private void disableBuildingsAt(QueueFloor floor)
    {
        floor.floorClass.Clear();
        foreach (var building in floor.getBuilding)
        {
            DisableBuilding(building);
            building.SetParent(null);
            building.Position = posStart;
        }

        floor.getBuilding.Clear();
    }

    /// <summary>Hands every item of the floor back to its free list; without <paramref name="disableEnemies"/>, police keep running.</summary>
    private void disableItemsAt(QueueFloor floor, bool disableEnemies)
    {
        floor.floorItemSlotClass.Clear();
        foreach (var item in floor.getItem)
        {
            if (disableEnemies || item.Node.Tag != Tags.Enemy)
            {
                item.Disable();
                item.Node.SetParent(null);
                item.Node.Position = posStart;
            }

            item_Type_Script[item.itemID - 1].itemList.Add(item);
            ResetSearchDepths();
        }

        floor.getItem.Clear();
    }

    private void ResetSearchDepths()
    {
        foreach (var lane in amountItemOnPatternByRoadPosition)
        {
            for (int k = 0; k < lane.Count; k++)
                lane[k] = 0;
        }
    }

    private static void EnableBuilding(Node building) =>
        (RoadHooks.EnableBuilding ?? (static node => node.SetActive(true)))(building);

    private static void DisableBuilding(Node building) =>
        (RoadHooks.DisableBuilding ?? (static node => node.SetActive(false)))(building);

    private static bool IsBuildingActive(Node building) => RoadHooks.IsBuildingActive?.Invoke(building) ?? building.ActiveSelf;
}
