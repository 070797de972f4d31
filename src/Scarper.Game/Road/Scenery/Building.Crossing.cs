using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

// A crossroad: its crossing traffic, the markers of its extent along the road, and the stop set its cars obey.
public sealed partial class Building
{
    public const string MinMarker = "Min";
    public const string MaxMarker = "Max";

    private Item[] items = [];
    private Vector3[] itemsStartPos = [];
    private Quaternion[] itemsStartRot = [];
    private Node? crossMin;
    private Node? crossMax;
    private int stopIndex = -1;
    private GameController.CrossStop? stop;
    private bool stopRightDone, stopLeftDone, crashed;
    private Item? rightItemToStop, leftItemToStop;

    /// <summary>A new stop set, different from the last one when there is a choice, and both sides free again.</summary>
    public void ChooseStop()
    {
        var stops = GameController.Instance?.crossStops ?? [];
        if (stops.Length > 1 && stopIndex >= 0)
        {
            int previous = stopIndex;
            while (stopIndex == previous)
                stopIndex = Rng.Int(0, stops.Length);
        }
        else if (stops.Length > 0)
        {
            stopIndex = Rng.Int(0, stops.Length);
        }

        stop = stopIndex >= 0 && stopIndex < stops.Length ? stops[stopIndex] : null;
        (stopRightDone, stopLeftDone) = (false, false);
        (rightItemToStop, leftItemToStop) = (null, null);
    }

    /// <summary>World position of the crossing's near end; zero for a standard building.</summary>
    public Vector3 GetCrossMin() => Markers() is var (min, max) ? (max.Z < min.Z ? max : min) : Vector3.Zero;

    public Vector3 GetCrossMax() => Markers() is var (min, max) ? (max.Z > min.Z ? max : min) : Vector3.Zero;

    public void SetRightItemToStop(Item item) => rightItemToStop ??= item;

    public void SetLeftItemToStop(Item item) => leftItemToStop ??= item;

    /// <summary>The car no longer waits at its side's line; its side stays done, so the next stop is at a lane border.</summary>
    public void ReleaseItemToStop(Item item)
    {
        if (rightItemToStop == item)
            rightItemToStop = null;
        if (leftItemToStop == item)
            leftItemToStop = null;
    }

    public Item? GetRightItemToStop() => rightItemToStop;

    public Item? GetLeftItemToStop() => leftItemToStop;

    /// <summary>This crossing's stop set; null while the run has none.</summary>
    public GameController.CrossStop? GetStop() => stop;

    public bool GetStopRightDone() => stopRightDone;

    public void SetStopRightDone(bool done) => stopRightDone = done;

    public bool GetStopLeftDone() => stopLeftDone;

    public void SetStopLeftDone(bool done) => stopLeftDone = done;

    public bool GetCrashed() => crashed;

    public void SetCrashed(bool value) => crashed = value;

    public IReadOnlyList<Item> GetItems() => items;

    private (Vector3 Min, Vector3 Max)? Markers() =>
        typeBuilding == TypeBuilding.Cross && crossMin is { } min && crossMax is { } max ? (min.Position, max.Position) : null;

    private void FindCrossing()
    {
        items = [.. Node.GetAllInChildren<Item>()];
        itemsStartPos = [.. items.Select(static item => item.Node.LocalPosition)];
        itemsStartRot = [.. items.Select(static item => item.Node.LocalRotation)];
        if (typeBuilding != TypeBuilding.Cross)
            return;

        crossMin = Node.FindChild(MinMarker);
        crossMax = Node.FindChild(MaxMarker);
    }

    private void EnableCrossing()
    {
        ChooseStop();
        foreach (var item in items)
            item.Enable();
        crashed = false;
    }

    // The crossing cars go back to where they wait inside the building.
    private void DisableCrossing()
    {
        for (int i = 0; i < items.Length; i++)
        {
            items[i].Disable();
            items[i].Node.LocalPosition = itemsStartPos[i];
            items[i].Node.LocalRotation = itemsStartRot[i];
        }
    }
}
