/*
 * Checks that tunnel pieces and item kinds match one to one. A piece can be found by its building
 * and lanes or by its item kind, and both ways must lead to the same shared object.
 */
namespace Scarper.Tests.Game.Road;

public sealed class TunnelTypeTests
{
    [Theory]
    [InlineData(TunnelType.BuildingType.Entrance, TunnelType.LaneType.ThreeLanes, Item.TypeItem.TunnelEntrance)]
    [InlineData(TunnelType.BuildingType.Corridor, TunnelType.LaneType.ThreeLanes, Item.TypeItem.TunnelCorridor)]
    [InlineData(TunnelType.BuildingType.Exit, TunnelType.LaneType.TwoLanesLeft, Item.TypeItem.TunnelExit2L)]
    [InlineData(TunnelType.BuildingType.Corridor, TunnelType.LaneType.TwoLanesRight, Item.TypeItem.TunnelCorridor2R)]
    [InlineData(TunnelType.BuildingType.Entrance, TunnelType.LaneType.TwoLanesRight, Item.TypeItem.TunnelEntrance2R)]
    public void Each_tunnel_kind_is_one_item_kind_and_no_other(
        TunnelType.BuildingType building, TunnelType.LaneType lanes, Item.TypeItem kind)
    {
        var tunnel = TunnelType.GetTunnel(building, lanes);

        Assert.Same(tunnel, TunnelType.GetTunnel(building, lanes));
        Assert.Same(tunnel, TunnelType.Of(kind));
        // Every item kind is tried, so a piece that also accepted a second kind would give a
        // longer list and fail.
        Assert.Equal([kind], Enum.GetValues<Item.TypeItem>().Where(tunnel.EqualsTo));
    }

    [Fact]
    public void Only_the_nine_tunnel_kinds_are_tunnel_pieces()
    {
        // Of gives null for a kind that is no tunnel, which filters the whole enum down to the
        // tunnel kinds.
        var pieces = Enum.GetValues<Item.TypeItem>().Where(kind => TunnelType.Of(kind) is not null).Select(kind => (int)kind);

        // Three building types times three lane layouts make nine. The numbers are compared, so
        // renumbering the enum fails here too.
        Assert.Equal([15, 16, 17, 21, 22, 23, 24, 25, 26], pieces.Order());
        Assert.Same(TunnelType.TwoLanesRightCorridor, TunnelType.CorridorWith(TunnelType.LaneType.TwoLanesRight));
    }
}
