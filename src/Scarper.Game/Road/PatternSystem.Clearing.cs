namespace Scarper.Game;

// Clearing a floor: every copy goes back to its pool and waits off the road. How a building is switched belongs to the
// building family; unbound, it is its node switched on and off.
public sealed partial class PatternSystem
{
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

    /// <summary>Hands the floor's items back to their pools; without <paramref name="disableEnemies"/> police run on.</summary>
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
