/*
 * Checks the ads facade and the manager behind it, from a request for a placement to the events
 * that the network reports back. AdsWorld supplies a fake network, usually with a facade already
 * set up, whose settings a lambda can change beforehand. Tests set what the fake has ready, make a
 * request or report events, and read the recorded calls. TakeCalls returns the calls so far and
 * clears them, so tests often call it once just to discard those of the set-up. Camera, focus,
 * timer and revive tests also advance frames or change engine state.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Ads;

namespace Scarper.Tests.Game.Services.Ads;

public sealed class AdsManagerTests
{
    [Fact]
    public void The_facade_hands_its_key_on_before_the_set_up_and_checks_the_integration_once_it_is_done()
    {
        using var world = AdsWorld.WithFacade();

        Assert.Contains("initialise Banner with 'app-key'", world.Network.Calls);
        Assert.Contains("validate", world.Network.Calls);
        Assert.Equal(AdsManager.ObjectName, world.Facade!.Node.Name);
        Assert.True(world.Facade.Node.OutlivesScene);
    }

    /// <summary>
    /// The reward, not the close, pays the caller: both rows close the video, but only the watched
    /// one reports Rewarded first.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_video_watched_to_the_end_pays_its_caller_once_and_one_closed_early_pays_nothing(bool watched, int paid)
    {
        using var world = AdsWorld.WithFacade();
        world.Network.IsRewardedVideoAvailable = true;
        int rewards = 0;

        world.Facade!.ShowVideoReward(AdsManager.SaveMeTag, () => rewards++);
        Assert.Contains("show video save-me", world.TakeCalls());
        world.Network.Report(AdFormat.RewardedVideo, AdEventKind.Shown);
        // The flag rises with the Shown event and must fall again on Closed, in the facade and the
        // manager alike.
        Assert.True(world.Facade.IsShowingAd());
        if (watched)
            world.Network.Report(AdFormat.RewardedVideo, AdEventKind.Rewarded, new AdReward("save-me", "Revive", 1));
        world.Network.Report(AdFormat.RewardedVideo, AdEventKind.Closed);

        Assert.Equal(paid, rewards);
        Assert.False(world.Facade.IsShowingAd());
        Assert.False(AdsWorld.Manager.IsShowingAd());
    }

    [Fact]
    public void A_video_that_is_not_ready_is_not_shown_and_leaves_the_last_ready_request_s_callback_in_place()
    {
        using var world = AdsWorld.WithFacade();
        var paid = new List<string>();
        world.Network.IsRewardedVideoAvailable = true;
        world.Facade!.ShowVideoReward(AdsManager.FreeBoxTag, () => paid.Add("free box"));
        // The first request found a video ready, so its callback is stored; from here on a request
        // finds none.
        world.Network.IsRewardedVideoAvailable = false;
        world.TakeCalls();

        world.Facade.ShowVideoReward(AdsManager.SaveMeTag, () => paid.Add("revive"));
        Assert.DoesNotContain(world.TakeCalls(), static call => call.StartsWith("show video", StringComparison.Ordinal));
        // Asked directly, the manager also refuses: it logs the line below and keeps no callback.
        AdsWorld.Manager.ShowVideoRewarded(AdsManager.SaveMeTag, () => paid.Add("the manager's own"));
        Assert.Contains("================ VXMMEDIATION: NOT READY VIDEOREWARDED ================", world.Lines);
        Assert.Null(AdsWorld.Manager.rewardedCallback);

        world.Network.Report(AdFormat.RewardedVideo, AdEventKind.Rewarded, new AdReward("free-box", "Box", 1));
        // The reward pays the stored free box request. "revive" here would mean that the refused
        // request had replaced it.
        Assert.Equal(["free box"], paid);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "show interstitial")]
    [InlineData(AdFormat.RewardedVideo, "show video")]
    [InlineData(AdFormat.Banner, "load banner Smart Bottom")]
    public void A_capped_placement_shows_nothing_while_another_placement_of_the_format_still_shows(AdFormat format, string shown)
    {
        using var world = AdsWorld.WithFacade();
        (world.Network.IsInterstitialReady, world.Network.IsRewardedVideoAvailable) = (true, true);
        // The cap is keyed by format and placement, so "open" is unaffected and shows that the
        // format itself still works.
        world.Network.Capped.Add($"{format} capped");
        world.TakeCalls();

        Request(world.Facade!, format, "capped");
        Assert.DoesNotContain(world.TakeCalls(), call => call.StartsWith(shown, StringComparison.Ordinal));
        Request(world.Facade!, format, "open");
        Assert.Contains($"{shown} open", world.TakeCalls());
    }

    [Fact]
    public void The_banner_strip_is_left_free_by_every_camera_but_the_black_ones_from_the_next_frame()
    {
        using var world = AdsWorld.WithFacade(static facade => facade.needsCameraResize = true);
        var game = new Node("Game camera").Add(new Camera());
        var black = new Node("Black camera") { Tag = Tags.BlackCamera }.Add(new Camera());
        game.Node.Spawn();
        black.Node.Spawn();

        world.Facade!.ShowBanner(AdsManager.InGameBannerTag);
        // The viewport is still whole straight after the request; the resize needs a frame to run.
        Assert.Equal(Rect.Unit, game.Viewport);
        world.Frames(1);

        // Viewports are fractions of the screen, so the 150-pixel strip becomes 150 /
        // Screen.Height. The camera with the black tag keeps the full screen.
        Assert.Equal(new Rect(0f, 150f / Screen.Height, 1f, 1f), game.Viewport);
        Assert.Equal(150f, game.PixelRect.Y);
        Assert.Equal(Rect.Unit, black.Viewport);
    }

    [Fact]
    public void The_safe_area_fits_the_cameras_between_the_banner_strip_and_the_top()
    {
        // No facade is made here, so the SafeArea component alone has to bring about the change.
        using var world = new AdsWorld(onPhone: false);
        var game = new Node("Game camera").Add(new Camera());
        game.Node.Spawn();

        new Node("Safe area").Add(new SafeArea()).Node.Spawn();
        world.Frames(1);

        Assert.Equal(150f, game.PixelRect.Y);
        Assert.Equal(Screen.Height, game.PixelRect.YMax);
    }

    /// <summary>
    /// 1080x1920 has a diagonal of about 2203 pixels, or 5.5 inches at 400 dpi: a phone. 1536x2048
    /// has 2560 pixels, or 9.7 inches at 264 dpi: a tablet. A dpi of 0 is expected to count as a
    /// tablet too.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 400f, false)]
    [InlineData(1536f, 2048f, 264f, true)]
    [InlineData(1080f, 1920f, 0f, true)]
    public void A_tablet_is_told_by_its_diagonal(float width, float height, float dpi, bool tablet) =>
        Assert.Equal(tablet, AdsManager.IsTablet(width, height, dpi));

    [Fact]
    public void The_first_banner_to_load_is_shown_once_more_under_the_first_banner_tag_and_later_loads_are_not()
    {
        using var world = AdsWorld.WithFacade();
        world.TakeCalls();

        world.Network.Report(AdFormat.Banner, AdEventKind.Loaded);
        world.Network.Report(AdFormat.Banner, AdEventKind.Loaded);

        // Two loads give one request, so the first-banner step is used up by the first load.
        Assert.Equal(["load banner Smart Bottom first-banner"], world.TakeCalls());
    }

    [Fact]
    public void The_first_interstitial_waits_out_the_tutorial_and_is_then_shown_once()
    {
        using var world = AdsWorld.WithFacade(tutorialPending: true);
        world.Network.IsInterstitialReady = true;
        world.TakeCalls();

        world.Network.Report(AdFormat.Interstitial, AdEventKind.Loaded);
        // A load during the tutorial shows nothing and must not use up the one showing, which the
        // next load after the tutorial still gets.
        Assert.Empty(world.TakeCalls());

        GameData.SaveTutorial(false);
        world.Network.Report(AdFormat.Interstitial, AdEventKind.Loaded);
        world.Network.Report(AdFormat.Interstitial, AdEventKind.Loaded);
        Assert.Equal(["show interstitial first-interstitial"], world.TakeCalls());
    }

    [Fact]
    public void Coming_back_to_the_app_shows_an_interstitial_unless_the_focus_came_back_from_an_ad()
    {
        using var world = AdsWorld.WithFacade(static facade => facade.interstitialOnFocus = true);
        world.Network.IsInterstitialReady = true;
        // The video is reported as shown but never closed, so the first return to the app counts
        // as coming back from an ad.
        world.Network.Report(AdFormat.RewardedVideo, AdEventKind.Shown);
        world.TakeCalls();

        Engine.SetInBackground(true);
        Engine.SetInBackground(false);
        Assert.DoesNotContain("show interstitial back-to-game-from-background", world.TakeCalls());
        // That first return also clears the showing state, which is why the second one brings an
        // interstitial.
        Assert.False(world.Facade!.IsShowingAd());

        Engine.SetInBackground(true);
        Engine.SetInBackground(false);
        Assert.Contains("show interstitial back-to-game-from-background", world.TakeCalls());
    }

    [Fact]
    public void Timed_interstitials_come_each_period_but_not_while_an_ad_is_on_screen()
    {
        using var world = AdsWorld.WithFacade(static facade => (facade.loopInterstitial, facade.timeToShowAd) = (true, 10f));
        world.Network.IsInterstitialReady = true;
        world.TakeCalls();

        world.Seconds(9.9f);
        Assert.DoesNotContain("show interstitial timed-interstitial", world.TakeCalls());
        // 9.9 + 0.2 seconds passes the 10-second period.
        world.Seconds(0.2f);
        Assert.Contains("show interstitial timed-interstitial", world.TakeCalls());

        world.Network.Report(AdFormat.Interstitial, AdEventKind.Shown);
        // The next interstitial would fall due near 20 seconds, inside this wait, so its absence
        // is down to the ad on screen.
        world.Seconds(10f);
        Assert.DoesNotContain("show interstitial timed-interstitial", world.TakeCalls());
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, false)]
    [InlineData(AdFormat.RewardedVideo, true)]
    public void Only_an_interstitial_s_close_lets_the_revive_countdown_run_on(AdFormat format, bool stillHeld)
    {
        using var world = AdsWorld.WithFacade();
        var run = new GameController();
        GameController.Instance = run;
        // The countdown starts on hold, so a row that expects false proves that the close released
        // it. Instance is set first because the ad code has no other reference to this run from
        // the test.
        run.PauseSaveMeCountDown();

        world.Network.Report(format, AdEventKind.Shown);
        world.Network.Report(format, AdEventKind.Closed);

        Assert.Equal(stillHeld, run.IsSaveMeOnHold);
    }

    /// <summary>
    /// Sends one placement through the facade method for its format, so the capping theory can
    /// share a body. The video request passes no callback, and any format not listed goes to the
    /// banner.
    /// </summary>
    private static void Request(AdsManager facade, AdFormat format, string placement)
    {
        switch (format)
        {
            case AdFormat.Interstitial: facade.ShowInterstitial(placement); break;
            case AdFormat.RewardedVideo: facade.ShowVideoReward(placement, null); break;
            default: facade.ShowBanner(placement); break;
        }
    }
}
