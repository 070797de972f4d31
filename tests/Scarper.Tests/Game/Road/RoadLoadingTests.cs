namespace Scarper.Tests.Game.Road;

public sealed class RoadLoadingTests
{
    [Fact]
    public void Loading_reports_its_stages_and_completes_one_frame_after_its_event()
    {
        var seen = new List<float>();
        (float Percent, bool Complete)? atEvent = null;
        using var rig = RoadRig.Boot(load: false, setUp: road => road.OnLoadingComplete += () =>
            atEvent = (road.loadingPercent, road.loadingComplete));

        while (!rig.Road.loadingComplete && seen.Count < 10)
        {
            rig.RunFrames(1);
            seen.Add(rig.Road.loadingPercent);
        }

        // Counting the items, counting the buildings, making the copies, then one more frame before the road is ready.
        Assert.Equal([3f, 9f, 100f, 100f], seen);
        Assert.Equal((100f, false), atEvent);
    }

    [Fact]
    public void Pools_hold_enough_copies_for_every_floor_to_carry_the_busiest_pattern()
    {
        using var rig = RoadRig.Boot();

        // Coins: three on the middle lane at most; half-lane coins do not count. Barriers: one. Pieces: three a pattern.
        Assert.Equal([13, 5, 5, 13, 13, 13], rig.Road.AmountItemSpawn);
        Assert.Equal(13, rig.Road.FreeItemsOf(1).Count);
        Assert.All(rig.Road.GetItems(), copy => Assert.False(copy.ActiveSelf));
        Assert.Equal("Item[3][12]", rig.Road.FreeItemsOf(4)[^1].Node.Name);
        Assert.All(rig.Road.FreeItemsOf(4), item => Assert.Equal(4, item.itemID));
    }
}
