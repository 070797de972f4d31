using Scarper.Game.Run;

namespace Scarper.Game;

// Which item pattern goes on a floor. A result that is not a valid pattern index places nothing.
public sealed partial class PatternSystem
{
    private const int ItemDraws = 199;
    private const int DifficultyRiseOdds = 25;

    internal int getItemPattern(bool isInitialFloor)
    {
        nItemPatterns++;
        if (!shouldInstantiateItems && RoadHooks.BossIsOnScene())
            return BossPattern();

        // The first floors after a reset give the player room, more of them after a revive; and a crossroad floor
        // carries no items, for the crossing traffic has the road.
        int revives = GameAttribute.Instance?.SaveMeCount ?? 0;
        bool emptyStart = revives == 0 ? nItemPatterns <= nEmptyPatterns : nItemPatterns <= nEmptyPatternsSaveMe;
        if (emptyStart || patternCrossIndex.Contains(randomBuilding))
        {
            previousRamp = false;
            return -1;
        }

        RaiseDifficulty();
        int result = InTutorial && tutorialPatternStep < tutorialPattern.Length ? TutorialPatternNext()
            : mpInd != -1 ? NextSequenceStep()
            : !makeTunnel || previousRamp ? selectAnyItemPattern(isInitialFloor)
            : getTunnelPatternIndex(isInitialFloor);
        previousRamp = patternRampIndex.Contains(result);
        return result;
    }

    /// <summary>At most one step per item pattern, somewhere inside each authored window of race time.</summary>
    private void RaiseDifficulty()
    {
        if (difficulty >= difficultyTimeMin.Length)
            return;

        int d = difficulty;
        bool rises = RaceTime > difficultyTimeMin[d] && (RaceTime > difficultyTimeMax[d] || Rng.Int(0, 100) < DifficultyRiseOdds);
        if (rises)
            difficulty = d + 1;
        else if (d == 0 && RaceTime >= difficultyIniDuration)
            difficulty = 1;
    }

    private int selectAnyItemPattern(bool isInitialFloor)
    {
        int result = DrawItemPattern(p => IsAllowed(p, isInitialFloor));
        if (HoldsAnyTunnelPiece(result))
        {
            if (RandomTunnelAllowed())
            {
                (makeTunnel, tunnelTime, randomBuilding) = (true, RaceTime, -1);
                var entrance = TunnelType.GetTunnel(TunnelType.BuildingType.Entrance, nextTunnelLaneType);
                result = TunnelPatternOf(entrance, isInitialFloor);
            }
            else
                result = DrawItemPattern(p => IsAllowed(p, isInitialFloor) && !HoldsAnyTunnelPiece(p));
        }

        (mpInd, pInd) = SequencePlaceOf(result);
        return result;
    }

    private int DrawItemPattern(Func<int, bool> allowed)
    {
        for (int draw = 0; draw < ItemDraws; draw++)
        {
            int p = Rng.Int(0, patternItem.Count);
            if (allowed(p))
                return p;
        }

        _ = Rng.Int(0, patternItem.Count);
        return FallbackPatternIndex;
    }

    /// <summary>Whether a random draw may lay pattern <paramref name="p"/> now.</summary>
    private bool IsAllowed(int p, bool isInitialFloor)
    {
        if (tutorialPattern.Any(t => t.itemPattern == p))
            return false;

        int place = SequencePlaceOf(p).Place;
        if (place > 0 || (isInitialFloor && place == 0))
            return false;

        if (DifficultyOf(p) is not { } level)
            return false;
        bool fits = level > 0 ? level <= difficulty : RaceTime <= difficultyIniDuration || RaceTime >= difficultyIniReappear;
        return fits && !(isInitialFloor && HoldsAnyTunnelPiece(p));
    }

    /// <summary>The sequence and place of the last occurrence of <paramref name="p"/>; (-1, -1) when it is in none.</summary>
    private (int Sequence, int Place) SequencePlaceOf(int p)
    {
        var found = (-1, -1);
        for (int m = 0; m < multiplePatterns.Length; m++)
        {
            for (int i = 0; i < multiplePatterns[m].patterns.Length; i++)
            {
                if (multiplePatterns[m].patterns[i] == p)
                    found = (m, i);
            }
        }

        return found;
    }

    /// <summary>A running sequence is laid one step a floor, whatever its difficulty and whatever the theme clock says.</summary>
    private int NextSequenceStep()
    {
        pInd++;
        if (mpInd >= 0 && mpInd < multiplePatterns.Length && pInd < multiplePatterns[mpInd].patterns.Length)
        {
            int result = multiplePatterns[mpInd].patterns[pInd];
            if (pInd == multiplePatterns[mpInd].patterns.Length - 1)
                (mpInd, pInd) = (-1, -1);
            return result;
        }

        (mpInd, pInd) = (-1, -1);
        return -1;
    }
}
