namespace Scarper.Game;

// Recycling: when the player reaches the spawn trigger, the nearest floor is cleared, refilled and moved to the far end
// of the queue. The work is spread over three frames so that no single frame carries all of it.
public sealed partial class PatternSystem
{
    private const string RecycleRoutine = "recycle";

    /// <summary>Floor length and recycle step, in z units.</summary>
    public float nextPosFloor = FloorLength;

    private const float FloorLength = 32f;

    private Vector3 posFloorLast;
    private bool updateFloorEnded = true;
    private int randomBuilding = -1;
    private int randomItem = -1;
    private bool showItemPatternFaster;
    private int showItemPatternFasterFloor;

    // The floor a refill has taken out of the queue and not yet put back; a road reset must not lose it.
    private QueueFloor? floorOutOfQueue;

    /// <summary>Index of the item pattern chosen last; -1 before the first choice.</summary>
    public int RandomItem => randomItem;

    /// <summary>Where the next recycled floor goes.</summary>
    public Vector3 PosFloorLast => posFloorLast;

    private void CheckRecycle()
    {
        if (!loadingComplete || colSpawnCheck is not { isCollision: true } || !updateFloorEnded)
            return;

        colSpawnCheck.isCollision = false;
        updateFloorEnded = false;
        Recycle();
    }

    private void Recycle()
    {
        MoveTriggerTo(colSpawnCheck!.headParent!.Position.Z + nextPosFloor);
        disableBuildingsAt(queneFloor[0]);
        disableItemsAt(queneFloor[0], disableEnemies: true);
        StartRoutine(Refill(), RecycleRoutine);
    }

    private IEnumerable<Wait> Refill()
    {
        var taken = queneFloor[0];
        queneFloor.RemoveAt(0);
        floorOutOfQueue = taken;
        addBuildingToPattern(taken, isInitialFloor: false);
        randomItem = getItemPattern(isInitialFloor: false);
        selectFloorMaterial(taken, randomItem);
        yield return Wait.Frame;

        if (randomItem >= 0 && randomItem < patternItem.Count)
        {
            var target = showItemPatternFaster ? queneFloor[showItemPatternFasterFloor] : taken;
            checkTypeItemFormAdd(target, randomItem, showItemPatternFaster);
            showItemPatternFaster = false;
        }

        yield return Wait.Frame;

        taken.floorObj.Position = posFloorLast;
        posFloorLast.Z += nextPosFloor;
        queneFloor.Add(taken);
        floorOutOfQueue = null;
        updateFloorEnded = true;
        yield return Wait.Frame;
    }

    private void MoveTriggerTo(float z)
    {
        colSpawnCheck!.headParent!.Position = new Vector3(0, 0, z);
        colSpawnCheck.nextPos = z;
    }
}
