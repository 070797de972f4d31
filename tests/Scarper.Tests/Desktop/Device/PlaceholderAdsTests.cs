/*
 * Tests the placeholder ad network by itself on a headless game: load delays, rewards, the
 * interstitial's lock, capping and touches. The constructor records each event as a line of text
 * and initialises the formats, which also starts the first video load; interstitials and banners
 * load only on request. Seconds turns a delay into frames, and tests move just short of or just
 * past a limit to pin it down. Many clear the event list after the loading phase, so that only
 * what follows is compared.
 */
using Scarper.Tests.Platform;

namespace Scarper.Tests.Desktop.Device;

public sealed class PlaceholderAdsTests : IDisposable
{
    private readonly Headless game = new();
    private readonly PlaceholderAds ads = new();
    private readonly List<string> events = [];

    public PlaceholderAdsTests()
    {
        // Subscribed before Initialise so that no event is missed. A reward adds its placement and
        // amount, as in "RewardedVideo Rewarded save-me 1".
        ads.Happened += happened => events.Add($"{happened.Format} {happened.Kind}" +
            (happened.Reward is { } reward ? $" {reward.Placement} {reward.Amount.Text()}" : ""));
        foreach (var format in Enum.GetValues<AdFormat>())
            ads.Initialise("key", format);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_format_loads_after_its_own_delay()
    {
        ads.LoadInterstitial();
        ads.LoadBanner(BannerSize.Smart, BannerPosition.Bottom, "home");

        // Stops 0.1 seconds before the banner is due; the next step of 0.2 goes 0.1 past it.
        Seconds(PlaceholderAds.BannerLoadSeconds - 0.1f);
        Assert.Empty(events);
        Seconds(0.2f);
        Assert.Equal(["Banner Loaded"], events);
        Assert.True(ads.IsBannerShown);
        // Adding the difference between two delays brings the total to 0.1 past the
        // interstitial's, and the next such step does the same for the video, whose load began in
        // the constructor.
        Seconds(PlaceholderAds.InterstitialLoadSeconds - PlaceholderAds.BannerLoadSeconds);
        Assert.True(ads.IsInterstitialReady);
        Seconds(PlaceholderAds.VideoLoadSeconds - PlaceholderAds.InterstitialLoadSeconds);

        Assert.Equal(["Banner Loaded", "Interstitial Loaded", "RewardedVideo Loaded"], events);
        Assert.True(ads.IsRewardedVideoAvailable);
    }

    /// <summary>
    /// One case watches just past the end, the other closes a second early.
    /// </summary>
    [Theory]
    [InlineData(PlaceholderAds.VideoSeconds + 0.1f, true)]
    [InlineData(PlaceholderAds.VideoSeconds - 1f, false)]
    public void A_video_pays_only_when_watched_to_the_end_and_the_next_one_loads_after_it_closes(float watched, bool paid)
    {
        Seconds(PlaceholderAds.VideoLoadSeconds + 0.1f);
        events.Clear();

        ads.ShowRewardedVideo("save-me");
        Assert.True(ads.IsFullScreenShown);
        Seconds(watched);
        ads.CloseFullScreen();

        Assert.Equal(paid ? ["RewardedVideo Shown", "RewardedVideo Rewarded save-me 1", "RewardedVideo Closed"]
            : ["RewardedVideo Shown", "RewardedVideo Closed"], events);
        Assert.False(ads.IsFullScreenShown);
        // Showing used up the loaded video; the next load starts by itself and takes the full
        // delay again.
        Assert.False(ads.IsRewardedVideoAvailable);
        Seconds(PlaceholderAds.VideoLoadSeconds + 0.1f);
        Assert.True(ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_once_its_countdown_is_over()
    {
        ads.LoadInterstitial();
        Seconds(PlaceholderAds.InterstitialLoadSeconds + 0.1f);
        events.Clear();

        ads.ShowInterstitial("home");
        // Half a second is left on the countdown, so the first close is ignored; 0.6 more puts the
        // second one 0.1 past it.
        Seconds(PlaceholderAds.InterstitialLockSeconds - 0.5f);
        ads.CloseFullScreen();
        Assert.True(ads.IsFullScreenShown);
        Seconds(0.6f);
        ads.CloseFullScreen();

        // A video loads meanwhile and may add its own event, so other formats are filtered out.
        Assert.Equal(["Interstitial Shown", "Interstitial Closed"], events.Where(static e => e.StartsWith("Interstitial", StringComparison.Ordinal)));
        Assert.False(ads.IsInterstitialReady);
    }

    [Fact]
    public void An_interstitial_placement_rests_after_each_show_while_others_do_not()
    {
        ShowAndCloseInterstitial("home");
        // With a new interstitial ready, the failed show below can come only from the resting
        // placement.
        ads.LoadInterstitial();
        Seconds(PlaceholderAds.InterstitialLoadSeconds + 0.1f);

        Assert.True(ads.IsPlacementCapped(AdFormat.Interstitial, "home"));
        Assert.False(ads.IsPlacementCapped(AdFormat.Interstitial, "pause"));
        events.Clear();
        ads.ShowInterstitial("home");
        Assert.Equal(["Interstitial ShowFailed"], events);

        Seconds(AdCapping.InterstitialRest);
        Assert.False(ads.IsPlacementCapped(AdFormat.Interstitial, "home"));
    }

    [Fact]
    public void A_video_placement_is_capped_after_its_shows_for_one_start()
    {
        // The cap must be off before each allowed show and on after the last. The videos are
        // closed at once without a reward, so shows are what counts.
        for (int i = 0; i < AdCapping.VideosPerStart; i++)
        {
            Assert.False(ads.IsPlacementCapped(AdFormat.RewardedVideo, "free-box"));
            Seconds(PlaceholderAds.VideoLoadSeconds + 0.1f);
            ads.ShowRewardedVideo("free-box");
            ads.CloseFullScreen();
        }

        Assert.True(ads.IsPlacementCapped(AdFormat.RewardedVideo, "free-box"));
        Assert.False(ads.IsPlacementCapped(AdFormat.RewardedVideo, "save-me"));
    }

    [Fact]
    public void Nothing_shows_before_it_has_loaded()
    {
        // No frame has run yet: the interstitial was never requested and the video is still
        // loading.
        ads.ShowInterstitial("home");
        ads.ShowRewardedVideo("save-me");

        Assert.Equal(["Interstitial ShowFailed", "RewardedVideo ShowFailed"], events);
        Assert.False(ads.IsFullScreenShown);
    }

    [Fact]
    public void Presses_on_a_placeholder_never_reach_the_game_and_its_close_button_closes_it()
    {
        var gameUi = UIRoot.Create("Game UI", Layers.Ui);
        // A button over the whole screen, under the ad, counts any touch that gets through.
        var under = gameUi.Node.AddChild("Whole screen").Add(new Sprite { Size = new Vector2(Screen.Width, Screen.Height) });
        int gameClicks = 0;
        under.Node.Add(new Button()).Clicked += () => gameClicks++;
        gameUi.Node.Spawn();
        Seconds(PlaceholderAds.VideoLoadSeconds + 0.1f);
        ads.ShowRewardedVideo("save-me");

        // Misses the close button, so the ad must take the press and stay open.
        Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.8f));
        Assert.True(ads.IsFullScreenShown);
        // The close button is expected 410 below the middle, so moving it in the layout means
        // changing this point.
        Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f - 410f));

        Assert.False(ads.IsFullScreenShown);
        Assert.Equal(0, gameClicks);
        Assert.DoesNotContain("RewardedVideo Rewarded save-me 1", events);
    }

    private void Click(Vector2 at)
    {
        game.Input.TouchDown(at);
        game.Input.TouchUp(at);
        game.Run(3);
    }

    /// <summary>
    /// Waits out both the load and the lock, so the close takes effect and the placement has one
    /// show behind it.
    /// </summary>
    private void ShowAndCloseInterstitial(string placement)
    {
        ads.LoadInterstitial();
        Seconds(PlaceholderAds.InterstitialLoadSeconds + 0.1f);
        ads.ShowInterstitial(placement);
        Seconds(PlaceholderAds.InterstitialLockSeconds + 0.1f);
        ads.CloseFullScreen();
    }

    /// <summary>
    /// Rounds up to whole frames, so the time run is not cut short: 2.4 frames become 3.
    /// </summary>
    private void Seconds(float seconds) => game.Run((int)MathF.Ceiling(seconds / Headless.Frame));
}
