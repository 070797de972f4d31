using Scarper.Game.Road.Scenery;

namespace Scarper.Game;

// Clearing a floor: every copy goes back to its pool and waits off the road. A building switches itself on and off.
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

    // A building template without a building component is plain scenery, switched as a whole.
    private static void EnableBuilding(Node node)
    {
        if (node.Get<Building>() is { } building)
            building.Enable();
        else
            node.SetActive(true);
    }

    private static void DisableBuilding(Node node)
    {
        if (node.Get<Building>() is { } building)
            building.Disable();
        else
            node.SetActive(false);
    }

    private static bool IsBuildingActive(Node node) => node.Get<Building>()?.buildingActive ?? node.ActiveSelf;
}
