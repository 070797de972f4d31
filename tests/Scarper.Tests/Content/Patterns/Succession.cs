namespace Scarper.Tests.Content.Patterns;

/// <summary>
/// Which item pattern may come straight after which, and in which lanes a pattern can find the car. Open road may
/// follow open road in any order; a tunnel runs entrance, corridors, exit of one layout, and inside a two-lane tunnel
/// the walled lane is never driven.
/// </summary>
internal sealed class Succession(PatternBook book, IReadOnlyList<ItemTemplateFacts> facts)
{
    private static readonly int[] AllLanes = [0, 1, 2];

    private readonly TunnelType?[] tunnels = [.. book.patternItem.Select(p => TunnelOf(p, facts))];

    public bool MayFollow(int first, int second)
    {
        var (before, after) = (tunnels[first], tunnels[second]);
        bool inside = before is { TypeOfBuilding: not TunnelType.BuildingType.Exit };
        bool goesOn = after is { TypeOfBuilding: not TunnelType.BuildingType.Entrance };
        return inside ? goesOn && after!.TypeOfLane == before!.TypeOfLane : !goesOn;
    }

    /// <summary>The lanes the car may be in where a pattern begins.</summary>
    public IEnumerable<int> EntryLanes(int pattern, IReadOnlyList<Hurdle> hurdles) =>
        tunnels[pattern] is { TypeOfBuilding: not TunnelType.BuildingType.Entrance }
            ? AllLanes.Where(lane => !hurdles.Any(h => h.Lane == lane && h.Footprint.RunsOn))
            : AllLanes;

    private static TunnelType? TunnelOf(PatternSystem.SetItem pattern, IReadOnlyList<ItemTemplateFacts> facts) =>
        RoadLane.CirculablePositions.SelectMany(lane => pattern.GetPatternItemTypesOn(lane)!)
            .Where(slot => slot.X > 0).Select(slot => facts[(int)slot.X - 1].Tunnel).FirstOrDefault(t => t is not null);
}
