/*
 * Asks for videos through ShopHooks, lets simulated time pass, presses the placeholder's Close
 * button and reads the result from the ads object and the payment count. xUnit builds a new
 * instance for each test case, so the constructor brings them all to the same point: play scene
 * open, first interstitial closed, a video ready. The banner test uses the same start to measure
 * how high the home buttons stand.
 */
using Scarper.Game.Screens;
using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;

namespace Scarper.Tests.Content.Screens.App;

/// <summary>Rewarded videos as the revive offer and the free box ask for them, served by the desktop's placeholders.</summary>
public sealed class RewardedVideoTests : IDisposable
{
    private readonly PlaceholderAds ads = new();
    private readonly AppGame game;
    /// <summary>
    /// Raised only by the reward callbacks passed below, so a video paid twice would read 2.
    /// </summary>
    private int paid;

    public RewardedVideoTests()
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        // With the answer already stored, the consent question does not hold up loading on this
        // phone build.
        store.SetString(StoredKeys.UserConsent, "OK");
        game = new AppGame(new Device { Ads = ads, Build = new BuildInfo(OnPhone: true) }, store);
        game.UntilPlayScene();

        // The first interstitial that loads is shown once; it can be closed after its countdown.
        game.Until(() => ads.IsFullScreenShown, seconds: 10f);
        game.Seconds(PlaceholderAds.InterstitialLockSeconds + 0.2f);
        Close();
        game.Until(() => ads.IsRewardedVideoAvailable, seconds: 10f);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PlaceholderAds.VideoSeconds + 0.2f, 1)]
    [InlineData(PlaceholderAds.VideoSeconds / 2f, 0)]
    public void A_video_pays_its_caller_once_when_watched_to_the_end_and_nothing_when_closed_early(float watched, int pays)
    {
        ShopHooks.ShowVideoReward(AdsManager.SaveMeTag, () => paid++);
        Assert.True(ads.IsFullScreenShown);
        game.Seconds(watched);
        Close();
        // Leaves time for a late or repeated payment to show in the count.
        game.Seconds(1f);

        Assert.False(ads.IsFullScreenShown);
        Assert.Equal(pays, paid);
    }

    [Fact]
    public void A_video_asked_for_before_the_next_has_loaded_shows_nothing_and_never_pays()
    {
        // Uses up the video that the constructor waited for. Its callback is empty, so the count
        // belongs to the second request alone.
        ShopHooks.ShowVideoReward(AdsManager.FreeBoxTag, static () => { });
        game.Seconds(PlaceholderAds.VideoSeconds + 0.2f);
        Close();

        ShopHooks.ShowVideoReward(AdsManager.FreeBoxTag, () => paid++);
        Assert.False(ads.IsFullScreenShown);
        // Time enough for the next video to load, so a request kept waiting for it would have come
        // up.
        game.Seconds(PlaceholderAds.VideoLoadSeconds + PlaceholderAds.VideoSeconds);

        Assert.False(ads.IsFullScreenShown);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void On_a_phone_the_banner_strip_leaves_the_home_buttons_free_and_the_garage_opens_at_a_tap()
    {
        game.Until(() => ads.IsBannerShown, seconds: 10f);
        game.Seconds(0.2f);

        foreach (string name in new[] { "Garage", "Missions", "Shop" })
        {
            float bottom = BottomOnScreen(Scene.Find(name)!);
            // Heights are measured upwards from the bottom of the screen, so an edge at or above
            // BannerHeight clears the strip.
            Assert.True(bottom >= AdViews.BannerHeight, $"{name} reaches down to {bottom} px, under the banner");
        }

        game.Tap(Scene.Find("Garage")!);
        game.Seconds(1f);
        Assert.Equal("PlayerCars", GUIController.Instance!.GetActivePanelName());
    }

    // The height of the widget's lower edge above the bottom of the screen, in pixels.
    private static float BottomOnScreen(Node node)
    {
        var root = node.Get<UIRoot>();
        // Climbs to the nearest UIRoot at or above the node, because the camera used for the
        // projection hangs beneath it.
        for (var up = node; root is null && up.Parent is { } parent; up = parent)
            root = parent.Get<UIRoot>();
        Assert.NotNull(root);
        var camera = root.Node.FindChild("Camera")!.Require<Camera>();
        var rect = node.Require<Widget>().LocalRect;
        // The middle of the lower edge, in the node's own space, goes to world space and then to
        // pixels. With X at -50 and a width of 100, the point lies at 0.
        var edge = node.TransformPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y, 0f));
        return camera.WorldToScreen(edge).Y;
    }

    private void Close() => game.Tap(Scene.Find("Placeholder ads")!.SelfAndDescendants().First(static node => node.Name == "Close"));
}
