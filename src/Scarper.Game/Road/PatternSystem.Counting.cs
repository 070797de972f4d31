using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;

namespace Scarper.Game;

// Counting the patterns while loading: how many copies of each template one pattern uses on the driving lanes, which
// patterns hold tunnel pieces of each kind and at which difficulties, which hold a ramp and which a crossroad.
public sealed partial class PatternSystem
{
    private static int[] MostPerTemplate(List<int[]> counts, int templates) =>
        [.. Enumerable.Range(0, templates).Select(k => counts.Select(c => c[k]).DefaultIfEmpty(0).Max())];

    private void ConvertItemPattern(int i)
    {
        var counts = new int[item_Pref.Count];
        _itemType.Add(counts);
        // Half lanes are not counted: pools, tunnels and ramps follow the driving lanes alone.
        foreach (var lane in RoadLane.CirculablePositions)
        {
            foreach (var slot in patternItem[i].GetPatternItemTypesOn(lane)!)
            {
                if (slot.X <= 0 || TemplateNumber(slot.X, item_Pref.Count) is not { } number)
                    continue;

                NoteKindOf(i, number);
                counts[number - 1]++;
            }
        }
    }

    private void NoteKindOf(int pattern, int template)
    {
        var prototype = item_Pref[template - 1].Prototype;
        var kind = prototype.Get<Item>()?.itemType ?? Item.TypeItem.Null;
        foreach (var tunnel in TunnelType.AllTypes)
        {
            var patterns = tunnelPatternIndexesByTunnelType[tunnel];
            if (!tunnel.EqualsTo(kind) || patterns.Contains(pattern))
                continue;

            patterns.Add(pattern);
            if (DifficultyOf(pattern) is { } difficulty && difficulty < GetNumDifficulties())
                tunnelTypesAvailableForEachDifficulty[tunnel][difficulty] = true;
        }

        if (!patternRampIndex.Contains(pattern) && (prototype.Get<ObstacleType>()?.SetIsRamp() ?? false))
            patternRampIndex.Add(pattern);
    }

    private void ConvertBuildingPattern(int i)
    {
        var counts = new int[building_Pref.Count];
        _buildingType.Add(counts);
        bool crossroad = false;
        foreach (var side in RoadSide.OrderedSides)
        {
            foreach (int v in patternBuilding[i].StateBuildingOn(side))
            {
                if (v <= 0 || v > building_Pref.Count)
                    continue;

                crossroad = crossroad || Building.IsCrossroad(building_Pref[v - 1].Prototype);
                counts[v - 1]++;
            }
        }

        if (crossroad)
            patternCrossIndex.Add(i);
    }

    /// <summary>The template a pattern slot names, when it is a whole number within the list.</summary>
    private static int? TemplateNumber(float x, int templates) =>
        x >= 1 && x <= templates && x == MathF.Floor(x) ? (int)x : null;

    /// <summary>The difficulty of an item pattern that may be drawn at random; null for one that never is.</summary>
    private int? DifficultyOf(int pattern) =>
        pattern >= 0 && pattern < itemPatternDifficulty.Length && itemPatternDifficulty[pattern] >= 0
            ? itemPatternDifficulty[pattern]
            : null;
}
