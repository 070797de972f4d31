namespace Scarper.Game;

// Slot geometry, floor-local: building slot k of a side lies 4k units nearer than the side's own place, item slot i of
// a lane i units nearer than the lane's, so a floor of 32 units holds 8 buildings a side and 31 items a lane.
public sealed partial class PatternSystem
{
    private const float BuildingSpacing = 4f;
    private const float ItemSpacing = 1f;

    private readonly Dictionary<RoadSide, Vector3[]> defaultBuildingPositionByRoadSide = [];
    private readonly Dictionary<RoadLane, Vector3[]> defaulPositionItemByRoadPosition = [];

    public Vector3 BuildingSlotPosition(RoadSide side, int slot) => defaultBuildingPositionByRoadSide[side][slot];

    public Vector3 ItemSlotPosition(RoadLane lane, int slot) => defaulPositionItemByRoadPosition[lane][slot];

    private void BuildSlotGeometry()
    {
        if (defaultBuildingPositionByRoadSide.Count == 0)
        {
            foreach (var side in RoadSide.OrderedSides)
            {
                defaultBuildingPositionByRoadSide[side] =
                    [.. Enumerable.Range(0, BuildingSlots).Select(k => side.Position - new Vector3(0, 0, BuildingSpacing * k))];
            }
        }

        if (defaulPositionItemByRoadPosition.Count == 0)
        {
            foreach (var lane in RoadLane.OrderedPositions)
            {
                defaulPositionItemByRoadPosition[lane] =
                    [.. Enumerable.Range(0, ItemSlots).Select(i => lane.Position - new Vector3(0, 0, ItemSpacing * i))];
            }
        }

        if (patternBuilding.Count == 0)
            patternBuilding.Add(new SetBuilding());
        if (patternItem.Count == 0)
            patternItem.Add(new SetItem());
    }
}
