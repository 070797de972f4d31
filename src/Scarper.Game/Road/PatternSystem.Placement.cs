/*
 * Fills one floor with the buildings and items of a chosen pattern, using pooled copies that are
 * moved, enabled and noted on the floor. The start layout and the refill both place buildings
 * first, because that choice sets randomBuilding, which getItemPattern then reads to keep
 * crossroad floors free of items. A building in use stays in its pool and is told apart by its
 * active state, while a placed item leaves its template's free list.
 */
namespace Scarper.Game;

// Placing copies from the pools onto a floor. Nothing is made here: a slot whose pool has no free copy left stays empty.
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
                // Patterns count templates from 1 and the pool from 0, so a 3 here looks for
                // template 2, and a 0 gives -1 and skips the slot.
                int index = wanted[slot] > 0 ? FreeBuilding(wanted[slot] - 1) : -1;
                if (index < 0 || taken[slot])
                    continue;

                var building = building_Obj[index];
                building.SetParent(floor.floorObj, keepWorldPose: false);
                building.LocalPosition = BuildingSlotPosition(side, slot);
                building.Euler = side.Angle;
                // FreeBuilding passes over active copies only, so enabling comes before the next
                // slot's search.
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
        // The faster target is a floor still in the queue and filled earlier, whereas a recycled
        // floor has already been cleared.
        if (showItemsFaster)
            disableItemsAt(floor, disableEnemies: false);
        if (p < 0 || p >= patternItem.Count)
            return;

        var pattern = patternItem[p];
        // Counting comes before placing because the counts limit the search: at 0, PlaceItem would
        // try no copy. Three slots of template 2 in a lane add 3 to that lane's entry 1.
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
            // The slot is now taken, which ends the loop, so the shifted indexes are never read.
            free.RemoveAt(j);
        }
    }
}
