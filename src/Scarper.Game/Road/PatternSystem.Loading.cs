namespace Scarper.Game;

// Loading: the patterns are counted, then every copy the road will ever need is made, one stage a frame, so that the
// loading screen can show progress. Pools are sized so that every floor can carry the busiest pattern at once.
public sealed partial class PatternSystem
{
    private const string LoadingRoutine = "loading";

    /// <summary>Floors in the queue; also how many copies of the busiest pattern the pools must hold.</summary>
    public int amountFloorSpawn = 4;

    // Per pattern, how many driving-lane slots use each template; then per template the most any pattern uses.
    private readonly List<int[]> _itemType = [];
    private readonly List<int[]> _buildingType = [];
    private int[] itemTypeMax = [];
    private int[] buildTypeMax = [];
    private int[] amountItemSpawn = [];
    private int[] amountBuildingSpawn = [];

    private readonly Dictionary<TunnelType, List<int>> tunnelPatternIndexesByTunnelType = [];
    private readonly Dictionary<TunnelType, List<bool>> tunnelTypesAvailableForEachDifficulty = [];
    private readonly List<int> patternRampIndex = [];
    private readonly List<int> patternCrossIndex = [];

    public IReadOnlyList<int> AmountItemSpawn => amountItemSpawn;

    public IReadOnlyList<int> AmountBuildingSpawn => amountBuildingSpawn;

    private IEnumerable<Wait> Load()
    {
        foreach (var tunnel in TunnelType.AllTypes)
        {
            tunnelPatternIndexesByTunnelType[tunnel] = [];
            tunnelTypesAvailableForEachDifficulty[tunnel] = [.. Enumerable.Repeat(false, GetNumDifficulties())];
        }

        for (int i = 0; i < patternItem.Count; i++)
            ConvertItemPattern(i);
        loadingPercent = 1;
        itemTypeMax = MostPerTemplate(_itemType, item_Pref.Count);
        loadingPercent = 3;
        amountItemSpawn = [.. itemTypeMax.Select(most => amountFloorSpawn * most + 1)];
        yield return Wait.Frame;

        loadingPercent = 5;
        for (int i = 0; i < patternBuilding.Count; i++)
            ConvertBuildingPattern(i);
        loadingPercent = 7;
        buildTypeMax = MostPerTemplate(_buildingType, building_Pref.Count);
        loadingPercent = 9;
        amountBuildingSpawn = [.. buildTypeMax.Select(most => amountFloorSpawn * most + 1)];
        yield return Wait.Frame;

        loadingPercent = 10;
        MakeBuildingPools();
        loadingPercent = 30;
        MakeItemPools();
        loadingPercent = 80;
        MakeFloors();
        loadingPercent = 100;
        OnLoadingComplete();
        MakeSpawnTrigger();
        DisablePool();
        yield return Wait.Frame;

        loadingComplete = true;
    }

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

        if (!patternRampIndex.Contains(pattern) && (RoadHooks.IsRamp?.Invoke(prototype) ?? false))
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

                crossroad = crossroad || (RoadHooks.IsCrossroad?.Invoke(building_Pref[v - 1].Prototype) ?? false);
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
