namespace Scarper.Game;

/// <summary>
/// The nine kinds of tunnel piece: an entrance, corridor or exit that leaves three lanes, the left two or the right two
/// open. Only these nine instances exist, compared by identity; each stands for one tunnel kind of road item.
/// </summary>
public sealed class TunnelType
{
    public enum BuildingType { Entrance = 0, Corridor = 1, Exit = 2 }

    public enum LaneType { ThreeLanes = 0, TwoLanesLeft = 1, TwoLanesRight = 2 }

    public static readonly TunnelType ThreeLanesEntrance = new(BuildingType.Entrance, LaneType.ThreeLanes);
    public static readonly TunnelType TwoLanesLeftEntrance = new(BuildingType.Entrance, LaneType.TwoLanesLeft);
    public static readonly TunnelType TwoLanesRightEntrance = new(BuildingType.Entrance, LaneType.TwoLanesRight);
    public static readonly TunnelType ThreeLanesCorridor = new(BuildingType.Corridor, LaneType.ThreeLanes);
    public static readonly TunnelType TwoLanesLeftCorridor = new(BuildingType.Corridor, LaneType.TwoLanesLeft);
    public static readonly TunnelType TwoLanesRightCorridor = new(BuildingType.Corridor, LaneType.TwoLanesRight);
    public static readonly TunnelType ThreeLanesExit = new(BuildingType.Exit, LaneType.ThreeLanes);
    public static readonly TunnelType TwoLanesLeftExit = new(BuildingType.Exit, LaneType.TwoLanesLeft);
    public static readonly TunnelType TwoLanesRightExit = new(BuildingType.Exit, LaneType.TwoLanesRight);

    /// <summary>Entrances, then corridors, then exits; three lanes, two left, two right within each.</summary>
    public static readonly IReadOnlyList<TunnelType> AllTypes =
    [
        ThreeLanesEntrance, TwoLanesLeftEntrance, TwoLanesRightEntrance,
        ThreeLanesCorridor, TwoLanesLeftCorridor, TwoLanesRightCorridor,
        ThreeLanesExit, TwoLanesLeftExit, TwoLanesRightExit,
    ];

    public static readonly LaneType[] LaneTypes = [LaneType.ThreeLanes, LaneType.TwoLanesLeft, LaneType.TwoLanesRight];

    private static readonly (TunnelType Tunnel, Item.TypeItem Kind)[] tunnelTypeRelations =
    [
        (ThreeLanesEntrance, Item.TypeItem.TunnelEntrance),
        (TwoLanesLeftEntrance, Item.TypeItem.TunnelEntrance2L),
        (TwoLanesRightEntrance, Item.TypeItem.TunnelEntrance2R),
        (ThreeLanesCorridor, Item.TypeItem.TunnelCorridor),
        (TwoLanesLeftCorridor, Item.TypeItem.TunnelCorridor2L),
        (TwoLanesRightCorridor, Item.TypeItem.TunnelCorridor2R),
        (ThreeLanesExit, Item.TypeItem.TunnelExit),
        (TwoLanesLeftExit, Item.TypeItem.TunnelExit2L),
        (TwoLanesRightExit, Item.TypeItem.TunnelExit2R),
    ];

    private readonly BuildingType building;
    private readonly LaneType laneType;

    private TunnelType(BuildingType building, LaneType laneType) => (this.building, this.laneType) = (building, laneType);

    public BuildingType TypeOfBuilding => building;

    public LaneType TypeOfLane => laneType;

    /// <summary>Every pair exists, so this always finds one.</summary>
    public static TunnelType GetTunnel(BuildingType building, LaneType laneType) =>
        AllTypes.First(tunnel => tunnel.building == building && tunnel.laneType == laneType);

    public static TunnelType CorridorWith(LaneType laneType) => GetTunnel(BuildingType.Corridor, laneType);

    /// <summary>The tunnel kind that an item of this kind is, if any.</summary>
    public static TunnelType? Of(Item.TypeItem kind) => AllTypes.FirstOrDefault(tunnel => tunnel.EqualsTo(kind));

    /// <summary>Whether <paramref name="kind"/> is the item kind of this tunnel piece.</summary>
    public bool EqualsTo(Item.TypeItem kind)
    {
        foreach (var (tunnel, paired) in tunnelTypeRelations)
        {
            if (tunnel == this)
                return paired == kind;
        }

        return false;
    }
}
