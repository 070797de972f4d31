/*
 * Covers what a reward request pays when no video can play: in the shop's world the goods come at
 * once, while on a phone the facade withholds them.
 */
using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;
using Scarper.Tests.Game.Progress.Shop;

namespace Scarper.Tests.Game.Services.Ads;

public sealed class NoAdsTests
{
    [Fact]
    public void Without_ads_the_free_box_and_the_revive_are_given_at_once()
    {
        int revived = 0;
        using var world = new ShopWorld(scene: static () =>
        {
            var node = new Node("Ads");
            node.Add(new AdsManager());
            return node;
        });
        ShopHooks.SaveMeVideoComplete = () => revived++;

        world.Shop.FreeBox();
        world.Shop.FreeSaveMe();

        Assert.Equal(1, GameData.LoadFreeBoxCount());
        Assert.Equal(1, revived);
    }

    [Fact]
    public void On_a_phone_with_no_video_ready_the_facade_pays_nothing()
    {
        using var world = AdsWorld.WithFacade();
        bool paid = false;

        // The fake has no video available unless told so. This request must leave no callback
        // behind, or the Rewarded event reported next would run it.
        ShopHooks.ShowVideoReward(AdsManager.FreeBoxTag, () => paid = true);
        world.Network.Report(AdFormat.RewardedVideo, AdEventKind.Rewarded, new AdReward("free-box", "Box", 1));

        Assert.False(paid);
    }
}
