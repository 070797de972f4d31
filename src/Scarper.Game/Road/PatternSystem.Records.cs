namespace Scarper.Game;

// The shapes of the road's authored patterns. Template numbers count from 1; 0 is nothing.
public sealed partial class PatternSystem
{
    public const int BuildingSlots = 8;
    public const int ItemSlots = 31;

    /// <summary>The buildings beside one floor: a template number per slot of each side.</summary>
    public sealed class SetBuilding
    {
        public int[] stateBuilding_Left = new int[BuildingSlots];
        public int[] stateBuilding_Right = new int[BuildingSlots];

        public int[] StateBuildingOn(RoadSide side) => side == RoadSide.Left ? stateBuilding_Left : stateBuilding_Right;
    }

    /// <summary>The items on one floor: per lane and slot, x is the template number and y the height above the slot.</summary>
    public sealed class SetItem
    {
        public Vector2[] itemType_Left = new Vector2[ItemSlots];
        public Vector2[] itemType_SubLeft = new Vector2[ItemSlots];
        public Vector2[] itemType_Middle = new Vector2[ItemSlots];
        public Vector2[] itemType_SubRight = new Vector2[ItemSlots];
        public Vector2[] itemType_Right = new Vector2[ItemSlots];

        public Vector2[]? GetPatternItemTypesOn(RoadLane lane) =>
            lane == RoadLane.Left ? itemType_Left
            : lane == RoadLane.SubLeft ? itemType_SubLeft
            : lane == RoadLane.Middle ? itemType_Middle
            : lane == RoadLane.SubRight ? itemType_SubRight
            : lane == RoadLane.Right ? itemType_Right
            : null;
    }

    /// <summary>Item patterns laid on consecutive floors as one piece.</summary>
    public sealed class MultiplePattern
    {
        public int[] patterns = [];
    }

    /// <summary>An item pattern of the boss phase, with its chance in percent among those of its difficulty.</summary>
    public sealed class PatternDifficulty
    {
        public int difficulty;
        public int pattern;
        public float probability;
    }

    public sealed class TutorialPattern
    {
        public int itemPattern;
    }

    /// <summary>The tutorial pattern <c>patternInd</c> comes again until the tutorial has passed step <c>stepInd</c>.</summary>
    public sealed class TutorialRepeatPattern
    {
        public int patternInd;
        public int stepInd;
    }

    /// <summary>A floor with its slot flags and what was placed on it, in placing order.</summary>
    public sealed class QueueFloor
    {
        public required Node floorObj;
        public required Floor floorClass;
        public required FloorItemSlot floorItemSlotClass;
        public readonly List<Node> getBuilding = [];
        public readonly List<Item> getItem = [];
    }

    /// <summary>Which building slots of a floor are taken.</summary>
    public sealed class Floor
    {
        public bool[] floor_Slot_Left = new bool[BuildingSlots];
        public bool[] floor_Slot_Right = new bool[BuildingSlots];

        public bool[] OccupiedBuildingFloorSlotsOn(RoadSide side) => side == RoadSide.Left ? floor_Slot_Left : floor_Slot_Right;

        public void Clear()
        {
            Array.Clear(floor_Slot_Left);
            Array.Clear(floor_Slot_Right);
        }
    }

    /// <summary>Which item slots of a floor are taken, per lane.</summary>
    public sealed class FloorItemSlot
    {
        private readonly bool[][] lanes = [.. RoadLane.OrderedPositions.Select(_ => new bool[ItemSlots])];

        public bool[] GetFloorItemSlotOn(RoadLane lane) => lanes[lane.Index];

        public void Clear()
        {
            foreach (var lane in lanes)
                Array.Clear(lane);
        }
    }

    /// <summary>The free copies of one item template.</summary>
    public sealed class Item_Type
    {
        public readonly List<Item> itemList = [];
    }
}
