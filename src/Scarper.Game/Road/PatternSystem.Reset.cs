using Scarper.Game.Run;

namespace Scarper.Game;

// The road reset, before every run and after a revive: every floor is cleared and the four start floors are laid again.
public sealed partial class PatternSystem
{
    /// <summary>Clears the whole road and lays the start floors at z 32, 64, 96 and 128, with the trigger at 64.</summary>
    public void Reseted()
    {
        updateFloorEnded = true;
        nextPosFloor = FloorLength;
        if (colSpawnCheck is not null)
        {
            // A pass seen just before the reset belongs to the old road.
            colSpawnCheck.isCollision = false;
            MoveTriggerTo(nextPosFloor);
        }

        // A recycle cut short has a floor out of the queue; it was the nearest, so it goes back in front.
        if (floorOutOfQueue is not null)
        {
            queneFloor.Insert(0, floorOutOfQueue);
            floorOutOfQueue = null;
        }

        foreach (var floor in queneFloor)
        {
            disableBuildingsAt(floor);
            disableItemsAt(floor, disableEnemies: true);
        }

        posFloorLast.Z = nextPosFloor;
        StopRoutines(RecycleRoutine);
        LayStartFloors();
    }

    private void LayStartFloors()
    {
        tutorialPatternStep = 0;
        tutorialRepeatPatternInd = 0;
        nItemPatterns = 0;
        int empty = EmptyStartFloors();
        for (int n = 0; n < queneFloor.Count; n++)
        {
            var floor = queneFloor[n];
            addBuildingToPattern(floor, isInitialFloor: true);
            randomItem = n < empty ? emptyPatternIndex : getItemPattern(isInitialFloor: true);
            if (randomItem >= 0 && randomItem < patternItem.Count)
                checkTypeItemFormAdd(floor, randomItem, showItemsFaster: false);
            selectFloorMaterial(floor, randomItem);
            floor.floorObj.Position = new Vector3(0, 0, nextPosFloor * (n + 1));
        }

        posFloorLast = new Vector3(0, 0, nextPosFloor * (queneFloor.Count + 1));
        if (colSpawnCheck is not null)
            MoveTriggerTo(nextPosFloor * 2);
    }

    /// <summary>Start floors that get the empty pattern outright, before any item pattern is asked for.</summary>
    private int EmptyStartFloors()
    {
        if (GameAttribute.Instance?.SaveMeCount > 0)
            return nEmptyPatternsSaveMe;
        return InTutorial ? 0 : nEmptyPatterns;
    }
}
