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
}
