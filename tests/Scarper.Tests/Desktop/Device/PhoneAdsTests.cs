/*
 * Runs AdsManager over PlaceholderAds in an engine booted as a phone build. The constructor
 * prepares the stored entries and a game camera before it spawns the manager, and the tests then
 * move time on with Seconds and act on both layers: the facade as the game would, the network as
 * the player closing an ad. Dispose fails a test that logged any failure, even if its own
 * assertions passed.
 */
using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;

namespace Scarper.Tests.Desktop.Device;

/// <summary>The game's ads layer over the placeholder network, as the desktop runs it with --phone.</summary>
public sealed class PhoneAdsTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly List<LogEntry> log = [];
    private readonly PlaceholderAds ads = new();
    private readonly AdsManager facade;
    private readonly Camera gameCamera;

    public PhoneAdsTests()
    {
        // Statics outlive a test, so they are cleared before the boot as well as afterwards.
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 1, Device = new Scarper.Platform.Device { Ads = ads, Build = new BuildInfo(OnPhone: true) } });
        Log.Written += log.Add;
        // Both entries are in the store before the manager spawns, so it finds them from its first
        // frame.
        Engine.Host.Store.SetString(StoredKeys.UserConsent, "OK");
        Engine.Host.Store.SetString(StoredKeys.Tutorial, "False");
        gameCamera = new Node("Run camera").Add(new Camera());
        gameCamera.Node.Spawn();
        var node = new Node("Ads");
        facade = node.Add(new AdsManager { needsCameraResize = true });
        node.Spawn();
        Seconds(Frame);
    }

    public void Dispose()
    {
        // Collected first but asserted last, so a failing test still shuts the engine down and
        // clears the statics for the next one.
        var failures = log.FindAll(static entry => entry.IsFailure);
        Engine.Shutdown();
        StaticState.Reset();
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void A_banner_loads_at_the_bottom_and_the_game_s_cameras_make_room_for_it_while_the_ads_own_camera_stays()
    {
        facade.ShowBanner(AdsManager.InGameBannerTag);
        Seconds(PlaceholderAds.BannerLoadSeconds + 0.1f);

        Assert.True(ads.IsBannerShown);
        // The game camera starts above the banner, while the stage camera, which belongs to the
        // ads, keeps the full viewport.
        Assert.Equal(AdViews.BannerHeight, gameCamera.PixelRect.Y);
        var stageCamera = Scene.Find(AdStage.ObjectName)!.GetInChildren<Camera>()!;
        Assert.Equal(Rect.Unit, stageCamera.Viewport);
        Assert.Contains("show first banner", log.Select(static entry => entry.Text));
    }

    [Fact]
    public void A_rewarded_video_watched_through_pays_the_caller_and_the_first_interstitial_is_shown_on_its_own()
    {
        int paid = 0;
        // No interstitial is asked for here; the manager loads and shows the first one by itself.
        Seconds(PlaceholderAds.VideoLoadSeconds + 0.1f);
        Assert.True(ads.IsFullScreenShown, "the first interstitial to load is shown");
        // CloseFullScreen does nothing until the interstitial's lock time is over.
        Seconds(PlaceholderAds.InterstitialLockSeconds + 0.1f);
        ads.CloseFullScreen();

        facade.ShowVideoReward(AdsManager.SaveMeTag, () => paid++);
        Assert.True(facade.IsShowingAd());
        Seconds(PlaceholderAds.VideoSeconds + 0.1f);
        ads.CloseFullScreen();

        Assert.Equal(1, paid);
        Assert.False(facade.IsShowingAd());
    }

    private static void Seconds(float seconds)
    {
        // Rounds up to whole frames: 0.025 seconds is 1.5 frames and runs 2.
        for (int i = 0; i < (int)MathF.Ceiling(seconds / Frame); i++)
            Engine.RunFrame(Frame);
    }
}
