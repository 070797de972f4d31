/*
 * Buys a mission skip through the shop and checks the coins, the stored mission mark and the
 * reports, then tries a revive paid by a video. ShopHooks stand in for the mission screen, the
 * platform and the video player, so they are set before the shop is called. BuyMission takes a
 * position within the current group, and the hook for the group's first mission turns it into a
 * mission index.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>Skipping a permanent mission for coins, and the revive paid by a video.</summary>
public sealed class SkipTests
{
    // The test shop prices mission m at 100 x (m + 1) coins; the third group starts at mission 6.
    [Fact]
    public void A_skip_in_the_third_group_marks_its_mission_done_for_its_coin_price()
    {
        using var world = new ShopWorld();
        world.Fund(1000, 0);
        ShopHooks.FirstMissionInGroup = static () => 6;
        int redrawn = 0;
        ShopHooks.UpdateMissions = () => redrawn++;

        // Position 1 in a group starting at 6 is mission 7, priced at 100 x 8 = 800 coins. The
        // store uses the index 7, while the purchase report counts from one and says 8.
        Assert.True(world.Shop.BuyMission(1));

        Assert.Equal((200, 0), world.Balances);
        Assert.Equal(1, world.Store.GetInt("Mission7"));
        Assert.Equal(1, redrawn);
        Assert.Equal(["CoinsBalanceChange SkipMission-800 200", "pur_SkipMission_8 800 Coin"], world.Reports);
    }

    [Fact]
    public void Only_coins_pay_for_a_skip()
    {
        using var world = new ShopWorld();
        // One coin short of the price of 800, with plenty of bucks to show that they are not used
        // instead.
        world.Fund(799, 5000);
        ShopHooks.FirstMissionInGroup = static () => 6;

        Assert.False(world.Shop.BuyMission(1));

        Assert.Equal((799, 5000), world.Balances);
        Assert.False(world.Store.Has("Mission7"));
        Assert.Equal(PurchaseRefusal.NotEnoughCoins, world.Shop.LastRefusal);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void A_revive_by_video_waits_for_the_video_only_on_a_phone(bool phone, int revivedAtOnce, int videos)
    {
        using var world = new ShopWorld();
        int revived = 0;
        var shown = new List<string>();
        ShopHooks.OnPhone = () => phone;
        ShopHooks.SaveMeVideoComplete = () => revived++;
        // The reward is dropped, so on a phone the video is requested but the revive never
        // follows; elsewhere the revive comes at once and no video is shown.
        ShopHooks.ShowVideoReward = (placement, _) => shown.Add(placement);

        world.Shop.FreeSaveMe();

        Assert.Equal((revivedAtOnce, videos), (revived, shown.Count));
    }
}
